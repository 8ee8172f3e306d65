using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The fishing rod in the player's hand: the rod's look, the tip "StartPoint" with the float on it, and the line.</summary>
/// <remarks>
/// Built as a template and copied under the hand, switched off: the hotbar switches it on. The float is a light
/// ball that lands on the sea's surface; it stays off the look-at ray's layers so it is never picked up.
/// </remarks>
public static class FishingRodPrefab
{
    public const string Name = "FishingRod";
    public const string StartPointName = "StartPoint";
    public const string FloatName = "Float";
    public const string BobName = "Bob";
    public const string LineName = "Line";

    private const float RodLength = 1.6f;
    private const float FloatRadius = 0.09f;

    // The engine's "Ignore Raycast": off the look-at ray, so the float is never taken for a thing to pick up.
    private const int FloatLayer = 2;

    /// <summary>Builds the rod under <paramref name="hand"/>, switched off, its fish taken from the item table <paramref name="allItems"/>.</summary>
    public static fishingRodAction Build(Transform hand, SceneObject? fishingButton, IReadOnlyList<SceneObject> allItems)
    {
        var template = SceneObject.CreateTemplate(Name);
        var row = ItemCatalog.All[ItemIds.FishingRod];
        row.Look(template.Transform, row.Color);
        var tip = SceneObject.CreateTemplate(StartPointName);
        tip.Transform.SetParent(template.Transform, false);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, RodLength);
        var bob = Float(tip.Transform);
        var line = Line(template.Transform);

        var rod = template.AddComponent<fishingRodAction>();
        rod.startPoint = tip;
        rod.hook = bob.Parent!.SceneObject;
        rod.floatBob = bob;
        rod.line = line;
        rod.touchSpeed = FishingContent.PlayerSpeed;
        rod.currentLevel = FishingContent.StartingLevel;
        rod.rodLevels = [.. FishingContent.Levels.Select(level => new fishingRodAction.RodLevel(
            FishingContent.PlayerSpeed, [new FishStats(allItems[level.FishId], level.Speed)]))];
        rod.biteSound = AudioClip.Synthesize("Bite", SoundRecipes.Plop);
        template.SetActive(false);

        var copy = SceneObject.Instantiate(template, hand).GetComponent<fishingRodAction>()!;
        copy.SceneObject.Name = Name;
        copy.fishingButton = fishingButton;
        return copy;
    }

    /// <summary>The float on the tip: body and collider on "Float", the look on its child "Bob", which dips at a bite.</summary>
    private static Transform Float(Transform tip)
    {
        var hook = SceneObject.CreateTemplate(FloatName);
        hook.Layer = FloatLayer;
        hook.Transform.SetParent(tip, false);
        var body = hook.AddComponent<RigidBody>();
        body.Mass = 0.05f;
        body.Drag = 1.5f;
        body.IsKinematic = true;
        var collider = hook.AddComponent<SphereCollider>();
        collider.Radius = FloatRadius;
        collider.Enabled = false;
        hook.AddComponent<AudioSource>().AutoPlay = false;

        var bob = SceneObject.CreateTemplate(BobName);
        bob.Transform.SetParent(hook.Transform, false);
        var size = new Vector3(FloatRadius * 2f);
        Part(bob.Transform, "Top", PrimitiveType.Sphere, new Vector3(0f, FloatRadius * 0.5f, 0f), size * new Vector3(1f, 0.6f, 1f), FishingContent.FloatTop);
        Part(bob.Transform, "Bottom", PrimitiveType.Sphere, new Vector3(0f, -FloatRadius * 0.2f, 0f), size * 0.9f, FishingContent.FloatBottom);
        return bob.Transform;
    }

    private static LineView Line(Transform rod)
    {
        var obj = SceneObject.CreateTemplate(LineName);
        obj.Transform.SetParent(rod, false);
        var line = obj.AddComponent<LineView>();
        line.PositionCount = 2;
        line.StartWidth = 0.012f;
        line.EndWidth = 0.008f;
        line.Color = FishingContent.LineColor;
        obj.SetActive(false);
        return line;
    }
}

using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The fishing rod in the player's hand: the tip "StartPoint" with the float on it, the line, and the rod's action.</summary>
/// <remarks>
/// Dresses the rod's held object (switched off, with the rod's look along +z): the hotbar switches it on. The float
/// is a light ball that lands on the sea's surface, on the hook's layer, so the player walks through it.
/// </remarks>
public static class FishingRodPrefab
{
    public const string StartPointName = "StartPoint";
    public const string FloatName = "Float";
    public const string BobName = "Bob";
    public const string LineName = "Line";

    private const float RodLength = 1.6f;
    private const float FloatRadius = 0.09f;

    /// <summary>Makes the weapon panel's rod entry the rod, its fish taken from the item table <paramref name="allItems"/>.</summary>
    public static fishingRodAction Dress(WeaponButtons inHand, SceneObject? fishingButton, IReadOnlyList<SceneObject> allItems)
    {
        var held = inHand.weaponObject ?? throw new ArgumentException("The rod's entry has no held object.", nameof(inHand));
        var tip = new SceneObject(StartPointName);
        tip.Transform.SetParent(held.Transform, false);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, RodLength);
        var bob = Float(tip.Transform);

        var rod = held.AddComponent<fishingRodAction>();
        rod.startPoint = tip;
        rod.hook = bob.Parent!.SceneObject;
        rod.floatBob = bob;
        rod.line = Line(held.Transform);
        rod.fishingButton = fishingButton;
        rod.actionSprite = inHand.spriteButton;
        rod.touchSpeed = FishingContent.PlayerSpeed;
        rod.currentLevel = FishingContent.StartingLevel;
        rod.rodLevels = [.. FishingContent.Levels.Select(level => new fishingRodAction.RodLevel(
            FishingContent.PlayerSpeed, [new FishStats(allItems[level.FishId], level.Speed)]))];
        rod.biteSound = AudioClip.Synthesize("Bite", SoundRecipes.Plop);
        return rod;
    }

    /// <summary>The float on the tip: body and collider on "Float", the look on its child "Bob", which dips at a bite.</summary>
    private static Transform Float(Transform tip)
    {
        var hook = new SceneObject(FloatName);
        hook.Layer = GameLayers.Hook;
        hook.Transform.SetParent(tip, false);
        var body = hook.AddComponent<RigidBody>();
        body.Mass = 0.05f;
        body.Drag = 1.5f;
        body.IsKinematic = true;
        var collider = hook.AddComponent<SphereCollider>();
        collider.Radius = FloatRadius;
        collider.Enabled = false;
        hook.AddComponent<AudioSource>().AutoPlay = false;

        var bob = new SceneObject(BobName);
        bob.Transform.SetParent(hook.Transform, false);
        var size = new Vector3(FloatRadius * 2f);
        Part(bob.Transform, "Top", PrimitiveType.Sphere, new Vector3(0f, FloatRadius * 0.5f, 0f), size * new Vector3(1f, 0.6f, 1f), FishingContent.FloatTop);
        Part(bob.Transform, "Bottom", PrimitiveType.Sphere, new Vector3(0f, -FloatRadius * 0.2f, 0f), size * 0.9f, FishingContent.FloatBottom);
        return bob.Transform;
    }

    private static LineView Line(Transform rod)
    {
        var obj = new SceneObject(LineName);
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

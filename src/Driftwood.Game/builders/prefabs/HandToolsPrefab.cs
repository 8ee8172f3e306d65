using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The five starting tools as held in the hand, each switched on by its item's <c>objectsToEquip</c>; the hook with its rope and magnet.</summary>
/// <remarks>
/// Each rests in the hand, switched off, looking like its item. The hook's children, in order: the hanging point
/// (where caught things hang, at the claw), the magnet probe, the rope, then the look. The spear and the axe are
/// fitted here by their own builders; the fishing rod and the hammer are dressed later by theirs
/// (<see cref="FishingRodPrefab"/>, <see cref="HammerPrefab"/>).
/// </remarks>
public static class HandToolsPrefab
{
    public const string HangingPointName = "HangingPoint";
    public const string MagnetName = "Magnet";
    public const string RopeName = "Rope";
    public const string ThrowClipName = "Hook Throw";

    /// <summary>How far around the claw the hook gathers drifting things.</summary>
    public const float MagnetRadius = 1.5f;

    /// <summary>Little sag over a throw's length, so the line reads as taut and still bends.</summary>
    public const float RopeCatenary = 40f;

    private static readonly Vector3 Claw = new(0f, 0f, 0.64f);
    private static readonly Color Twine = new(0.82f, 0.74f, 0.55f);

    /// <summary>Builds the held tools in <paramref name="arms"/>' hand and gives every tool item its held object.</summary>
    /// <returns>The weapon panel's entries, in item order: each held object with its action picture.</returns>
    public static WeaponButtons[] Build(PlayerArms arms, IReadOnlyList<SceneObject> allItems, SceneObject forceSlider, float seaFloor)
    {
        var buttons = new List<WeaponButtons>();
        for (var id = StartingTools.FirstItemID; id <= StartingTools.LastItemID; id++)
        {
            var row = ItemCatalog.All[id];
            var held = Held(arms.Hand, row);
            var picture = ActionPicture(row);
            if (id == ItemIds.Hook)
                MakeHook(held, arms, forceSlider, seaFloor, picture);
            else if (id == ItemIds.Spear)
                SpearPrefab.Fit(held, arms, picture);
            else if (id == ItemIds.Axe)
                AxePrefab.Fit(held, arms, picture);
            allItems[id].GetComponent<UI_Item>()!.objectsToEquip = [held];
            buttons.Add(new WeaponButtons { weaponObject = held, spriteButton = picture });
        }
        return [.. buttons];
    }

    /// <summary>The action button's picture while a tool is in hand: a disc in the tool's colour.</summary>
    public static Sprite ActionPicture(ItemRow row) =>
        new() { Name = row.Name + " Action", Shape = SpriteShape.Circle, Color = row.Color };

    private static SceneObject Held(Transform hand, ItemRow row)
    {
        var held = new SceneObject(row.Name);
        held.Transform.SetParent(hand, false);
        row.Look(held.Transform, row.Color);
        held.SetActive(false);
        return held;
    }

    private static void MakeHook(SceneObject hook, PlayerArms arms, SceneObject forceSlider, float seaFloor, Sprite picture)
    {
        hook.Layer = GameLayers.Hook;
        var hanging = new SceneObject(HangingPointName);
        hanging.Transform.SetParent(hook.Transform, false);
        hanging.Transform.LocalPosition = Claw;
        hanging.Transform.SetAsFirstSibling();
        Magnet(hook.Transform);
        Rope(hook.Transform, arms.Hand, hanging.Transform);

        var body = hook.AddComponent<RigidBody>();
        body.Mass = 1f;
        body.Drag = 0.2f;
        body.IsKinematic = true;
        var collider = hook.AddComponent<SphereCollider>();
        collider.Center = Claw;
        collider.Radius = 0.15f;
        collider.Enabled = false;
        var sound = hook.AddComponent<AudioSource>();
        sound.AutoPlay = false;
        sound.Clip = AudioClip.Synthesize(ThrowClipName, SoundRecipes.Whoosh);

        var fly = hook.AddComponent<HookFly>();
        fly.startPoint = arms.Hand;
        fly.playerAnimator = arms.Animator;
        fly.ForceSlider = forceSlider;
        fly.actionSprite = picture;
        fly.seaFloorHeight = seaFloor;
    }

    private static void Magnet(Transform hook)
    {
        var magnet = new SceneObject(MagnetName) { Layer = GameLayers.Hook };
        magnet.Transform.SetParent(hook, false);
        magnet.Transform.LocalPosition = Claw;
        var probe = magnet.AddComponent<OverlapCheck>();
        probe.radius = MagnetRadius;
        probe.layer = GameLayers.ItemsProbeMask;
    }

    private static void Rope(Transform hook, Transform hand, Transform end)
    {
        var line = new SceneObject(RopeName) { Layer = GameLayers.Hook };
        line.Transform.SetParent(hook, false);
        var view = line.AddComponent<MeshView>();
        view.Material = new Material(Twine, "Rope");
        view.CastShadows = false;
        var rope = line.AddComponent<Rope>();
        rope.p1 = hand;
        rope.p2 = end;
        rope.wireRadius = 0.015f;
        rope.wireCatenary = RopeCatenary;
    }
}

using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>What the chest's template carries on its root beside its record: the chest itself, its lid animation and its sounds.</summary>
/// <remarks>A fitting of the item table, so the starting raft's chest, a built one and a loaded one are alike.</remarks>
public static class ChestPrefab
{
    public const string HingeName = "Hinge";

    private const float LidSeconds = 0.35f;

    /// <summary>The lid turns up about its back edge.</summary>
    private static readonly Vector3 OpenLid = new(-105f, 0f, 0f);

    public static void Fit(SceneObject root, SceneObject[] table)
    {
        var chest = root.AddComponent<UI_Container>();
        chest.defaultEmpty = UiParts.Blank;
        chest.animated = true;
        chest.anims = LidPlayer(root, chest);
        chest.sounds = root.AddComponent<AudioSource>();
        chest.sounds.AutoPlay = false;
        chest.openSound = AudioClip.Synthesize("Chest open", SoundRecipes.Creak);
        chest.closeSound = AudioClip.Synthesize("Chest close", SoundRecipes.Thump);
    }

    // The look's lid goes under a hinge at the back of the box, so a turn of the hinge lifts its front.
    private static AnimationPlayer LidPlayer(SceneObject root, UI_Container chest)
    {
        var lid = root.Transform.Find("Lid")!;
        var hinge = SceneObject.CreateTemplate(HingeName);
        hinge.Transform.SetParent(root.Transform, false);
        hinge.Transform.LocalPosition = lid.LocalPosition + new Vector3(0f, lid.LocalScale.Y / 2f, -lid.LocalScale.Z / 2f);
        lid.SetParent(hinge.Transform, true);
        var player = root.AddComponent<AnimationPlayer>();
        player.Target = hinge.Transform;
        player.AddClip(new AnimationClip(chest.openAnim, LidSeconds, Motion.Turn(Vector3.Zero, OpenLid)));
        player.AddClip(new AnimationClip(chest.closeAnim, LidSeconds, Motion.Turn(OpenLid, Vector3.Zero)));
        return player;
    }
}

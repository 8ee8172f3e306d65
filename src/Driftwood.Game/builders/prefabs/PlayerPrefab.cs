using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The player: a capsule mover with an eye camera, a sound source, the controller and the vital stats.</summary>
/// <remarks>
/// Tuned for a deck of 3.2-unit raft pieces: an unhurried walk crosses a piece in about a second, a jump clears a
/// knee-high step. The stat bars, slider and die panel are left empty; the sea scene's canvas fills them in. Its
/// children: the camera first, then the "GroundCheck" probe at the feet and the "ItemsCheck" reach probe.
/// </remarks>
public static class PlayerPrefab
{
    public const string Name = "Player";
    public const string Tag = "Player";
    public const string CameraName = "Main Camera";
    public const string GroundCheckName = PlayerColliderController.GroundCheckName;
    public const string ItemsCheckName = PlayerColliderController.ItemsCheckName;

    public const float Radius = 0.4f;
    public const float Height = 1.8f;

    /// <summary>How far the player reaches for drifting things, from the body's centre.</summary>
    public const float ReachRadius = 2.5f;

    private const float FootProbeRadius = 0.25f;

    /// <summary>The eyes, above the capsule's centre (the object's position).</summary>
    public static readonly Vector3 EyePosition = new(0f, 0.7f, 0f);

    /// <summary>Builds the player in the scene being built (or the running one) at <paramref name="position"/>.</summary>
    public static SceneObject Create(Vector3 position)
    {
        var player = new SceneObject(Name) { Tag = Tag, Layer = GameLayers.Player };
        player.Transform.Position = position;
        AddCamera(player.Transform);
        AddProbe(player.Transform, GroundCheckName, new Vector3(0f, -Height / 2f, 0f), FootProbeRadius, GameLayers.GroundProbeMask);
        AddProbe(player.Transform, ItemsCheckName, Vector3.Zero, ReachRadius, GameLayers.ItemsProbeMask);

        var body = player.AddComponent<CharacterMover>();
        body.Radius = Radius;
        body.Height = Height;
        body.SlopeLimit = 45f;
        body.StepOffset = 0.3f;
        body.SkinWidth = 0.02f;
        player.AddComponent<AudioSource>().AutoPlay = false;
        Configure(player.AddComponent<PlayerController>());
        player.AddComponent<PlayerStats>();
        return player;
    }

    private static void AddCamera(Transform player)
    {
        var eye = new SceneObject(CameraName) { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(player, false);
        eye.Transform.LocalPosition = EyePosition;
        eye.AddComponent<Camera>().FieldOfView = 70f;
        // Switched on by the canvas while a panel is open.
        eye.AddComponent<BlurEffect>().Enabled = false;
    }

    // The player's checks find these probes among the player's children by name; they leave out the player's own capsule.
    private static void AddProbe(Transform player, string name, Vector3 position, float radius, int mask)
    {
        var probe = new SceneObject(name) { Layer = GameLayers.Player };
        probe.Transform.SetParent(player, false);
        probe.Transform.LocalPosition = position;
        var check = probe.AddComponent<OverlapCheck>();
        check.radius = radius;
        check.layer = mask;
        check.exceptions = Tag;
    }

    private static void Configure(PlayerController controller)
    {
        controller.m_IsWalking = true;
        controller.m_WalkSpeed = 3.5f;
        controller.m_RunSpeed = 6f;
        controller.m_RunstepLenghten = 0.7f;
        controller.m_JumpSpeed = 5f;
        controller.m_StickToGroundForce = 10f;
        controller.m_GravityMultiplier = 2f;
        controller.m_UseHeadBob = true;
        controller.m_StepInterval = 5f;
        controller.m_FootstepSounds = PlayerSounds.Footsteps();
        controller.m_JumpSound = PlayerSounds.Jump();
        controller.m_LandSound = PlayerSounds.Land();
    }
}

using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"PlayerChecks": the player's context-button switch, on a child of the player beside its two probes.</summary>
/// <remarks>
/// It sits at eye height. Standing on the raft its water sphere (1 across each way) then starts clear of the deck,
/// which lies 0.15 over the water line, and meets the deck, never the sea below it; standing in the sea it starts
/// clear of the water and meets it. Any lower and the sphere would start inside the deck, pass it by and find the sea.
/// </remarks>
public static class PlayerChecksPrefab
{
    public const string Name = "PlayerChecks";

    public static PlayerColliderController Build(SceneObject player, GameCanvas canvas)
    {
        var checks = new SceneObject(Name) { Layer = player.Layer };
        checks.Transform.SetParent(player.Transform, false);
        checks.Transform.LocalPosition = PlayerPrefab.EyePosition;
        var controller = checks.AddComponent<PlayerColliderController>();
        var buttons = canvas.panelAll!.Transform;
        controller._buttonAction = canvas.actionButton;
        controller._buttonTake = buttons.Find(TouchControlsPrefab.ButtonName(PlayerColliderController.TakeButton))?.SceneObject;
        controller._buttonJump = buttons.Find(TouchControlsPrefab.ButtonName("Jump"))?.SceneObject;
        return controller;
    }
}

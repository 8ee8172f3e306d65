using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Sea.Stations;

/// <summary>The hammer in hand: "Action" opens and closes the craft window, except while a piece is being placed.</summary>
/// <remarks>While placing, the place press is the build manager's; putting the hammer away cancels the placement with its refund.</remarks>
public sealed class HammerCraft : Tool
{
    [NonSerialized] public BuildManager? buildManager;

    protected override void OnActivate()
    {
        base.OnActivate();
        // The build manager is always on, so the hammer coming out is what raises the arms.
        Builder?.HoldHammer();
    }

    protected override void OnFrame()
    {
        if (Action.Pressed && Builder is not { isPlacing: true })
            gameCanvas?.CraftPanel();
    }

    protected override void OnDeactivate()
    {
        if (SceneObject.Scene is { IsUnloading: false })
            Builder?.CancelButton();
    }

    private BuildManager? Builder => buildManager.IsAlive() ? buildManager : buildManager = FindFirst<BuildManager>();
}

using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The "Action" button as the hand tools read it: silent while the canvas hides its action button.</summary>
/// <remarks>
/// On desktop the left mouse button feeds "Action" directly, so without this a click would still work the tool while
/// the take button, the water or an open window has put the on-screen button away. Without a canvas it always reads.
/// </remarks>
public readonly record struct ActionInput(GameCanvas? Canvas)
{
    public const string ButtonName = "Action";

    /// <summary>The canvas shows its action button, in the hierarchy too (an open window hides the panel it sits on).</summary>
    public bool Shown => !Canvas.IsAlive() || Canvas.actionButton is not { } button || button.IsActive;

    public bool Held => Shown && Input.Held(ButtonName);

    public bool Pressed => Shown && Input.Pressed(ButtonName);

    public bool Released => Shown && Input.Released(ButtonName);
}

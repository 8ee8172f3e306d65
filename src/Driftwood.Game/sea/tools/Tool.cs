using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The base of the hand tools: set up once on the first switch-on, and the tool's picture on the action button at every one.</summary>
/// <remarks>The inventory switches a tool by switching its object; everything a tool does runs off that and its frames.</remarks>
public abstract class Tool : Script
{
    /// <summary>The action button's picture while this tool is in hand.</summary>
    public Sprite? actionSprite;

    [NonSerialized] public bool initialized;
    [NonSerialized] public GameCanvas? gameCanvas;

    /// <summary>The one-time set-up; an override that does not call this runs again at every switch-on.</summary>
    public virtual void Init() => initialized = true;

    /// <summary>"Action" as this tool hears it: nothing while the canvas hides its action button.</summary>
    protected ActionInput Action => new(gameCanvas);

    protected override void OnActivate()
    {
        if (!initialized)
            Init();
        gameCanvas = FindFirst<GameCanvas>();
        PanelWeapon.Of(gameCanvas)?.ShowActionPicture(actionSprite);
    }
}

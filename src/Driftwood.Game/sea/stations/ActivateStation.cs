using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Stations;

/// <summary>The view scanner: shows the Use button, the run timer or the Get button for what the view rests on, and routes the presses.</summary>
/// <remarks>
/// The ray follows this object's position and forward direction, so it sits on the player's camera. A looked-at
/// tool decides the display itself; a plain station only offers "Use". An object with a tool and no station (a
/// chest) counts as looked at too.
/// </remarks>
public sealed class ActivateStation : Script
{
    public const string UseInput = "Use";
    public const string GetInput = "Get";
    public const string DefaultLabel = "Use";

    public SceneObject? _buttonUse;
    public float range = 2f;
    public Text? _textUse;
    public Image? _timerUse;
    public SceneObject? _buttonGet;

    /// <summary>The desktop key written after the Use label ("COOK FOOD [Q]"); empty writes none.</summary>
    public string useKeyHint = "";

    [NonSerialized] public Station? lookedAtStation;
    [NonSerialized] public RayHit? lookHit;

    private string? _shownMessage;

    /// <summary>The tool of the object the last scan hit, if any.</summary>
    public IStationTool? LookedAtTool =>
        lookHit is { } hit && hit.Collider.IsAlive() ? hit.Collider.SceneObject.GetComponent<IStationTool>() : null;

    protected override void OnFrame()
    {
        ScanForStation();
        HandleUseInput();
    }

    public void ScanForStation()
    {
        lookHit = Queries.RayCast(Transform.Position, Transform.Forward, out var hit, range) ? hit : null;
        lookedAtStation = lookHit?.Collider.SceneObject.GetComponent<Station>();
        if (LookedAtTool is { } tool)
            ShowToolState(tool);
        else if (lookedAtStation is not null)
            ShowUse(lookedAtStation.messageOnButton);
        else
            HideStationButtons();
    }

    public void HandleUseInput()
    {
        if (Input.Pressed(UseInput))
        {
            if (LookedAtTool is { } tool)
                tool.Activate();
            else if (lookedAtStation.IsAlive())
                lookedAtStation.Activate();
        }
        if (Input.Pressed(GetInput))
            CollectFromLookedAtTool();
    }

    public void HideStationButtons() => Show(use: false, timer: false, get: false);

    public void CollectFromLookedAtTool() => LookedAtTool?.Get();

    private void ShowToolState(IStationTool tool)
    {
        if (tool.readyToGet)
            ShowGet(tool.spriteGet);
        else if (tool.inUse)
            ShowTimer(tool.timeToUse);
        else
            ShowUse(tool.messageOnButton);
    }

    private void ShowUse(string? message)
    {
        Show(use: true, timer: false, get: false);
        var label = string.IsNullOrEmpty(message) ? DefaultLabel : message;
        // Written only on a change: a new label text every frame would be garbage every frame.
        if (_textUse is null || label == _shownMessage)
            return;
        _shownMessage = label;
        _textUse.Content = useKeyHint.Length == 0 ? label : label + " " + useKeyHint;
    }

    private void ShowTimer(float progress)
    {
        Show(use: false, timer: true, get: false);
        if (_timerUse is not null)
            _timerUse.FillAmount = progress;
    }

    private void ShowGet(Sprite? product)
    {
        Show(use: false, timer: false, get: true);
        if (product is not null && _buttonGet?.GetComponent<Image>() is { } icon)
            icon.Sprite = product;
    }

    private void Show(bool use, bool timer, bool get)
    {
        _buttonUse?.SetActive(use);
        _timerUse?.SceneObject.SetActive(timer);
        _buttonGet?.SetActive(get);
    }
}

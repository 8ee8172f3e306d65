using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Sdk.Ads;

/// <summary>The desktop's advert: a full-window card with a countdown and a close button, above every canvas, kept across scene loads.</summary>
/// <remarks>
/// The countdown runs on real time, so a paused game cannot hold an advert open. At its end the advert closes by
/// itself, watched; the close button or Esc close it early, skipped. While it is open the cursor is free; what the
/// game asks of the cursor meanwhile is put back when it closes. Its object also delivers the networks' notices.
/// </remarks>
public sealed class AdPlaceholder : Script
{
    public const string ScreenName = "Advert Screen";
    public const string ViewName = "Advert";
    public const string CardName = "AdvertCard";
    public const string CountdownName = "AdvertCountdown";
    public const string CloseButtonName = "AdvertClose";

    /// <summary>Above every canvas the game makes.</summary>
    public const int SortOrder = int.MaxValue;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Color BackdropColor = new(0.02f, 0.04f, 0.08f, 0.94f);
    // As dark as the game's dialogs: read at once over a busy scene.
    private static readonly Color CardColor = new(0f, 0f, 0f, 0.8f);

    [NonSerialized] private SceneObject? _view;
    [NonSerialized] private Text? _message;
    [NonSerialized] private Text? _unit;
    [NonSerialized] private Text? _countdown;
    [NonSerialized] private Action<bool>? _closed;
    [NonSerialized] private Action? _clicked;
    [NonSerialized] private int _shownSeconds;
    [NonSerialized] private (bool Locked, bool Visible) _cursorWanted;

    public bool IsOpen { get; private set; }

    /// <summary>Real seconds until the open advert counts as watched.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>The advert on screen, or null.</summary>
    public AdSlot? Showing { get; private set; }

    /// <summary>Makes the kept screen object: kept first, so its calls run at once even when a scene is being built.</summary>
    internal static AdPlaceholder Create()
    {
        var root = new SceneObject(ScreenName);
        root.KeepAcrossLoads();
        root.AddComponent<UiRect>();
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        return root.AddComponent<AdPlaceholder>();
    }

    protected override void OnCreate() => BuildView();

    protected override void OnFrame()
    {
        AdStage.Current.DeliverDue();
        if (!IsOpen)
            return;
        SecondsLeft = MathF.Max(0f, SecondsLeft - Time.RealDelta);
        ShowCountdown();
        // Esc closes on its release, so the press that closes the advert never reaches the game beneath.
        if (SecondsLeft <= 0f || Input.Released(Key.Escape))
            Close();
    }

    // After the game's own frame calls, so a game that locks the cursor for play cannot trap it under the advert.
    protected override void OnOverlay()
    {
        if (!IsOpen)
            return;
        if (Cursor.Locked || !Cursor.Visible)
            _cursorWanted = (Cursor.Locked, Cursor.Visible);
        FreeCursor();
    }

    /// <summary>Shows an advert for <paramref name="seconds"/>; false when one is already on screen.</summary>
    /// <remarks><paramref name="closed"/> is called once when it closes, true when it ran to its end; <paramref name="clicked"/> when the player clicks the advert itself.</remarks>
    internal bool TryOpen(AdSlot slot, float seconds, Action<bool> closed, Action? clicked)
    {
        if (IsOpen)
            return false;
        IsOpen = true;
        Showing = slot;
        SecondsLeft = MathF.Max(0f, seconds);
        _closed = closed;
        _clicked = clicked;
        _cursorWanted = (Cursor.Locked, Cursor.Visible);
        FreeCursor();
        _message!.Content = Describe(slot);
        _unit!.Content = slot.Id;
        _shownSeconds = -1;
        ShowCountdown();
        _view!.SetActive(true);
        return true;
    }

    /// <summary>The close button and Esc: watched when the countdown has run out, skipped before.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        var watched = SecondsLeft <= 0f;
        var closed = _closed!;
        IsOpen = false;
        Showing = null;
        _closed = null;
        _clicked = null;
        _view!.SetActive(false);
        (Cursor.Locked, Cursor.Visible) = _cursorWanted;
        closed(watched);
    }

    /// <summary>A click on the advert's card, as a player taps an advert to learn more.</summary>
    public void Click() => _clicked?.Invoke();

    private static void FreeCursor()
    {
        Cursor.Locked = false;
        Cursor.Visible = true;
    }

    private static string Describe(AdSlot slot) => (slot.Network, slot.Format) switch
    {
        (AdNetworkKind.Display, AdFormat.Rewarded) => "A rewarded advert from the display network.\nWatch it to the end for the reward.",
        (AdNetworkKind.Display, _) => "An advert from the display network.",
        _ => "A video from the video network.",
    };

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _countdown!.Content = string.Create(CultureInfo.InvariantCulture, $"Ends in {seconds} s");
    }

    // In the look the game gave the world's canvases: the advert reads as one of the game's dialogs.
    private void BuildView()
    {
        var look = World.Current.Service<UiLook>();
        var view = UiRect.CreateStretched(ViewName, Transform);
        // The backdrop catches every press, so nothing under the advert can be used while it shows.
        UiFactory.AddImage(view, null, BackdropColor);

        var card = UiFactory.At(CardName, view.Transform, Centre, Vector2.Zero, new Vector2(640f, 360f));
        UiFactory.AddPanel(card, CardColor);
        card.SceneObject.AddComponent<Button>().OnClick.Bind(this, nameof(Click));

        UiFactory.AddLabel(Line("Title", card, 140f, 60f), "Advertisement", look.FontSize * 3 / 2).Bold = true;
        _message = UiFactory.AddLabel(Line("Message", card, 60f, 70f), "", look.FontSize);
        _unit = UiFactory.AddLabel(Line("Unit", card, 5f, 30f), "", look.SmallFontSize);
        _unit.Color = look.MutedColor;
        _countdown = UiFactory.AddLabel(Line(CountdownName, card, -45f, 40f), "", look.FontSize);
        _countdown.Color = look.AccentColor;

        var close = UiFactory.At(CloseButtonName, card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(220f, 52f));
        UiFactory.AddButton(close, "Close").OnClick.Bind(this, nameof(Close));

        _view = view.SceneObject;
        _view.SetActive(false);
    }

    private static UiRect Line(string name, UiRect card, float y, float height) =>
        UiFactory.At(name, card.Transform, Centre, new Vector2(0f, y), new Vector2(580f, height));
}

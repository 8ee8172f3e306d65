using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;
using static Driftwood.Engine.UI.UiFactory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The view scanner on the player's camera, over the canvas's Use and Get buttons and a run timer in the Use button's place.</summary>
public static class StationHudPrefab
{
    public const string TimerName = "TimerUse";

    public static ActivateStation Build(SceneObject camera, GameCanvas game)
    {
        var controls = game.panelAll!.Transform;
        var use = controls.Find(TouchControlsPrefab.ButtonName(ActivateStation.UseInput))!.SceneObject;
        var get = controls.Find(TouchControlsPrefab.ButtonName(ActivateStation.GetInput))!.SceneObject;
        var scanner = camera.AddComponent<ActivateStation>();
        scanner.range = StationContent.UseRange;
        scanner._buttonUse = use;
        scanner._textUse = use.Transform.Find("Text")!.GetComponent<Text>();
        scanner.useKeyHint = TouchControlsPrefab.KeyHint(ActivateStation.UseInput);
        scanner._timerUse = Timer(controls, UiRect.Of(use));
        scanner._buttonGet = get;
        ShowProductOnGet(get);
        return scanner;
    }

    // The product's icon fills the button at full strength; the label moves under it.
    private static void ShowProductOnGet(SceneObject get)
    {
        get.GetComponent<Image>()!.Color = Color.White;
        var label = UiRect.Of(get.Transform.Find("Text")!.SceneObject);
        label.AnchorMin = Vector2.Zero;
        label.AnchorMax = new Vector2(1f, 0f);
        label.AnchoredPosition = new Vector2(0f, -14f);
        label.SizeBeyondAnchors = new Vector2(0f, 24f);
    }

    /// <summary>A ring that empties clockwise as the run goes on, where the Use button is.</summary>
    private static Image Timer(Transform controls, UiRect use)
    {
        var rect = UiRect.Create(TimerName, controls, use.AnchorMin, use.AnchorMax, use.AnchoredPosition, use.SizeBeyondAnchors);
        var timer = AddImage(rect, Sprites.Circle, UiStyle.AccentColor.WithAlpha(0.8f), ImageType.Filled, catchesPointer: false);
        timer.FillMethod = FillMethod.Radial;
        timer.FillOrigin = 2;
        rect.SceneObject.SetActive(false);
        return timer;
    }
}

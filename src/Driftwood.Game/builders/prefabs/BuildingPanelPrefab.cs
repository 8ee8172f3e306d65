/*
 * Lays out a bar at the panel's bottom centre, with a hint over a row of four buttons, and binds
 * each button to a BuildManager method by name. The manager's keys and turn step are read while
 * the buttons are made, so they must be set before Build runs; later changes reach neither the
 * labels nor the bound steps.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Stations;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The building mode's panel, in the canvas's "PanelBuilding": place, turn either way and cancel, each with its desktop control.</summary>
public static class BuildingPanelPrefab
{
    public const string BarName = "BuildingBar";
    public const string HintText = "Floors and nets go on the water beside the raft; everything else on a floor without a station.";

    private static readonly Vector2 ButtonSize = new(190f, 52f);

    public static void Build(SceneObject panel, BuildManager builder)
    {
        // Four buttons and five gaps: 4 * 190 + 5 * 12 = 820. The row below is 24 narrower, 796,
        // which is exactly four buttons and the three gaps between them.
        var bar = At(BarName, panel.Transform, BottomCentre, new Vector2(0f, 24f), new Vector2(4f * ButtonSize.X + 5f * 12f, 118f), pivot: BottomCentre);
        AddRoundPanel(bar);
        var hint = At("Hint", bar.Transform, TopCentre, new Vector2(0f, -22f), new Vector2(bar.SizeBeyondAnchors.X - 24f, 30f));
        AddLabel(hint, HintText, UiStyle.FontSmall, Alignment.Center);
        var row = At("Buttons", bar.Transform, BottomCentre, new Vector2(0f, 12f), new Vector2(bar.SizeBeyondAnchors.X - 24f, ButtonSize.Y), pivot: BottomCentre);
        row.SceneObject.AddComponent<RowLayout>().Spacing = 12f;

        PanelButton(row, "ButtonPlace", "Place [Left click]").OnClick.Bind(builder, nameof(BuildManager.ButtonPlace));
        // Both turn buttons share one method; the sign of the bound step sets the direction,
        // negative for left.
        PanelButton(row, "ButtonRotateLeft", $"Turn left [Wheel, {builder.rotateLeftKey}]")
            .OnClick.Bind(builder, nameof(BuildManager.ButtonRotateCraftedObject), -builder.rotateStep);
        PanelButton(row, "ButtonRotateRight", $"Turn right [Wheel, {builder.rotateRightKey}]")
            .OnClick.Bind(builder, nameof(BuildManager.ButtonRotateCraftedObject), builder.rotateStep);
        PanelButton(row, "ButtonCancel", "Cancel [Right click]").OnClick.Bind(builder, nameof(BuildManager.CancelButton));
    }

    private static Button PanelButton(UiRect row, string name, string label)
    {
        var button = AddButton(row.Transform, name, label, Vector2.Zero, Vector2.Zero, ButtonSize);
        // Inactive objects are searched too, so the label is found even while the panel is hidden.
        button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.FontSmall;
        return button;
    }
}

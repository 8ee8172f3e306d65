/*
 * Builds a column in the canvas's corner and a template for a single notification, then hands both
 * to the manager it returns. The column's layout spaces whatever is put under the panel, so the
 * template carries a size but no place of its own. The manager finds the template's icon and texts
 * by child position, which makes the order of creation in Template part of the contract.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The "Notification panel" at the top right of the canvas, with its manager and notification template.</summary>
public static class NotificationPrefab
{
    public const string PanelName = "Notification panel";

    private const float Width = 280f;
    private const float Height = 56f;
    private const float Spacing = 6f;
    private const float Margin = 16f;
    private const int Shown = 11;

    public static NotificationManager Build(Transform canvas)
    {
        // Room for 11 notifications with a gap after each: 11 * (56 + 6) = 682.
        var size = new Vector2(Width, Shown * (Height + Spacing));
        // Anchor and pivot are both the top right corner, so the negative offset moves the panel
        // 16 inwards from each edge.
        var panel = UiRect.Create(
            PanelName, canvas, Vector2.One, Vector2.One, new Vector2(-Margin, -Margin), size, pivot: Vector2.One);
        var layout = panel.SceneObject.AddComponent<ColumnLayout>();
        layout.Spacing = Spacing;
        layout.ChildAlignment = Alignment.TopRight;
        var manager = panel.SceneObject.AddComponent<NotificationManager>();
        manager.notificationPanel = panel.SceneObject;
        manager.notification = Template();
        return manager;
    }

    // The manager relies on this shape: child 0 holds the icon and, two levels under the count group, the count
    // text; child 1's first child holds the name text.
    private static SceneObject Template()
    {
        var root = UiRect.CreateTemplate("Notification", new Vector2(Width, Height));
        AddRoundPanel(root);
        root.SceneObject.AddComponent<UiGroup>();
        root.SceneObject.AddComponent<NotificationDestroy>();

        // Anchored along the left edge at full height: the zero adds no height, and a width of 56
        // centred at 28 makes a square.
        var header = UiRect.Create("Header", root.Transform, Vector2.Zero, new Vector2(0f, 1f), new Vector2(Height / 2f, 0f),
            new Vector2(Height, 0f));
        // Comes before the count group to be the header's first child, and has no sprite yet.
        AddImage(Inset("Icon", header.Transform, 6f), null, Color.White, catchesPointer: false);
        var countGroup = UiRect.CreateStretched("CountGroup", header.Transform);
        var badge = UiRect.Create("Badge", countGroup.Transform, Vector2.One, Vector2.One, new Vector2(-4f, -4f),
            new Vector2(34f, 22f), pivot: Vector2.One);
        AddImage(badge, Sprites.Panel, new Color(0f, 0f, 0f, 0.7f), catchesPointer: false);
        AddLabel(UiRect.CreateStretched("Count", badge.Transform), "+1", UiStyle.FontSmall, Alignment.Center);

        // Must follow the header to be child 1. It stretches with the root but is 64 narrower and
        // shifted by 28, so at a width of 280 it covers 60 to 276, just right of the header's 56.
        var body = UiRect.Create("Body", root.Transform, Vector2.Zero, Vector2.One, new Vector2(Height / 2f, 0f),
            new Vector2(-Height - 8f, 0f));
        AddLabel(UiRect.CreateStretched("Name", body.Transform), "", UiStyle.FontMedium, Alignment.Left);
        return root.SceneObject;
    }
}

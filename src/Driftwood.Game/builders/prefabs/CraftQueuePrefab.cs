using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The crafting queue's panel left of the craft window, clear of the notifications on the right: progress, the queued items with their remove buttons, and take-off buttons.</summary>
/// <remarks>The panel is the list's own rectangle, 330 high with one entry and 34 higher for each further one, growing down from its top.</remarks>
public static class CraftQueuePrefab
{
    public const string PanelName = "CraftQueue";
    public const string EntryName = "QueueEntry";

    /// <summary>Queues the recipe the craft window shows, in place of crafting it at once.</summary>
    public const string QueueButtonName = "ButtonQueue";

    private const float Width = 160f;
    private const float FirstRow = 150f;

    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>Builds the panel at the top left of <paramref name="parent"/> and hands <paramref name="crafting"/> its bar, labels and list.</summary>
    public static UI_CraftingQueueSystem Build(Transform parent, UI_Crafting crafting)
    {
        var panel = At(PanelName, parent, TopLeft, new Vector2(4f, -84f), new Vector2(Width, UI_CraftingQueueSystem.BaseHeight), pivot: TopLeft);
        AddRoundPanel(panel);
        var title = At("Title", panel.Transform, TopCentre, new Vector2(0f, -20f), new Vector2(Width - 16f, 28f));
        AddLabel(title, "Queue", UiStyle.FontMedium, Alignment.Center).Bold = true;
        crafting.queueLabel = AddLabel(At("QueueLabel", panel.Transform, TopCentre, new Vector2(0f, -50f), new Vector2(Width - 16f, 24f)),
            "", UiStyle.FontSmall, Alignment.Center);
        crafting.progress = AddSlider(At("Progress", panel.Transform, TopCentre, new Vector2(0f, -76f), new Vector2(Width - 24f, 14f)), 0f, 1f);
        crafting.progress.Interactable = false;
        crafting.label = AddLabel(At("Percent", panel.Transform, TopCentre, new Vector2(0f, -98f), new Vector2(Width - 16f, 24f)),
            "0%", UiStyle.FontSmall, Alignment.Center);

        var list = panel.SceneObject.AddComponent<UI_CraftingQueueSystem>();
        list.parent = panel.SceneObject;
        list.inv = crafting.SceneObject;
        list.itemGO = Entry();
        TakeOffButtons(panel.Transform, list);
        AddButton(panel.Transform, QueueButtonName, "Queue", BottomCentre, new Vector2(0f, 30f), new Vector2(Width - 24f, 40f))
            .OnClick.Bind(crafting, nameof(UI_Crafting.QueueChosen));
        crafting.queueGO = list;
        return list;
    }

    /// <summary>"First", "Last" and "All", each taking items off with their recipes handed back.</summary>
    private static void TakeOffButtons(Transform panel, UI_CraftingQueueSystem list)
    {
        var row = At("TakeOff", panel, TopCentre, new Vector2(0f, -126f), new Vector2(Width - 16f, 28f));
        row.SceneObject.AddComponent<RowLayout>().Spacing = 4f;
        foreach (var (label, which) in (ReadOnlySpan<(string, string)>)[("First", "first"), ("Last", "last"), ("All", "all")])
        {
            var button = AddButton(row.Transform, "ButtonRemove" + label, label, Vector2.Zero, Vector2.Zero, new Vector2(48f, 28f));
            button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.FontSmall;
            button.OnClick.Bind(list, nameof(UI_CraftingQueueSystem.RemoveItem), which);
        }
    }

    /// <summary>The entry template: icon, name and a remove button, at the first row's place.</summary>
    private static SceneObject Entry()
    {
        var template = SceneObject.CreateTemplate(EntryName);
        var rect = template.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = TopLeft;
        rect.AnchoredPosition = new Vector2(8f, -FirstRow);
        rect.SizeBeyondAnchors = new Vector2(Width - 16f, UI_CraftingQueueSystem.EntryHeight - 4f);
        var entry = template.AddComponent<UI_CraftingQueue>();
        entry.icon = AddImage(At("Icon", template.Transform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(28f)), Blank, Color.White, catchesPointer: false);
        entry.title = AddLabel(At("Title", template.Transform, new Vector2(0f, 0.5f), new Vector2(78f, 0f), new Vector2(80f, 28f)), "", UiStyle.FontSmall, Alignment.Left);
        AddButton(template.Transform, "ButtonRemove", "x", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(26f, 26f))
            .OnClick.Bind(entry, nameof(UI_CraftingQueue.RemoveItem));
        return template;
    }
}

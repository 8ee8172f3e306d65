using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Inventory;

/// <summary>One entry of a queue list: the item's icon and name, and its own remove button.</summary>
public sealed class UI_CraftingQueue : Script
{
    public Image? icon;
    public Text? title;

    [NonSerialized] public UI_Crafting? craftingSystem;

    /// <summary>The entry's place in the queue when the list was drawn; the list is redrawn after every change.</summary>
    [NonSerialized] public int queueIndex;

    protected override void OnCreate() => craftingSystem = SceneObject.Find(UI_Inventory.RootName)?.GetComponent<UI_Crafting>();

    /// <summary>Shows the item, one row of <see cref="UI_CraftingQueueSystem.EntryHeight"/> below the template's place per index.</summary>
    public void Show(UI_Item record, int index)
    {
        queueIndex = index;
        if (GetComponent<UiRect>() is { } row)
            row.AnchoredPosition -= new Vector2(0f, UI_CraftingQueueSystem.EntryHeight * index);
        if (icon is not null)
            icon.Sprite = record.itemPreview;
        if (title is not null)
            title.Content = record.name;
    }

    /// <summary>The entry's remove button: takes its item off the queue, its recipe handed back.</summary>
    public void RemoveItem() => craftingSystem?.RemoveAt(queueIndex);
}

using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

// The preview panel: name, description, icon, what a consumable restores and the durability bar of the selected slot.
public sealed partial class UI_Inventory
{
    public const string EquipLabel = "Equip";
    public const string ConsumeLabel = "Consume";

    private const int StatRows = 3;
    private const float FullDurAbove = 50f;
    private const float HalfDurAbove = 20f;

    /// <summary>Fills the preview panel for <see cref="selectedSlot"/>, or hides it and clears the selection once that slot is empty.</summary>
    public void ActivateItemPreview()
    {
        if (RecordIn(selectedSlot) is not { } record)
        {
            selectedSlot = -1;
            previewPanel?.SetActive(false);
            return;
        }
        previewPanel?.SetActive(true);
        statsPanel?.SetActive(false);
        drButton?.SetActive(true);
        switch (record.itemCat)
        {
            case UI_Item.CategoryEquipment:
                ShowUseButton(EquipLabel);
                drButton?.SetActive(false);
                break;
            case UI_Item.CategoryConsumable:
                ShowStats(record.statsToEditOnConsume);
                ShowUseButton(ConsumeLabel);
                break;
            default:
                ecButton?.SetActive(false);
                break;
        }
        if (itemName is not null)
            itemName.Content = record.name;
        if (itemPreview is not null)
            itemPreview.Content = record.desc;
        if (itemIcon is not null)
            itemIcon.Sprite = record.itemPreview;
        ShowDurability(record.hasDurability, allDur[selectedSlot]);
    }

    /// <summary>The bar colour of a durability: full above 50, half above 20, low from 20 down.</summary>
    public Color DurabilityColor(float durability) =>
        durability > FullDurAbove ? fullDur : durability > HalfDurAbove ? halfDur : lowDur;

    private void ShowUseButton(string label)
    {
        if (ecButton is null)
            return;
        ecButton.SetActive(true);
        if (FirstChildText(ecButton) is { } text)
            text.Content = label;
    }

    // Row 0 is thirst and row 2 health: the rows stand in the reverse order of the text's parts.
    private void ShowStats(string stats)
    {
        if (statsPanel is null || ConsumeStats.Parts(stats) is not { } parts)
            return;
        statsPanel.SetActive(true);
        for (var i = 0; i < StatRows && StatRows - 1 - i < statsPanel.Transform.ChildCount; i++)
        {
            var row = statsPanel.Transform.GetChild(StatRows - 1 - i).SceneObject;
            if (FirstChildText(row) is { } text)
                text.Content = parts[i];
            row.SetActive(parts[i] != "0");
        }
    }

    private void ShowDurability(bool shown, float durability)
    {
        if (durBar is null)
            return;
        durBar.SetActive(shown);
        if (!shown)
            return;
        durBar.Transform.LocalScale = new Vector3(1f, durability / 100f, 1f);
        if (durBar.GetComponent<Image>() is { } bar)
            bar.Color = DurabilityColor(durability);
    }

    private static Text? FirstChildText(SceneObject obj) =>
        obj.Transform.ChildCount > 0 ? obj.Transform.GetChild(0).GetComponent<Text>() : null;
}

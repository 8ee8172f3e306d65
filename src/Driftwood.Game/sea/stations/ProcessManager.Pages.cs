using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Stations;

// The two pages of the detail window: a product with its effects, time and ingredients, or the station's upgrade.
public sealed partial class ProcessManager
{
    public const string CraftLabel = "Craft";
    public const string UpgradeLabel = "Upgrade";
    public const string MaxLevelLabel = "Max Level";

    private const int ThirstRow = 0;
    private const int HungerRow = 1;
    private const int HealthRow = 2;

    /// <summary>A product slot's button: the product's page; a slot past the products shows the upgrade page.</summary>
    public void SelectItem(int index)
    {
        selectedSlotIndex = index;
        if (index < 0 || index >= itemsinSlot.Count || itemsList?.RecordOf(itemsinSlot[index].itemID) is not { } record)
        {
            SelectUpgrade();
            return;
        }
        SetMainButton(IsSlotUnlocked() ? CraftLabel : UpgradeLabel, interactable: true);
        selectedItemId = record.itemID;
        HideIngredientSlots();
        ShowPage(record.name, record.desc, record.itemPreview);
        var seconds = CraftClock.WholeSeconds(record.craftingTime);
        timeRow?.SetActive(seconds > 0);
        if (timeText is not null)
        {
            var (h, m, s) = CraftClock.Split(seconds);
            timeText.Content = CraftClock.Full(h, m, s);
        }
        ShowStats(record);
        ShowCosts(record.resourcesID, record.resourcesAmount);
    }

    /// <summary>The open station's level page with the cost of the next level; at the top level, "Max Level".</summary>
    public void SelectUpgrade()
    {
        selectedItemId = -1;
        interactiveWindow?.SetActive(true);
        HideIngredientSlots();
        stats?.SetActive(false);
        timeRow?.SetActive(false);
        if (consumableStation is not { stationLevels.Length: > 0 } station)
            return;
        var level = station.CheckedLevel();
        var levels = station.stationLevels;
        if (level < levels.Length)
        {
            var record = levels[level - 1];
            ShowCosts(record.UpgradeItemIds(), record.quantityToUpgrade);
            SetMainButton(UpgradeLabel, interactable: true);
            ShowPage(record.name, record.description, record.icon);
        }
        else
        {
            var below = levels[Math.Max(0, level - 2)];
            SetMainButton(MaxLevelLabel, interactable: false);
            ShowPage(below.name, below.description, below.icon);
        }
    }

    /// <summary>Whether the product slot clicked last is within the open station's level.</summary>
    private bool IsSlotUnlocked() =>
        consumableStation is not null && selectedSlotIndex >= 0 && selectedSlotIndex < lvlRequired.Count
        && lvlRequired[selectedSlotIndex] <= consumableStation.CheckedLevel();

    private void SetMainButton(string label, bool interactable)
    {
        if (mainButtonText is not null)
            mainButtonText.Content = label;
        if (mainButton is not null)
            mainButton.Interactable = interactable;
    }

    private void ShowPage(string title, string description, Sprite? icon)
    {
        interactiveWindow?.SetActive(true);
        if (titleText is not null)
            titleText.Content = title;
        if (descriptionText is not null)
            descriptionText.Content = description;
        SetSlotIcon(ChildOf(interactiveWindow?.Transform, 2)?.GetComponent<Image>(), icon);
    }

    /// <summary>A consumable's health, hunger and thirst; an effect of "0" hides its row.</summary>
    private void ShowStats(UI_Item record)
    {
        if (stats is null)
            return;
        stats.SetActive(record.itemCat == UI_Item.CategoryConsumable);
        if (!stats.ActiveFlag)
            return;
        // A stats text that is not three parts shows no effects rather than the wrong ones.
        var parts = ConsumeStats.Parts(record.statsToEditOnConsume) ?? [];
        foreach (var part in parts)
            Log.Info(part);
        ShowStat(HealthRow, parts, 0);
        ShowStat(HungerRow, parts, 1);
        ShowStat(ThirstRow, parts, 2);
    }

    private void ShowStat(int row, string[] parts, int part)
    {
        if (ChildOf(stats?.Transform, row) is not { } line)
            return;
        var value = part < parts.Length ? parts[part] : "0";
        line.SceneObject.SetActive(value != "0");
        if (ChildOf(line, 0)?.GetComponent<Text>() is { } text)
            text.Content = value;
    }

    /// <summary>Ingredients or upgrade costs as "3x" under their icons; more than the slots hold are left off.</summary>
    private void ShowCosts(IReadOnlyList<int> itemIDs, IReadOnlyList<int> amounts)
    {
        var shown = Math.Min(Math.Min(itemIDs.Count, amounts.Count), ingredientSlots.Count);
        for (var j = 0; j < shown; j++)
        {
            var slot = ingredientSlots[j];
            slot.SetActive(true);
            var icon = ChildOf(slot.Transform, 0);
            SetSlotIcon(icon?.GetComponent<Image>(), itemsList?.RecordOf(itemIDs[j])?.itemPreview);
            if (icon?.Find("Text")?.GetComponent<Text>() is { } amount)
                amount.Content = amounts[j].ToString(CultureInfo.InvariantCulture) + "x";
        }
    }

    private void HideIngredientSlots()
    {
        foreach (var slot in ingredientSlots)
            slot.SetActive(false);
    }
}

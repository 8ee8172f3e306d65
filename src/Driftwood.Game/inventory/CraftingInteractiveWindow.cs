using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>The craft window's detail view: the chosen recipe's picture, name, description and ingredients, and its craft button.</summary>
/// <remarks>
/// Each ingredient panel has a child 0 with the ingredient's icon and, under it, a "Text" with the amount. A recipe
/// with more ingredients than panels shows the first ones only.
/// </remarks>
public sealed class CraftingInteractiveWindow : Script
{
    public const string NoSelectionText = "Select Item";
    public const string AmountTextName = "Text";

    public SceneObject? inv;
    public SceneObject? image;
    public SceneObject? descObj;
    public SceneObject? craft;
    public SceneObject? resourseNeed;
    public Text? name;
    public Text? desc;
    public Image? resImage;
    public SceneObject[] resNeedPaneL = [];
    public UI_CraftButton? craftButton;
    public int selectedItemID;

    protected override void OnCreate()
    {
        inv = SceneObject.Find(UI_Inventory.RootName);
        craftButton = FindFirst<UI_CraftButton>();
    }

    // Nothing can be crafted until a recipe is chosen in this opening; the last choice is kept for the next craft.
    protected override void OnActivate()
    {
        if (name is not null)
            name.Content = NoSelectionText;
        ShowDetail(false);
    }

    public void SelectedItem(int itemID)
    {
        selectedItemID = itemID;
        ShowDetail(true);
        foreach (var panel in resNeedPaneL)
            panel.SetActive(false);
        if (RecordOf(itemID) is not { } recipe)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The craft window was asked for item {itemID}, which the item table does not hold."));
            return;
        }
        if (name is not null)
            name.Content = recipe.name;
        if (desc is not null)
            desc.Content = recipe.desc;
        if (resImage is not null)
            resImage.Sprite = recipe.itemPreview;
        var shown = Math.Min(Math.Min(recipe.resourcesID.Length, recipe.resourcesAmount.Length), resNeedPaneL.Length);
        for (var j = 0; j < shown; j++)
            ShowIngredient(resNeedPaneL[j], RecordOf(recipe.resourcesID[j]), recipe.resourcesAmount[j]);
    }

    public void ButtonClick()
    {
        craftButton?.CraftItem(selectedItemID);
        Log.Info(RecordOf(selectedItemID)?.name ?? "");
    }

    private UI_Item? RecordOf(int itemID) => inv?.GetComponent<UI_ItemsList>()?.RecordOf(itemID);

    private void ShowDetail(bool shown)
    {
        image?.SetActive(shown);
        descObj?.SetActive(shown);
        craft?.SetActive(shown);
        resourseNeed?.SetActive(shown);
    }

    private static void ShowIngredient(SceneObject panel, UI_Item? ingredient, int amount)
    {
        panel.SetActive(true);
        if (panel.Transform.ChildCount == 0)
            return;
        var face = panel.Transform.GetChild(0);
        if (face.GetComponent<Image>() is { } icon)
            icon.Sprite = ingredient?.itemPreview;
        if (face.Find(AmountTextName)?.GetComponent<Text>() is { } text)
            text.Content = amount.ToString(CultureInfo.InvariantCulture) + "x";
    }
}

/*
 * Builds the crafting window and wires its clicks. Build adds one CraftingInteractiveWindow to the
 * panel and passes it down: Detail fills its fields with the labels, images and ingredient panels,
 * and Tabs makes the recipe cards, whose clicks call its SelectedItem with an item id. The craft
 * button calls ButtonClick on the same component. The grids also go to the inventory root's
 * UI_Crafting in tab order, and that root gets a UI_CraftButton if it has none.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The craft window in the canvas's crafting panel: tab buttons, a grid of recipes per tab, the chosen recipe and its craft button.</summary>
/// <remarks>The inventory root gets the tab contents (<see cref="UI_Crafting.allTabs"/>) and the one <see cref="UI_CraftButton"/>.</remarks>
public static class CraftWindowPrefab
{
    public const string WindowName = "CraftWindow";
    public const string TabsName = "Tabs";
    public const string RecipesName = "Recipes";
    public const string DetailName = "Detail";
    public const string CraftButtonName = "ButtonCraft";
    public const string CloseButtonName = "ButtonCloseCrafting";

    /// <summary>Ingredient panels of the detail view: as many as the longest recipe lists.</summary>
    public const int IngredientPanels = 4;

    private const float Pad = 20f;
    private const float TabHeight = 40f;
    private const float IconSize = 96f;
    private const float IngredientSize = 56f;

    /// <summary>
    /// The width adds up as 20 margin + 560 list + 40 gap + 300 detail + 20 margin = 940, so a
    /// wider column must take its room from the gap or a wider window.
    /// </summary>
    private static readonly Vector2 Size = new(940f, 540f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 RecipeCell = new(130f, 92f);
    /// <summary>
    /// Four cells of 130 with gaps of 8 take 544 of the 560 width. Four rows of 92 take 392 of the
    /// 420 height and a fifth would need 492, so a tab has room for 16 recipes.
    /// </summary>
    private static readonly Vector2 ListSize = new(560f, 420f);
    private static readonly Vector2 DetailSize = new(300f, 460f);

    /// <summary>Fills <paramref name="panel"/> (the canvas's crafting panel) and hands the tabs and the craft button to the inventory root.</summary>
    public static CraftingInteractiveWindow Build(SceneObject panel, GameCanvas game, UI_Inventory inventory)
    {
        var window = At(WindowName, panel.Transform, new Vector2(0.5f), new Vector2(0f, 20f), Size);
        AddRoundPanel(window);
        AddButton(window.Transform, CloseButtonName, "X", Vector2.One, new Vector2(-26f, -26f), new Vector2(40f, 40f))
            .OnClick.Bind(game, nameof(GameCanvas.CraftPanel));

        // Sits on the panel, not on the window inside it, and must exist before the tabs, whose
        // cards bind to it.
        var detail = panel.AddComponent<CraftingInteractiveWindow>();
        Detail(window.Transform, detail);
        // Reuses a UI_Crafting already on the root, so anything that holds it, such as a crafting
        // queue, works with the component that gets these tabs.
        var crafting = inventory.GetComponent<UI_Crafting>() ?? inventory.SceneObject.AddComponent<UI_Crafting>();
        crafting.allTabs = Tabs(window.Transform, detail);
        if (inventory.GetComponent<UI_CraftButton>() is null)
            inventory.SceneObject.AddComponent<UI_CraftButton>();
        return detail;
    }

    /// <summary>
    /// Takes top as a distance down and negates it, since Y points up. The pivot is the top left
    /// corner too, so (16, 12) puts that corner 16 in and 12 below the parent's.
    /// </summary>
    private static UiRect TopLeftAt(string name, Transform parent, float left, float top, Vector2 size) =>
        At(name, parent, TopLeft, new Vector2(left, -top), size, pivot: TopLeft);

    /// <summary>One button and one recipe grid per tab; the first grid shows, the others wait for their button.</summary>
    private static List<SceneObject> Tabs(Transform window, CraftingInteractiveWindow detail)
    {
        var buttons = TopLeftAt(TabsName, window, Pad, Pad, new Vector2(ListSize.X, TabHeight));
        buttons.SceneObject.AddComponent<RowLayout>().Spacing = 8f;
        var contents = new List<SceneObject>();
        foreach (var (name, itemIds) in CraftTabs.All)
        {
            var grid = RecipeGrid(window, name, itemIds, detail);
            // The count is zero only on the first pass, as the grid is added just after; adding it
            // first would hide every grid.
            grid.SetActive(contents.Count == 0);
            contents.Add(grid);
            // The position is zero because the row layout places the button. Four tabs would take
            // 4 * 132 + 3 * 8 = 552 of the row's 560 units.
            var button = AddButton(buttons.Transform, "Tab" + name, name, Vector2.Zero, Vector2.Zero, new Vector2(132f, TabHeight));
            button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.FontSmall;
            var tab = button.SceneObject.AddComponent<UI_CraftingTab>();
            tab.tab = grid;
            button.OnClick.Bind(tab, nameof(UI_CraftingTab.ToggleTab));
        }
        return contents;
    }

    private static SceneObject RecipeGrid(Transform window, string tabName, int[] itemIds, CraftingInteractiveWindow detail)
    {
        // Starts 20 + 40 + 16 = 76 down, below the tab buttons. The grids of all tabs share this
        // place, so two active ones would overlap.
        var grid = TopLeftAt(RecipesName + tabName, window, Pad, Pad + TabHeight + 16f, ListSize);
        var layout = grid.SceneObject.AddComponent<GridLayout>();
        layout.CellSize = RecipeCell;
        layout.Spacing = new Vector2(8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        foreach (var itemId in itemIds)
            RecipeButton(grid.Transform, itemId, detail);
        return grid.SceneObject;
    }

    // A dark card with the product's icon over its name; the click shows the recipe.
    private static void RecipeButton(Transform grid, int itemId, CraftingInteractiveWindow detail)
    {
        // The id from the tab list is the lookup key here, so an id without a catalog row ends the
        // build with an exception.
        var row = ItemCatalog.All[itemId];
        var card = UiRect.Create("Recipe " + row.Name, grid, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, RecipeCell);
        var face = AddImage(card, Sprites.Panel, new Color(1f, 1f, 1f, 0.12f), ImageType.Sliced);
        var icon = At("Icon", card.Transform, TopCentre, new Vector2(0f, -30f), new Vector2(48f));
        AddImage(icon, Sprites.ForItem(row.Name, row.Color), Color.White, catchesPointer: false);
        var label = At("Name", card.Transform, BottomCentre, new Vector2(0f, 16f), new Vector2(RecipeCell.X - 8f, 26f));
        AddLabel(label, row.Name, UiStyle.FontSmall, Alignment.Center).Wrap = false;
        var button = card.SceneObject.AddComponent<Button>();
        button.TargetVisual = face;
        button.OnClick.Bind(detail, nameof(CraftingInteractiveWindow.SelectedItem), itemId);
    }

    /// <summary>The detail column: the picture, name and description, the ingredient panels and the craft button.</summary>
    private static void Detail(Transform window, CraftingInteractiveWindow detail)
    {
        // Lowered by 10 so the column runs from 50 to 510 in the 540 high window, clear of the
        // close button, which ends at 46.
        var column = At(DetailName, window, new Vector2(1f, 0.5f), new Vector2(-Pad, -10f), DetailSize, pivot: new Vector2(1f, 0.5f));
        AddImage(column, Sprites.Panel, new Color(1f, 1f, 1f, 0.08f), ImageType.Sliced);
        var body = column.Transform;

        var name = TopLeftAt("Name", body, 16f, 12f, new Vector2(DetailSize.X - 32f, 36f));
        detail.name = AddLabel(name, CraftingInteractiveWindow.NoSelectionText, UiStyle.FontMedium, Alignment.Center);
        detail.name.Bold = true;

        // The anchored point is the image's centre, hence the extra half icon: -52 - 48 = -100. It
        // spans 52 to 148, between the name, which ends at 48, and the description, which starts
        // at 160.
        var image = At("Image", body, TopCentre, new Vector2(0f, -52f - IconSize / 2f), new Vector2(IconSize));
        detail.resImage = AddImage(image, Blank, Color.White, catchesPointer: false);
        detail.image = image.SceneObject;

        var desc = TopLeftAt("Description", body, 16f, 160f, new Vector2(DetailSize.X - 32f, 90f));
        detail.desc = AddLabel(desc, "", UiStyle.FontSmall, Alignment.TopLeft);
        detail.descObj = desc.SceneObject;

        detail.resourseNeed = Ingredients(body, detail);

        var craft = AddButton(body, CraftButtonName, "Craft", BottomCentre, new Vector2(0f, 36f), new Vector2(200f, 48f));
        craft.OnClick.Bind(detail, nameof(CraftingInteractiveWindow.ButtonClick));
        detail.craft = craft.SceneObject;
    }

    // Each panel: child 0 the ingredient's icon, and under it the "Text" with the amount, as the window fills them.
    private static SceneObject Ingredients(Transform body, CraftingInteractiveWindow detail)
    {
        var area = TopLeftAt("Ingredients", body, 16f, 262f, new Vector2(DetailSize.X - 32f, IngredientSize + 24f));
        var label = TopLeftAt("Label", area.Transform, 0f, 0f, new Vector2(DetailSize.X - 32f, 22f));
        AddLabel(label, "Needs", UiStyle.FontSmall, Alignment.Left).Color = UiStyle.MutedColor;
        var row = TopLeftAt("Row", area.Transform, 0f, 24f, new Vector2(DetailSize.X - 32f, IngredientSize));
        row.SceneObject.AddComponent<RowLayout>().Spacing = 10f;
        // Four panels and three gaps take 4 * 56 + 3 * 10 = 254 of the 268 width; a fifth would
        // need 320.
        var panels = new SceneObject[IngredientPanels];
        for (var j = 0; j < IngredientPanels; j++)
        {
            var panel = UiRect.Create("Ingredient " + j, row.Transform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(IngredientSize));
            var face = Inset("Icon", panel.Transform, 4f);
            AddImage(face, Blank, Color.White, catchesPointer: false);
            var amount = At(CraftingInteractiveWindow.AmountTextName, face.Transform, new Vector2(1f, 0f), new Vector2(-2f, 2f), new Vector2(44f, 22f),
                pivot: new Vector2(1f, 0f));
            AddLabel(amount, "", UiStyle.FontSmall, Alignment.BottomRight).Bold = true;
            // Starts hidden, so no empty ingredient shows before a recipe is chosen.
            panel.SceneObject.SetActive(false);
            panels[j] = panel.SceneObject;
        }
        detail.resNeedPaneL = panels;
        return area.SceneObject;
    }
}

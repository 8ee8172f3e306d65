/*
 * Drives the crafting window in the real sea scene, by calling SelectedItem or by invoking the
 * buttons a player would click. OpenWindow loads the scene and opens the craft panel, and
 * Ingredients condenses the visible ingredient panels into one string to compare. The tests then
 * check the chosen item id, the title, the detail area and the tabs.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Inventory;

public sealed class CraftingInteractiveWindowTests
{
    /// <summary>
    /// CraftPanel toggles the panel, so the window is open when this returns and another call
    /// closes it.
    /// </summary>
    private static CraftingInteractiveWindow OpenWindow(World world)
    {
        var sea = SeaTestScene.Load(world);
        sea.Canvas.CraftPanel();
        return SceneObject.FindFirst<CraftingInteractiveWindow>()!;
    }

    /// <summary>
    /// Reads only the active panels, in array order, so a panel left visible from an earlier choice
    /// shows up as an extra entry.
    /// </summary>
    private static string Ingredients(CraftingInteractiveWindow window) => string.Join(",", window.resNeedPaneL
        .Where(p => p.ActiveFlag)
        .Select(p => p.GetComponentInChildren<Text>(includeInactive: true)!.Content));

    [Fact]
    public void Opening_AfterAChoice_ShowsSelectItemAndHidesTheDetailButKeepsTheChoice()
    {
        using var world = GameTestWorld.Create();
        var window = OpenWindow(world);
        window.SelectedItem(ItemIds.Wall);
        // Wraps the world that is already loaded; nothing is loaded again.
        var canvas = new SeaTestScene(world).Canvas;

        // The first call closes the panel and the second opens it again, which must reset the
        // display but not selectedItemID.
        canvas.CraftPanel();
        canvas.CraftPanel();

        Assert.Equal(CraftingInteractiveWindow.NoSelectionText, window.name!.Content);
        Assert.False(window.craft!.ActiveFlag);
        Assert.False(window.resourseNeed!.ActiveFlag);
        Assert.Equal(ItemIds.Wall, window.selectedItemID);
    }

    [Fact]
    public void SelectedItem_OneIngredientAfterFour_LeavesThreePanelsHidden()
    {
        using var world = GameTestWorld.Create();
        var window = OpenWindow(world);
        // Filling four panels first gives the next choice something to hide; starting with the
        // rope would not show whether old panels are cleared.
        window.SelectedItem(ItemIds.Galley);
        Assert.Equal("8x,4x,2x,2x", Ingredients(window));

        window.SelectedItem(ItemIds.Rope);

        Assert.Equal("2x", Ingredients(window));
        Assert.Equal("Rope", window.name!.Content);
        Assert.True(window.craft!.ActiveFlag);
        var icon = window.resNeedPaneL[0].Transform.GetChild(0).GetComponent<Image>()!;
        // Assert.Same requires the very icon object of the palm leaf's record, not an equal one.
        Assert.Same(window.inv!.GetComponent<UI_ItemsList>()!.RecordOf(ItemIds.PalmLeaf)!.itemPreview, icon.Sprite);
    }

    [Fact]
    public void SelectedItem_MoreIngredientsThanPanels_ShowsTheFirstOnes()
    {
        using var world = GameTestWorld.Create();
        var window = OpenWindow(world);
        var bed = window.inv!.GetComponent<UI_ItemsList>()!.RecordOf(ItemIds.Bed)!;
        // Rewrites the bed's record in place with five ingredients, one more than the four panels.
        // The rising amounts 1 to 5 show which ones were kept: the first four, with the fifth
        // dropped and no exception.
        bed.resourcesID = [ItemIds.Plank, ItemIds.Rope, ItemIds.Nail, ItemIds.Scrap, ItemIds.Plastic];
        bed.resourcesAmount = [1, 2, 3, 4, 5];

        window.SelectedItem(ItemIds.Bed);

        Assert.Equal(CraftWindowPrefab.IngredientPanels, window.resNeedPaneL.Length);
        Assert.Equal("1x,2x,3x,4x", Ingredients(window));
    }

    [Fact]
    public void TabButton_Clicked_ShowsOnlyItsRecipes()
    {
        using var world = GameTestWorld.Create();
        var window = OpenWindow(world);
        var tabs = window.inv!.GetComponent<UI_Crafting>()!.allTabs;
        // The first tab is the one shown when the window opens.
        Assert.Equal([true, false, false, false], tabs.Select(t => t.ActiveFlag));

        SceneObject.Find("TabRaft")!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal([false, false, true, false], tabs.Select(t => t.ActiveFlag));
        // TabRaft is the tab at index 2, and it must hold one child for each item id listed for it
        // in CraftTabs.
        Assert.Equal(CraftTabs.All[2].ItemIds.Length, tabs[2].Transform.ChildCount);
    }

    [Fact]
    public void RecipeButton_Clicked_ShowsThatRecipe()
    {
        using var world = GameTestWorld.Create();
        var window = OpenWindow(world);

        SceneObject.Find("Recipe Nail")!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(ItemIds.Nail, window.selectedItemID);
        Assert.Equal("Nail", window.name!.Content);
        Assert.Equal("1x", Ingredients(window));
    }
}

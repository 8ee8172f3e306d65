/*
 * Checks the item table's rule that an entry's itemID equals its index, and how lookups behave
 * beyond its ends.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_ItemsListTests
{
    /// <summary>
    /// Entry 0 is correct and must stay silent, so four entries give three errors, one for each
    /// kind of mismatch. The root is inactive while the table is filled, since the check runs on
    /// activation and would otherwise see an unfilled table.
    /// </summary>
    [Fact]
    public void StartCheck_LogsOneErrorPerMismatchedEntry()
    {
        using var world = GameTestWorld.Create();
        var root = world.Spawn("Table");
        root.SetActive(false);
        root.AddComponent<UI_ItemsList>().allItems = [Template("Plank", 0), Template("Rope", 5), null!, SceneObject.CreateTemplate("Bare")];

        root.SetActive(true);

        Assert.Equal(
            ["Item table entry 1 ('Rope') has itemID 5.", "Item table entry 2 is empty.", "Item table entry 3 ('Bare') carries no item record."],
            world.Errors());
        world.Log.ExpectErrors();
    }

    /// <summary>
    /// With two entries the valid ids are 0 and 1, so -1 and 2 lie just outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void RecordOf_AnIdOutsideTheTable_IsNone(int itemID)
    {
        using var world = GameTestWorld.Create();
        var table = world.Spawn("Table").AddComponent<UI_ItemsList>();
        table.allItems = [Template("Plank", 0), Template("Rope", 1)];

        Assert.Null(table.RecordOf(itemID));
    }

    private static SceneObject Template(string name, int itemID)
    {
        var template = SceneObject.CreateTemplate(name);
        template.AddComponent<UI_Item>().itemID = itemID;
        return template;
    }
}

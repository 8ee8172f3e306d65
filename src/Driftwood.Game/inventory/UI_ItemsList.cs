using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>The item table: entry k is the template whose <see cref="UI_Item.itemID"/> is k.</summary>
public sealed class UI_ItemsList : Script
{
    public SceneObject[] allItems = [];

    /// <summary>The record of the template for <paramref name="itemID"/>, or null for an id outside the table.</summary>
    public UI_Item? RecordOf(int itemID) =>
        itemID >= 0 && itemID < allItems.Length ? allItems[itemID]?.GetComponent<UI_Item>() : null;

    // Every lookup by id trusts the table; a mismatch found here would otherwise show up as the wrong item much later.
    protected override void OnCreate()
    {
        for (var k = 0; k < allItems.Length; k++)
        {
            var problem = ProblemWith(k);
            if (problem is not null)
                Log.Error(string.Create(CultureInfo.InvariantCulture, $"Item table entry {k} {problem}."));
        }
    }

    private string? ProblemWith(int k)
    {
        var template = allItems[k];
        if (template is null)
            return "is empty";
        var record = template.GetComponent<UI_Item>();
        if (record is null)
            return $"('{template.Name}') carries no item record";
        return record.itemID == k
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"('{template.Name}') has itemID {record.itemID}");
    }
}

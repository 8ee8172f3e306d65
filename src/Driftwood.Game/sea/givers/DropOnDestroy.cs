using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Givers;

/// <summary>A felled palm's loot: each entry gives 1..quantity units into the inventory when the object is destroyed in play.</summary>
/// <remarks>A scene that unloads fells nothing, so leaving the sea pays no loot.</remarks>
public sealed class DropOnDestroy : Script, ISceneFixture
{
    public Loot[] _loot = [];

    [NonSerialized] public UI_Inventory? inventory;

    protected override void OnFirstFrame() => inventory = FindFirst<UI_Inventory>();

    protected override void OnDestroyed()
    {
        if (SceneObject.Scene?.IsUnloading ?? true)
            return;
        Log.Info("Palm Destroyed");
        if (!inventory.IsAlive())
            return;
        foreach (var entry in _loot.Where(l => l.item is not null))
        {
            var count = Random.Range(1, Math.Max(1, entry.quantity) + 1);
            for (var unit = 0; unit < count; unit++)
                inventory.PickupItem(entry.item!);
        }
    }
}

using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Stations;

/// <summary>A station tool that makes one product per run, which waits in the station until the player gets it.</summary>
public abstract class ProductStationTool : TimedStationTool
{
    public Sprite? _spriteGet;

    /// <summary>Item ids; the first is the product.</summary>
    public int[] _spawnItemList = [];

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_ItemsList? itemsList;

    /// <summary>The label of the Use button while the player looks at the station.</summary>
    protected abstract string ActionLabel { get; }

    protected override void OnFirstFrame()
    {
        inventory = FindFirst<UI_Inventory>();
        itemsList = FindFirst<UI_ItemsList>();
        inUse = false;
        readyToGet = false;
        spriteGet = _spriteGet;
        messageOnButton = ActionLabel;
    }

    /// <summary>Starts a run; ignored while one runs or a product waits, as a second run would lose a product.</summary>
    public override void Activate()
    {
        if (inUse || readyToGet)
            return;
        Log.Info(Name + " activated");
        StartRoutine(ProduceRoutine());
    }

    /// <summary>Hands the waiting product to the inventory; one that does not fit stays here, ready.</summary>
    public override void Get()
    {
        if (!readyToGet)
            return;
        if (Product() is not { } product)
        {
            readyToGet = false;
            return;
        }
        if (inventory.IsAlive() && inventory.PickupItem(product))
            readyToGet = false;
    }

    private SceneObject? Product() =>
        _spawnItemList.Length > 0 ? itemsList?.RecordOf(_spawnItemList[0])?.SceneObject : null;

    private IEnumerator ProduceRoutine()
    {
        yield return new WaitSeconds(BeginRun());
        inUse = false;
        readyToGet = true;
    }
}

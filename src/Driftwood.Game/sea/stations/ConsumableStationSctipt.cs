using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Stations;

/// <summary>An upgradable craft station: "Use" opens the station panel on its products; its level is saved with the constructions.</summary>
/// <remarks>The station's identity in the panel's ready slots is its object's id, so crafts never outlive the scene.</remarks>
public sealed class ConsumableStationSctipt : Station
{
    public int currentLevel = 1;
    public StationLevel[] stationLevels = [];
    public int maxSlots = 3;

    [NonSerialized] public ProcessManager? processManager;
    [NonSerialized] public GameCanvas? gameCanvas;
    [NonSerialized] public UI_Item? item;

    /// <summary>The identity that marks the panel's ready slots as this station's.</summary>
    public int StationId => SceneObject.Id;

    protected override void OnCreate()
    {
        processManager = FindFirst<ProcessManager>();
        gameCanvas = FindFirst<GameCanvas>();
        item = GetComponent<UI_Item>();
    }

    /// <summary><see cref="currentLevel"/>, first put back within 1 to the number of levels.</summary>
    /// <remarks>The level comes back from saves; one out of range is logged once and corrected.</remarks>
    public int CheckedLevel()
    {
        var top = Math.Max(1, stationLevels.Length);
        if (currentLevel >= 1 && currentLevel <= top)
            return currentLevel;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Incorrect level! '{Name}' was at level {currentLevel} of {top}; it is now at level {Math.Clamp(currentLevel, 1, top)}."));
        currentLevel = Math.Clamp(currentLevel, 1, top);
        return currentLevel;
    }

    /// <summary>Opens the station panel and fills it with this station's products, lowest level first.</summary>
    public override void Activate()
    {
        if (stationLevels.Length == 0)
        {
            Log.Error($"'{Name}' has no levels; its panel does not open.");
            return;
        }
        if (processManager is null)
        {
            Log.Error($"'{Name}' found no ProcessManager in the scene; its panel does not open.");
            return;
        }
        var level = CheckedLevel();
        FillProcessLists(processManager);
        OpenStationPanel();
        processManager.consumableStation = this;
        processManager.Init();
        processManager.FillingSlots(level);
    }

    /// <summary>Whether a craft of this station runs or waits in a ready slot; such a station must not be broken up.</summary>
    public bool HasCrafts() => processManager is not null && processManager.HasCraftsOf(this);

    private void FillProcessLists(ProcessManager manager)
    {
        manager.lvlRequired.Clear();
        manager.itemsinSlot.Clear();
        for (var level = 1; level <= stationLevels.Length; level++)
        {
            foreach (var product in stationLevels[level - 1].craftItems)
            {
                manager.itemsinSlot.Add(product);
                manager.lvlRequired.Add(level);
            }
        }
    }

    private void OpenStationPanel()
    {
        if (gameCanvas.IsAlive() && gameCanvas.consumableStation is { ActiveFlag: false })
            gameCanvas.ConsumableStation();
    }
}

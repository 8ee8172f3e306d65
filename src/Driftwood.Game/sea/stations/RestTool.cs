using System.Collections;
using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Stations;

/// <summary>The bed: a rest heals at once, then the bed stays in use for the rest's length.</summary>
public sealed class RestTool : TimedStationTool
{
    public float _hpToRestore = 15f;

    [NonSerialized] public PlayerStats? playerStats;

    protected override void OnFirstFrame()
    {
        inUse = false;
        readyToGet = false;
        spriteGet = null;
        messageOnButton = "HAVE REST + " + _hpToRestore.ToString(CultureInfo.InvariantCulture) + "HP";
        playerStats = FindFirst<PlayerStats>();
    }

    /// <summary>Starts a rest; ignored while one runs, which would heal at once again.</summary>
    public override void Activate()
    {
        if (!inUse)
            StartRoutine(RestRoutine());
    }

    /// <summary>A rest leaves nothing to collect.</summary>
    public override void Get()
    {
    }

    private IEnumerator RestRoutine()
    {
        inUse = true;
        ApplyRestHeal();
        yield return new WaitSeconds(BeginRun());
        inUse = false;
    }

    private void ApplyRestHeal()
    {
        playerStats?.Heal(_hpToRestore, 0f, 0f);
        Log.Info("HP ADDED");
    }
}

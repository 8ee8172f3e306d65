using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Stations;

/// <summary>A station tool whose runs last a random time, with the progress that the view's timer shows.</summary>
public abstract class TimedStationTool : Script, IStationTool
{
    public float _minTimeToUse = 5f;
    public float _maxTimeToUse = 10f;

    [NonSerialized] public float totalTime;
    [NonSerialized] public float remainingTime;

    private Routine? _stopwatch;

    public bool inUse { get; protected set; }

    public bool readyToGet { get; protected set; }

    public string messageOnButton { get; set; } = "";

    public float timeToUse { get; private set; }

    public Sprite? spriteGet { get; set; }

    public abstract void Activate();

    public abstract void Get();

    /// <summary>Starts a run of random length and its stopwatch; returns the run's length in seconds.</summary>
    protected float BeginRun()
    {
        inUse = true;
        totalTime = Random.Range(_minTimeToUse, _maxTimeToUse);
        remainingTime = totalTime;
        // A run of no length has no progress to show; dividing by its length would give NaN.
        timeToUse = totalTime > 0f ? 1f : 0f;
        // The last run's stopwatch may still be a step behind; two would drain the progress twice as fast.
        StopRoutine(_stopwatch);
        _stopwatch = StartRoutine(StopwatchRoutine());
        return totalTime;
    }

    /// <summary>The progress falls from 1 to 0 in 100 equal steps spread over the run.</summary>
    private IEnumerator StopwatchRoutine()
    {
        Log.Info("Stopwatch");
        var step = totalTime / 100f;
        var wait = new WaitSeconds(step);
        while (timeToUse > 0f)
        {
            remainingTime -= step;
            timeToUse = MathF.Max(0f, remainingTime / totalTime);
            yield return wait;
        }
    }
}

using System.Collections;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Services;

/// <summary>Asks again for an advert that failed to load, after 2, 4, 8 … seconds, at most a minute; a load that fills starts it over.</summary>
/// <remarks>Real seconds: adverts keep loading while the game is paused. One retry waits at a time; a new one replaces it.</remarks>
public sealed class LoadRetry
{
    public const float FirstDelay = 2f;
    public const float LongestDelay = 60f;

    private int _failures;
    private Routine? _waiting;

    /// <summary>The delay the next failure waits.</summary>
    public float NextDelay => MathF.Min(LongestDelay, FirstDelay * MathF.Pow(2f, _failures));

    public void Failed(Script owner, Action request)
    {
        var delay = NextDelay;
        // Capped so the count never overflows however long the network stays down.
        _failures = Math.Min(_failures + 1, 16);
        Cancel();
        _waiting = owner.StartRoutine(RequestAfter(delay, request));
    }

    public void Filled() => _failures = 0;

    /// <summary>A fresh request was made some other way: the waiting retry would only replace it.</summary>
    public void Cancel()
    {
        _waiting?.Stop();
        _waiting = null;
    }

    private IEnumerator RequestAfter(float seconds, Action request)
    {
        yield return new WaitRealSeconds(seconds);
        _waiting = null;
        request();
    }
}

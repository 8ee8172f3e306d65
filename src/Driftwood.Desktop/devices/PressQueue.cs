namespace Driftwood.Desktop.Devices;

/// <summary>One key or button: the ups and downs seen at the polls, handed to the engine one per frame.</summary>
/// <remarks>
/// A press that was already released at its poll still reaches the engine as a press, then a release a frame later,
/// so no tap is lost however short. A press of a button already held means it went up and down between two polls.
/// </remarks>
internal sealed class PressQueue
{
    // Taps beyond this many waiting are dropped, so a burst never turns into seconds of late presses.
    private const int LongestWait = 8;

    private readonly Queue<bool> _waiting = new();
    private bool _last;

    /// <summary>The state the engine was last given.</summary>
    public bool Held { get; private set; }

    /// <summary>One poll: how many times it was <paramref name="presses"/> since the previous poll, and whether it is <paramref name="down"/> now.</summary>
    public void Observe(int presses, bool down)
    {
        for (var i = 0; i < presses && _waiting.Count < LongestWait; i++)
        {
            if (_last)
                Add(false);
            Add(true);
        }
        if (down != _last)
            Add(down);
    }

    /// <summary>The state for the next frame: the oldest change waiting, else the same as before.</summary>
    public bool Next()
    {
        if (_waiting.Count > 0)
            Held = _waiting.Dequeue();
        return Held;
    }

    private void Add(bool state)
    {
        _waiting.Enqueue(state);
        _last = state;
    }
}

using System.Globalization;

namespace Driftwood.Game.Sea.Stations;

/// <summary>Crafting times in whole seconds and their clock texts ("01:30", "00:01:30", "01:00:01").</summary>
public static class CraftClock
{
    /// <summary>A crafting time rounded up to whole seconds, so a fraction counts down and ends like a whole second.</summary>
    public static int WholeSeconds(float seconds) => seconds > 0f ? (int)MathF.Ceiling(seconds) : 0;

    /// <summary>Hours, minutes and seconds of a number of seconds.</summary>
    public static (int Hours, int Minutes, int Seconds) Split(int totalSeconds)
    {
        var minutes = totalSeconds / 60;
        return (minutes / 60, minutes % 60, totalSeconds % 60);
    }

    /// <summary>All three parts, as the product page shows a crafting time: 90 seconds read 00:01:30.</summary>
    public static string Full(int hours, int minutes, int seconds) => Part(hours) + ":" + Part(minutes) + ":" + Part(seconds);

    /// <summary>The hours only when there are some, as a countdown shows the time left: 90 seconds read 01:30.</summary>
    public static string Countdown(int hours, int minutes, int seconds) =>
        hours > 0 ? Full(hours, minutes, seconds) : Part(minutes) + ":" + Part(seconds);

    private static string Part(int value) => (value < 10 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);
}

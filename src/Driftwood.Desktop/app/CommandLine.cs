/*
 * Parses the arguments from left to right into an immutable options record, replacing it with a
 * changed copy at each option. The first argument that makes no sense ends the parse with an error
 * and no options, so a caller gets one or the other. Flags stand alone, while the other options
 * consume the argument after them.
 */
using System.Globalization;

namespace Driftwood.Desktop.App;

/// <summary>Reads the command line into <see cref="HostOptions"/>.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Driftwood.Desktop [options]

          --data-dir DIR   keep preferences, saves and the log in DIR
                           (default: $DRIFTWOOD_DATA_DIR, else $XDG_DATA_HOME/driftwood, else ~/.local/share/driftwood)
          --seed N         seed the game's random numbers with the whole number N
          --smoke DIR      play a scripted session with no player, write screenshots to DIR, exit 0 when all went well
                           (on a fresh temporary data folder unless --data-dir is given)
          --prototype NAME start a prototype scene in place of the game; NAME: fishing-line
                           (right button walks, left swings and casts, the wheel reels, Esc frees the mouse)
          --frame-stats    at exit, print the number of frames, the mean, median and 95th-percentile frame time,
                           and the mean time of the engine step and of drawing
          --help           show this text

        """;

    /// <summary>The prototype scenes by the name <c>--prototype</c> takes.</summary>
    public static IReadOnlyList<string> Prototypes { get; } = ["fishing-line"];

    /// <summary>The options, or the reason the arguments make no sense.</summary>
    public static (HostOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // A repeated option overwrites the earlier one: "--seed 1 --seed 2" leaves 2.
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Help does not end the parse, so "--help --bogus" still reports the unknown option.
            if (arg is "--help" or "-h")
            {
                options = options with { ShowHelp = true };
                continue;
            }
            if (arg == "--frame-stats")
            {
                options = options with { FrameStats = true };
                continue;
            }
            // Unknown names are refused before a value is looked for, which leaves "--seed" as the
            // only option that can reach the default case below. A new option with a value must be
            // added both here and in the switch.
            if (arg is not ("--data-dir" or "--seed" or "--smoke" or "--prototype"))
                return (null, $"Unknown option '{arg}'.");
            // Only a double dash marks a missing value, so "--seed -5" is read as minus five while
            // "--data-dir --help" is an error.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return (null, $"Option '{arg}' needs a value.");
            var value = args[++i];
            // An empty folder would silently mean the current one, or the player's own.
            if (string.IsNullOrWhiteSpace(value))
                return (null, $"Option '{arg}' needs a value, not an empty one.");
            switch (arg)
            {
                case "--data-dir":
                    options = options with { DataFolder = value };
                    break;
                case "--smoke":
                    options = options with { SmokeFolder = value };
                    break;
                case "--prototype":
                    // The match is exact and case-sensitive.
                    if (!Prototypes.Contains(value))
                        return (null, $"There is no prototype '{value}'; there is: {string.Join(", ", Prototypes)}.");
                    options = options with { Prototype = value };
                    break;
                default:
                    // Invariant culture keeps the result the same on every system. A leading sign
                    // is allowed; "1.5" and "3000000000", which overflows an int, are both
                    // refused.
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        return (null, $"The seed must be a whole number, not '{value}'.");
                    options = options with { Seed = seed };
                    break;
            }
        }
        return (options, null);
    }
}

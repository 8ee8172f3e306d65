using System.Globalization;
using System.Text.Json;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Sdk.Analytics;

/// <summary>The analytics stand-in: events go to the log and, where the world has a data folder, to analytics.jsonl.</summary>
/// <remarks>One service per world; <see cref="Events"/> keeps what was sent so tests can read it.</remarks>
public sealed class AnalyticsService
{
    private readonly List<AnalyticsEvent> _events = [];

    public string ApplicationKey { get; private set; } = "";

    public bool IsStarted { get; private set; }

    /// <summary>How many times a builder started it; the game must start it once.</summary>
    public int StartCount { get; private set; }

    public bool CrashReporting { get; private set; }

    public bool LogEnabled { get; private set; }

    public AnalyticsLogLevel LogLevel { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    /// <summary>This world's service.</summary>
    public static AnalyticsService Current => World.Current.Service<AnalyticsService>();

    internal static AnalyticsService Start(string key, bool crashReporting, bool logEnabled, AnalyticsLogLevel level)
    {
        var service = Current;
        service.ApplicationKey = key;
        service.CrashReporting = crashReporting;
        service.LogEnabled = logEnabled;
        service.LogLevel = level;
        service.IsStarted = true;
        service.StartCount++;
        return service;
    }

    /// <summary>Sends an event without parameters; false (logged) when the service is not started and drops it.</summary>
    public bool LogEvent(string name) => Record(new AnalyticsEvent(name, null));

    /// <summary>Sends an event with its parameters; false (logged) when the service is not started and drops it.</summary>
    public bool LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record(new AnalyticsEvent(name, new Dictionary<string, string>(parameters)));

    private bool Record(AnalyticsEvent e)
    {
        if (!IsStarted)
        {
            Log.Warning($"Analytics: '{Log.Quote(e.Name)}' dropped, the service is not started.");
            return false;
        }
        _events.Add(e);
        Log.Info($"Analytics: sent {Describe(e)}");
        Append(e);
        return true;
    }

    /// <summary>"'Name'" or "'Name' {key: value, ...}", values cut as every logged value is.</summary>
    private static string Describe(AnalyticsEvent e)
    {
        var name = $"'{Log.Quote(e.Name)}'";
        if (e.Parameters is null)
            return name;
        return $"{name} {{{string.Join(", ", e.Parameters.Select(p => $"{Log.Quote(p.Key)}: {Log.Quote(p.Value)}"))}}}";
    }

    private static void Append(AnalyticsEvent e)
    {
        var folder = World.Current.Platform.DataFolder;
        if (folder is null)
            return;
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["frame"] = World.Current.Time.Frame.ToString(CultureInfo.InvariantCulture),
            ["event"] = e.Name,
            ["parameters"] = e.Parameters,
        });
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, "analytics.jsonl"), line + "\n");
        }
        catch (IOException ex)
        {
            Log.Warning($"Analytics: could not write analytics.jsonl: {ex.Message}");
        }
        catch (UnauthorizedAccessException ex)
        {
            Log.Warning($"Analytics: could not write analytics.jsonl: {ex.Message}");
        }
    }
}

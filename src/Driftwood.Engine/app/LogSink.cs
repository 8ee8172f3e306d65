namespace Driftwood.Engine.App;

/// <summary>Where a world's log lines go: captured in memory, and optionally standard error and a file.</summary>
public sealed class LogSink : IDisposable
{
    private readonly List<LogLine> _captured = [];
    private StreamWriter? _file;
    private int _expectedErrors;

    /// <summary>Lines written so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => _captured;

    /// <summary>Echo lines to standard error (the desktop host turns this on).</summary>
    public bool ToStandardError { get; set; }

    /// <summary>Appends every later line to <paramref name="path"/>, creating its folder.</summary>
    public void OpenFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _file?.Dispose();
        _file = new StreamWriter(path, append: true) { AutoFlush = true };
    }

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        _captured.Add(line);
        if (ToStandardError)
            Console.Error.WriteLine(line.ToString());
        _file?.WriteLine(line.ToString());
    }

    public void Clear()
    {
        _captured.Clear();
        _expectedErrors = 0;
    }

    /// <summary>Marks the error lines logged so far as expected, so a world that fails on unexpected errors accepts them.</summary>
    public void ExpectErrors() => _expectedErrors = ErrorCount;

    /// <summary>Error lines logged after the last <see cref="ExpectErrors"/>.</summary>
    public IEnumerable<LogLine> UnexpectedErrors => _captured.Where(l => l.Level == LogLevel.Error).Skip(_expectedErrors);

    private int ErrorCount => _captured.Count(l => l.Level == LogLevel.Error);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}

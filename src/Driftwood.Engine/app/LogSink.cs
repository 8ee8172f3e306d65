using System.Globalization;

namespace Driftwood.Engine.App;

/// <summary>Where a world's log lines go: captured in memory, and optionally standard error and a file.</summary>
/// <remarks>Writing never throws: a log file that refuses a line is closed with one line to standard error, and standard error takes over.</remarks>
public sealed class LogSink : IDisposable
{
    private readonly List<LogLine> _captured = [];
    private StreamWriter? _file;
    private string? _filePath;
    private long _fileBytes;
    private int _expectedErrors;

    /// <summary>Lines written so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => _captured;

    /// <summary>Echo lines to standard error (the desktop host turns this on).</summary>
    public bool ToStandardError { get; set; }

    /// <summary>Whether a log file takes the lines; false again once a write to it failed.</summary>
    public bool HasFile => _file is not null;

    /// <summary>The most bytes a log file may grow to; the line that would pass it is replaced by one saying so, and the file closes.</summary>
    /// <remarks>A runaway loop of lines must not fill the player's disk. Unlimited by default; lines go on to memory and standard error.</remarks>
    public long FileSizeCap { get; set; } = long.MaxValue;

    /// <summary>The most lines kept in memory; past it the older half goes. Unlimited by default, so tests see every line.</summary>
    /// <remarks>A long session at the desktop must not grow with its log; the file and standard error keep every line.</remarks>
    public int CaptureLimit
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = int.MaxValue;

    /// <summary>Stands for standard error; null writes to the process's own.</summary>
    internal TextWriter? StandardError { get; set; }

    /// <summary>Appends every later line to <paramref name="path"/>, creating its folder.</summary>
    public void OpenFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        CloseFile();
        _file = new StreamWriter(path, append: true) { AutoFlush = true };
        _filePath = path;
        _fileBytes = _file.BaseStream.Length;
    }

    /// <summary>Captures the line and writes it to standard error (when on) and the file; never throws.</summary>
    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        _captured.Add(line);
        if (_captured.Count > CaptureLimit)
            ForgetOlderHalf();
        if (ToStandardError)
            StandardErrorLine.Write(line.ToString(), StandardError);
        if (_file is not null)
            WriteToFile(line.ToString());
    }

    /// <summary>Forgets the captured lines and the expected-error mark (the file keeps the lines).</summary>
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

    private void ForgetOlderHalf()
    {
        var dropped = _captured.Count / 2;
        var droppedErrors = 0;
        for (var i = 0; i < dropped; i++)
        {
            if (_captured[i].Level == LogLevel.Error)
                droppedErrors++;
        }
        _captured.RemoveRange(0, dropped);
        _expectedErrors = Math.Max(0, _expectedErrors - droppedErrors);
    }

    /// <summary>Closes the log file, if one is open.</summary>
    public void Dispose() => CloseFile();

    // A full disk must not take the game down with it: the file goes, standard error keeps the lines.
    private void WriteToFile(string line)
    {
        try
        {
            var bytes = _file!.Encoding.GetByteCount(line) + _file.NewLine.Length;
            if (_fileBytes + bytes > FileSizeCap)
            {
                StopAtCap();
                return;
            }
            _file.WriteLine(line);
            _fileBytes += bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            var path = _filePath;
            CloseFile();
            StandardErrorLine.Write(new LogLine(LogLevel.Error,
                $"The log file '{path}' cannot be written ({e.Message}); it is closed and the log goes on to standard error only.").ToString(), StandardError);
            // The line the file refused is not lost either.
            if (!ToStandardError)
                StandardErrorLine.Write(line, StandardError);
            ToStandardError = true;
        }
    }

    private void StopAtCap()
    {
        _file!.WriteLine(new LogLine(LogLevel.Warning,
            string.Create(CultureInfo.InvariantCulture, $"The log file reached its cap of {FileSizeCap} bytes; nothing more is written to it this run.")).ToString());
        CloseFile();
    }

    private void CloseFile()
    {
        var file = _file;
        _file = null;
        _filePath = null;
        try
        {
            // Disposing flushes what the failed write left in the buffer, which fails the same way.
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The handle is released all the same; the lost tail is what could not be written anyway.
        }
    }
}

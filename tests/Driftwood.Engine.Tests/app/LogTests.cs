/*
 * Exercises the log sink and its place in a running world: what happens when the file refuses
 * writes or reaches its cap, when memory holds too many lines, and when script errors are
 * reported. The sink tests write directly to a LogSink and compare three outputs, namely the file,
 * the captured lines and standard error. The world tests put small scripts that log or throw into
 * a World and count frames and error lines afterwards. Files go into a temporary folder belonging
 * to the test instance, and Dispose removes it.
 */
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.App;

public sealed class LogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("driftwood-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A log file that refuses every write, as on a full disk.</summary>
    private string FullDiskLog()
    {
        var path = Path.Combine(_folder, "driftwood.log");
        // Opening /dev/full succeeds and the failure comes with the write, so the sink meets the
        // error in Write and not in OpenFile. The link lives in the temporary folder, so the
        // recursive delete removes the link and leaves the device alone.
        File.CreateSymbolicLink(path, "/dev/full");
        return path;
    }

    private sealed class Chatty : Script
    {
        /// <summary>
        /// Counts before logging, so a frame is counted even if the log call were to throw.
        /// </summary>
        public int Frames { get; private set; }

        protected internal override void OnFrame()
        {
            Frames++;
            Log.Info("a line a frame");
        }
    }

    private sealed class Throwing : Script
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Breaks code that reads Message while reporting an exception, so the reporter has to fall
    /// back on something else, here the type name.
    /// </summary>
    private sealed class UnreadableException : Exception
    {
        public override string Message => throw new InvalidOperationException("no message either");
    }

    private sealed class ThrowingBadly : Script
    {
        protected internal override void OnFrame() => throw new UnreadableException();
    }

    [Fact]
    public void Write_ToAFileThatRefusesWrites_ClosesItWithOneLineAndGoesOnToStandardError()
    {
        var standardError = new StringWriter();
        using var sink = new LogSink { StandardError = standardError };
        sink.OpenFile(FullDiskLog());

        sink.Write(LogLevel.Info, "first");
        sink.Write(LogLevel.Warning, "second");

        Assert.False(sink.HasFile);
        Assert.True(sink.ToStandardError);
        var lines = standardError.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One notice about the file plus both messages. "first" must appear here too: the write
        // that failed is repeated on standard error and not lost.
        Assert.Equal(3, lines.Length);
        Assert.Contains("cannot be written", lines[0], StringComparison.Ordinal);
        Assert.Equal(["[Info] first", "[Warning] second"], lines[1..]);
        Assert.Equal(["first", "second"], sink.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Write_PastTheFileSizeCap_EndsTheFileWithOneLineSayingSo_AndKeepsTheRestInMemory()
    {
        var path = Path.Combine(_folder, "capped.log");
        // The existing content counts towards the cap, and opening appends to it. This line takes
        // 19 bytes with its newline, and each "[Info] 0123456789" takes 18.
        File.WriteAllText(path, "[Info] from before\n");
        using (var sink = new LogSink { FileSizeCap = 60 })
        {
            sink.OpenFile(path);
            sink.Write(LogLevel.Info, "0123456789");
            sink.Write(LogLevel.Info, "0123456789");
            // The file stands at 19 + 18 + 18 = 55 bytes, so this line would make 73 and pass the
            // cap of 60. The sink writes the closing notice in its place and lets go of the file.
            sink.Write(LogLevel.Info, "0123456789");
            sink.Write(LogLevel.Info, "never in the file");

            Assert.False(sink.HasFile);
            Assert.Equal(4, sink.Lines.Count);
        }

        // Read after the using block, once the sink has been disposed.
        var lines = File.ReadAllLines(path);
        Assert.Equal(["[Info] from before", "[Info] 0123456789", "[Info] 0123456789"], lines[..3]);
        Assert.Single(lines, l => l.Contains("reached its cap of 60 bytes", StringComparison.Ordinal));
        Assert.Equal(4, lines.Length);
    }

    [Fact]
    public void Write_PastTheCaptureLimit_ForgetsTheOlderHalf_WhileTheFileKeepsEveryLine()
    {
        var path = Path.Combine(_folder, "long.log");
        using (var sink = new LogSink { CaptureLimit = 4 })
        {
            sink.OpenFile(path);
            sink.Write(LogLevel.Error, "expected");
            // Accepts the errors logged so far. The mark has to stay right when older lines are
            // forgotten, which the loop below forces.
            sink.ExpectErrors();
            foreach (var text in new[] { "b", "c", "d", "e" })
                sink.Write(LogLevel.Info, text);
            sink.Write(LogLevel.Error, "new");

            // The first four lines fill the limit. Writing "e" drops the older half, "expected"
            // and "b", and "new" then brings the count back to four.
            Assert.Equal(["c", "d", "e", "new"], sink.Lines.Select(l => l.Text));
            Assert.Equal(["new"], sink.UnexpectedErrors.Select(l => l.Text));
        }

        Assert.Equal(6, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void World_WhoseLogFileIsOnAFullDisk_RunsItsFramesAndReportsComponentErrors()
    {
        // Plain options, because this world logs errors on purpose and must still be disposed
        // without complaint.
        using var world = new World(new WorldOptions());
        // Replaced before the first write, since the failing file makes the sink fall back to this
        // writer.
        world.Log.StandardError = new StringWriter();
        world.Log.OpenFile(FullDiskLog());
        var chatty = world.Spawn("chatty").AddComponent<Chatty>();
        world.Spawn("broken").AddComponent<Throwing>();

        world.RunFrames(3);

        Assert.Equal(3, chatty.Frames);
        // One error for each of the three frames: a script that throws is called again in the next
        // frame.
        Assert.Equal(3, world.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Text.Contains("broken", StringComparison.Ordinal)));
    }

    [Fact]
    public void ReportedException_WhoseMessageThrows_IsStillOneErrorLine_AndTheFrameGoesOn()
    {
        using var world = new World(new WorldOptions());
        var chatty = world.Spawn("chatty").AddComponent<Chatty>();
        world.Spawn("very broken").AddComponent<ThrowingBadly>();

        world.RunFrames(2);

        Assert.Equal(2, chatty.Frames);
        // The line starts with the type name because the message can't be read. Two frames give
        // two lines, so the second failure is reported like the first.
        Assert.Equal(2, world.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Text.StartsWith(nameof(UnreadableException), StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(Log.QuoteLimit, Log.QuoteLimit)]
    [InlineData(1_000_000, Log.QuoteLimit)]
    public void Quote_KeepsShortValuesWhole_AndCutsLongOnesToTheLimit(int length, int kept)
    {
        var value = new string('x', length);

        var quoted = Log.Quote(value);

        Assert.StartsWith(new string('x', kept), quoted, StringComparison.Ordinal);
        // Counting the leading x characters finds the exact cut, because the appended note doesn't
        // begin with an x.
        Assert.Equal(kept, quoted.TakeWhile(c => c == 'x').Count());
        Assert.True(quoted.Length < Log.QuoteLimit + 40, $"{quoted.Length} characters");
        if (length > kept)
            Assert.EndsWith("(1000000 characters)", quoted, StringComparison.Ordinal);
    }

    [Fact]
    public void Quote_NeverCutsAnEmojiInHalf()
    {
        // A whale takes two UTF-16 chars. The first one straddles the limit, so a plain cut at
        // QuoteLimit would keep half of a surrogate pair. The expected result stops one char
        // earlier and goes on with the dots.
        var value = new string('x', Log.QuoteLimit - 1) + "🐋🐋";

        var quoted = Log.Quote(value);

        Assert.StartsWith(new string('x', Log.QuoteLimit - 1) + ".", quoted, StringComparison.Ordinal);
    }
}

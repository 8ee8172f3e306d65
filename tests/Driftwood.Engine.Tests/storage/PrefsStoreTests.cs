/*
 * Exercises PrefsStore against real files: a store is opened on a folder, filled, written with
 * Save or FlushIfDirty, and then checked through a second Open of the same folder, which shows
 * what reached the disk rather than what the first store holds in memory. xUnit builds a new
 * instance of the class for each test case, so the constructor and Dispose give every case an
 * empty folder of its own. Failures are staged in two ways: by what the test puts at the path of
 * prefs.json, or by a FaultyFiles passed to Open whose flags the test can flip later.
 */
using System.Globalization;
using System.Text;
using Driftwood.Engine.Storage;

namespace Driftwood.Engine.Tests.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// The random part keeps cases and parallel runs from sharing a folder. This only builds the
    /// name; the constructor creates the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "driftwood-prefs-" + Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture));

    public PrefsStoreTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// Has to match the name the store picks itself, which
    /// Open_MissingFolder_CreatesItAndStartsEmpty checks through FilePath.
    /// </summary>
    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    /// <summary>
    /// Recursive because cases leave files, links and even a directory behind; xUnit also calls
    /// this after a failed test.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>What the folder holds besides the preference file, such as temporary files left behind.</summary>
    private IEnumerable<string> Others() =>
        Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName).Where(n => n != "prefs.json")!;

    /// <summary>
    /// Covers the three kinds, int, float and string, at their awkward ends: both int limits, an
    /// empty string and text that needs escaping.
    /// </summary>
    [Fact]
    public void ThreeKinds_SaveAndReopen_ComeBackEqual()
    {
        var store = PrefsStore.Open(_folder);
        store.Set("Coins", 5);
        store.Set("Low", int.MinValue);
        store.Set("High", int.MaxValue);
        store.Set("PlayerHealth", 87.5f);
        // Quotes, a backslash, control characters and a character outside the basic plane must all
        // survive both JSON escaping and the file's encoding.
        store.Set("UI_Save", "{\"slots\":[1,2]}\n\t\\ é 鯨 🐋");
        store.Set("Empty", "");

        Assert.True(store.Save());
        var reopened = PrefsStore.Open(_folder);

        Assert.False(reopened.IsReadOnly);
        Assert.False(reopened.IsDirty);
        // Sorted by ordinal value, so the test does not depend on the order in which Keys lists
        // them.
        Assert.Equal(["Coins", "Empty", "High", "Low", "PlayerHealth", "UI_Save"], reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(5, reopened.Get("Coins", 0));
        Assert.Equal(int.MinValue, reopened.Get("Low", 0));
        Assert.Equal(int.MaxValue, reopened.Get("High", 0));
        Assert.Equal(87.5f, reopened.Get("PlayerHealth", 0f));
        Assert.Equal("{\"slots\":[1,2]}\n\t\\ é 鯨 🐋", reopened.Get("UI_Save", ""));
        // The default differs from the stored value, so an empty string that was dropped or taken
        // for missing would show up here.
        Assert.Equal("", reopened.Get("Empty", "default"));
        Assert.True(reopened.HasKey("Empty"));
    }

    /// <summary>
    /// Picks values a text format easily loses: 0.1 has no exact binary form, negative zero has a
    /// sign that is simple to drop, and JSON has no number literal for NaN or the infinities.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(1e-05f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Float_SaveAndReopen_KeepsExactBits(float value)
    {
        var store = PrefsStore.Open(_folder);
        store.Set("f", value);
        Assert.True(store.Save());

        var reopened = PrefsStore.Open(_folder);

        Assert.False(reopened.IsReadOnly);
        // The store must accept what it wrote itself; a value it could not read back would have
        // sent the file aside as corrupt.
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
        // Bits are compared because 0f == -0f is true: a lost sign would pass an ordinary
        // comparison, while the bits differ (int.MinValue against 0).
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.Get("f", 0f)));
    }

    /// <summary>
    /// Each default is chosen to differ from the stored value, so a wrong conversion cannot pass
    /// for the default: reading the float 2.5 as an int has to give -1, not 2.
    /// </summary>
    [Fact]
    public void Get_MissingKeyOrOtherKind_ReturnsDefault()
    {
        var store = PrefsStore.InMemory();
        store.Set("i", 7);
        store.Set("f", 2.5f);
        store.Set("s", "text");

        Assert.Equal(3, store.Get("missing", 3));
        Assert.Equal(0, store.Get("missing", 0));
        Assert.Equal(1.5f, store.Get("missing", 1.5f));
        Assert.Equal("", store.Get("missing", ""));
        Assert.Equal(-1, store.Get("f", -1));
        Assert.Equal(-1, store.Get("s", -1));
        Assert.Equal(-1f, store.Get("s", -1f));
        Assert.Equal("d", store.Get("i", "d"));
        Assert.Equal("d", store.Get("f", "d"));
        Assert.False(store.HasKey("missing"));
    }

    [Fact]
    public void GetFloat_OnIntKey_ReadsTheInt()
    {
        var store = PrefsStore.InMemory();
        store.Set("i", 7);

        // The one conversion between kinds these tests allow: an int is widened to a float, 7 to
        // 7f. The other way round, a float read as an int, gives the default.
        Assert.Equal(7f, store.Get("i", -1f));
    }

    /// <summary>
    /// A key holds one value of one kind. If the old int stayed beside the new text, the int read
    /// after reopening would give 1 instead of -1.
    /// </summary>
    [Fact]
    public void Set_WithAnotherKind_ReplacesTheValue()
    {
        var store = PrefsStore.Open(_folder);
        store.Set("k", 1);
        store.Set("k", "now text");
        Assert.True(store.Save());

        var reopened = PrefsStore.Open(_folder);

        Assert.Equal(-1, reopened.Get("k", -1));
        Assert.Equal("now text", reopened.Get("k", ""));
        Assert.Single(reopened.Keys);
    }

    [Fact]
    public void Set_SameValue_DoesNotDirtyButNegativeZeroDoes()
    {
        var store = PrefsStore.Open(_folder);
        store.Set("i", 1);
        store.Set("f", 0f);
        store.Set("s", "a");
        Assert.True(store.Save());

        // Writing back equal values must leave the store clean, so that a game setting the same
        // preference every frame causes no disk writes.
        store.Set("i", 1);
        store.Set("f", 0f);
        store.Set("s", "a");
        Assert.False(store.IsDirty);

        // The == operator calls 0f and -0f equal, so the store needs a finer comparison here, or
        // the changed sign would never be saved.
        store.Set("f", -0f);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void DeleteKeyAndDeleteAll_AreSavedToTheFile()
    {
        var store = PrefsStore.Open(_folder);
        store.Set("a", 1);
        store.Set("b", 2);
        store.Set("c", 3);
        Assert.True(store.Save());

        store.DeleteKey("b");
        // Deleting an absent key must do no harm: a and c still have to be there afterwards.
        store.DeleteKey("never there");
        store.FlushIfDirty();
        // Loaded between the two flushes, so this store must still list a and c at the end,
        // although the file has been emptied by then.
        var afterDelete = PrefsStore.Open(_folder);
        store.DeleteAll();
        store.FlushIfDirty();
        var afterDeleteAll = PrefsStore.Open(_folder);

        Assert.Equal(["a", "c"], afterDelete.Keys.Order(StringComparer.Ordinal));
        Assert.Empty(afterDeleteAll.Keys);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Keys_DeletingWhileIterating_IsSafe()
    {
        var store = PrefsStore.InMemory();
        store.Set("a", 1);
        store.Set("b", 2f);
        store.Set("c", "3");

        // The loop removes the very keys it walks over. It must neither throw nor skip one, since
        // a skipped key would still be listed below.
        foreach (var key in store.Keys)
            store.DeleteKey(key);

        Assert.Empty(store.Keys);
    }

    [Fact]
    public void FlushIfDirty_WritesOnlyAfterAChange()
    {
        var store = PrefsStore.Open(_folder);
        // Flushing a clean store writes nothing, not even an empty preference file.
        store.FlushIfDirty();
        Assert.False(File.Exists(PrefsPath));

        store.Set("a", 1);
        Assert.True(store.IsDirty);
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.True(File.Exists(PrefsPath));
        // A successful write leaves only prefs.json, with its temporary file already renamed.
        Assert.Empty(Others());
    }

    [Fact]
    public void InMemory_NeverTouchesDisk_AndSaveSucceeds()
    {
        var store = PrefsStore.InMemory();
        store.Set("a", 1);
        Assert.True(store.IsDirty);

        // With no file behind it, Save still reports success and clears the dirty flag, so callers
        // need no special case for such a store.
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.False(store.IsReadOnly);
        Assert.Null(store.FilePath);
        Assert.Equal(1, store.Get("a", 0));
    }

    [Fact]
    public void Open_MissingFolder_CreatesItAndStartsEmpty()
    {
        var nested = Path.Combine(_folder, "data", "driftwood");

        var store = PrefsStore.Open(nested);
        store.Set("a", 1);

        Assert.True(Directory.Exists(nested));
        // Open creates the folder, but Set alone writes nothing: a second store sees no keys until
        // Save has run.
        Assert.Empty(PrefsStore.Open(nested).Keys);
        Assert.Equal(Path.Combine(nested, "prefs.json"), store.FilePath);
        Assert.True(store.Save());
        Assert.Equal(1, PrefsStore.Open(nested).Get("a", 0));
    }

    /// <summary>
    /// Most cases are valid JSON that breaks one rule of the format: an int with a fraction, two
    /// kinds in one entry, 1e39 when a float ends near 3.4e38, an unknown kind, or the same key
    /// twice. The last one lacks its closing brace. One bad entry condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"entries\":{}}")]
    [InlineData("{\"version\":1}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"int\":1.5}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"int\":1,\"float\":2}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"float\":1e39}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"float\":\"lots\"}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"bool\":true}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"int\":1},\"a\":{\"int\":2}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"a\":{\"int\":1}}")]
    public void Open_CorruptFile_MovesItAsideAndStartsEmpty(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = PrefsStore.Open(_folder);

        Assert.Empty(store.Keys);
        Assert.False(store.IsReadOnly);
        // The move frees the path, so the store stays writable and the Save below can create a new
        // file.
        Assert.False(File.Exists(PrefsPath));
        // The rejected text is kept unchanged under the new name, so nothing the player had is
        // destroyed.
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt-1"));
        store.Set("fresh", 1);
        Assert.True(store.Save());
        Assert.Equal(1, PrefsStore.Open(_folder).Get("fresh", 0));
    }

    [Fact]
    public void Open_SecondCorruptFile_TakesTheNextFreeCounter()
    {
        // The first Open takes the name ending in 1. The second must find it taken and go on to 2,
        // or it would overwrite the earlier copy.
        File.WriteAllText(PrefsPath, "first");
        _ = PrefsStore.Open(_folder);
        File.WriteAllText(PrefsPath, "second");

        var store = PrefsStore.Open(_folder);

        Assert.Empty(store.Keys);
        Assert.Equal("first", File.ReadAllText(PrefsPath + ".corrupt-1"));
        Assert.Equal("second", File.ReadAllText(PrefsPath + ".corrupt-2"));
        Assert.False(File.Exists(PrefsPath + ".corrupt-3"));
    }

    [Fact]
    public void Open_FileWithByteOrderMark_Loads()
    {
        var json = "{\"version\":1,\"entries\":{\"Coins\":{\"int\":5}}}";
        // The three leading bytes are the UTF-8 mark some editors add. They are not JSON, so
        // loading has to skip them or a good file would be moved aside.
        File.WriteAllBytes(PrefsPath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json)]);

        var store = PrefsStore.Open(_folder);

        Assert.Equal(5, store.Get("Coins", 0));
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
    }

    [Fact]
    public void Flush_WriteRefused_KeepsOldFileAndRetriesUntilItSucceeds()
    {
        // The test keeps the reference it hands to the store, so flipping RefuseWrites changes how
        // the open store's next write ends.
        var files = new FaultyFiles();
        var store = PrefsStore.Open(_folder, files);
        store.Set("a", 1);
        Assert.True(store.Save());
        var before = File.ReadAllBytes(PrefsPath);
        files.RefuseWrites = true;

        store.Set("a", 2);
        store.FlushIfDirty();
        // Flushed twice: a failed write must neither throw nor clear the dirty flag, or the second
        // call would have nothing left to retry.
        store.FlushIfDirty();

        Assert.True(store.IsDirty);
        Assert.False(store.Save());
        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        // The new value 2 lives only in memory; the old file is complete and still gives 1.
        Assert.Equal(1, PrefsStore.Open(_folder).Get("a", 0));

        files.RefuseWrites = false;
        // No further Set is needed, because the flag kept from the failed writes is enough to
        // trigger this one.
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.Empty(Others());
        Assert.Equal(2, PrefsStore.Open(_folder).Get("a", 0));
    }

    [Fact]
    public void Writes_EachUseATemporaryFileOfTheirOwn_AndLeaveNoneBehind()
    {
        var files = new FaultyFiles();
        var store = PrefsStore.Open(_folder, files);

        for (var i = 0; i < 3; i++)
        {
            // A different value each round keeps the store dirty, so each Save has something to
            // write.
            store.Set("a", i);
            Assert.True(store.Save());
        }

        Assert.Equal(3, files.Written.Distinct().Count());
        // The temporary file sits beside its target, which keeps the final rename within one file
        // system.
        Assert.All(files.Written, path => Assert.Equal(_folder, Path.GetDirectoryName(path)));
        Assert.All(files.Written, path => Assert.NotEqual(PrefsPath, path));
        Assert.Empty(Others());
    }

    [Fact]
    public void Open_RemovesTemporaryFilesACrashLeft_AndNothingElse()
    {
        // Carries the preference file's name in front and .tmp at the end. The second file shares
        // only the ending and must survive, so cleaning up by extension alone would fail.
        File.WriteAllText(PrefsPath + ".0123456789abcdef.tmp", "half a write");
        File.WriteAllText(Path.Combine(_folder, "notes.tmp"), "not ours");

        _ = PrefsStore.Open(_folder);

        Assert.Equal(["notes.tmp"], Others());
    }

    [Fact]
    public void Open_CorruptFileThatCannotBeMovedAside_IsReadOnlyAndLeavesItUntouched()
    {
        File.WriteAllText(PrefsPath, "not json at all");

        // RefuseMovesAside blocks only moves that do not overwrite. The rename after a write would
        // still go through, so it is the store's read-only state that has to protect the corrupt
        // file.
        var store = PrefsStore.Open(_folder, new FaultyFiles { RefuseMovesAside = true });
        store.Set("a", 1);
        store.FlushIfDirty();

        Assert.True(store.IsReadOnly);
        Assert.False(store.Save());
        Assert.Equal("not json at all", File.ReadAllText(PrefsPath));
        Assert.Empty(Others());
    }

    /// <summary>
    /// Reading a pipe nobody writes to blocks, and /dev/zero never ends, so Open has to judge the
    /// file before reading it, or the test would hang instead of failing.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("link to /dev/null")]
    [InlineData("64 MB and a byte")]
    public void Open_FileThatIsNoRegularFileOfASaneSize_IsReadOnlyAndLeftUntouched(string kind)
    {
        switch (kind)
        {
            case "pipe":
                // mkfifo returns 0 on success, so a pipe that could not be made fails here and not
                // in a later, misleading assertion.
                Assert.Equal(0, MakePipe(PrefsPath));
                break;
            case "64 MB and a byte":
                // SetLength gives the file its size of 67,108,865 bytes without writing any
                // content, and the using block closes it before the store opens it.
                using (var large = File.Create(PrefsPath))
                    large.SetLength(64L * 1024 * 1024 + 1);
                break;
            default:
                // Cuts off the 8 characters of the prefix: "link to /dev/zero" leaves "/dev/zero"
                // as the target.
                File.CreateSymbolicLink(PrefsPath, kind["link to ".Length..]);
                break;
        }

        var store = PrefsStore.Open(_folder);
        store.Set("a", 1);

        Assert.True(store.IsReadOnly);
        Assert.False(store.Save());
        Assert.Empty(Others());
        // Links must still be links afterwards, since a rename over the path would have put a
        // regular file there; the other two kinds must have no link target.
        Assert.Equal(kind.StartsWith("link", StringComparison.Ordinal), new FileInfo(PrefsPath).LinkTarget is not null);
    }

    /// <summary>
    /// Called from the C library because the test needs a named pipe; this ties the pipe case to
    /// Unix systems.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int mkfifo(byte[] path, uint mode);

    /// <summary>
    /// The byte array is passed as it is, so the terminating zero that C expects is appended by
    /// hand. The mode is octal 666, read and write for everyone, which the process's umask may
    /// narrow.
    /// </summary>
    private static int MakePipe(string path) => mkfifo(Encoding.UTF8.GetBytes(path + "\0"), 0b110_110_110);

    [Fact]
    public void Flush_RenameFails_RemovesTempFileAndStaysDirty()
    {
        var store = PrefsStore.Open(_folder);
        store.Set("a", 1);
        // A non-empty directory at the target: the temporary file is written but cannot replace it.
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "keep"), "x");

        Assert.False(store.Save());

        Assert.True(store.IsDirty);
        // Others leaves out prefs.json, here the blocking directory, so an empty result means the
        // temporary file was removed after the failed rename.
        Assert.Empty(Others());
        Assert.Equal("x", File.ReadAllText(Path.Combine(PrefsPath, "keep")));

        Directory.Delete(PrefsPath, recursive: true);
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.Equal(1, PrefsStore.Open(_folder).Get("a", 0));
    }

    [Fact]
    public void Open_UnreadableFile_IsReadOnlyAndNeverWritesIt()
    {
        // As root nothing is unreadable by permission; a directory named prefs.json cannot be read as a file.
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "keep"), "x");

        var store = PrefsStore.Open(_folder);
        store.Set("a", 1);
        store.FlushIfDirty();

        Assert.True(store.IsReadOnly);
        // Read-only concerns the disk alone: Set still works in memory, so a game can go on with
        // its preferences for the session.
        Assert.Equal(1, store.Get("a", 0));
        Assert.False(store.Save());
        Assert.True(Directory.Exists(PrefsPath));
        Assert.Equal("x", File.ReadAllText(Path.Combine(PrefsPath, "keep")));
        // Lists the whole folder instead of using Others, to show that the directory was not moved
        // aside and nothing was written beside it.
        Assert.Equal(["prefs.json"], Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Open_FileFromNewerVersion_IsReadOnlyAndLeftUntouched()
    {
        // A higher version number and an unknown member, but well-formed. Such a file must not
        // count as corrupt: moving it aside or saving over it would cost the player the newer
        // data.
        var json = "{\"version\":2,\"entries\":{\"a\":{\"int\":1}},\"more\":[]}";
        File.WriteAllText(PrefsPath, json);

        var store = PrefsStore.Open(_folder);
        store.Set("a", 5);

        Assert.True(store.IsReadOnly);
        Assert.False(store.Save());
        Assert.Equal(json, File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
    }
}

/*
 * Checks that PrefsStore keeps typed values across a save and a reopen, and that a failed read or
 * write loses no data. Each test works on its own temporary folder, opens a store there, changes
 * it, saves or flushes, and then opens a second store on the same folder to see what really
 * reached the disk. Failures are staged with damaged files, or with directories placed where the
 * store wants a file. Tests that need no disk use an in-memory store.
 */
using System.Globalization;
using System.Text;
using Driftwood.Engine.Prefs;

namespace Driftwood.Engine.Tests.Prefs;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the Guid gives every test a
    /// folder of its own and tests running at the same time cannot meet in one.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "driftwood-prefs-" + Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture));

    public PrefsStoreTests() => Directory.CreateDirectory(_folder);

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    /// <summary>
    /// Where the store writes before it replaces prefs.json; the tests look here for leftovers and
    /// block this path to make a write fail.
    /// </summary>
    private string TempPath => PrefsPath + ".tmp";

    /// <summary>
    /// Runs after each test, failed ones included, and takes the temporary, set-aside and nested
    /// files with it.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ThreeKinds_SaveAndReopen_ComeBackEqual()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("Coins", 5);
        store.SetInt("Low", int.MinValue);
        store.SetInt("High", int.MaxValue);
        store.SetFloat("PlayerHealth", 87.5f);
        // Mixes quotes, control characters, a backslash, accented and Japanese letters and a
        // character outside the basic plane, so both JSON escaping and the file's encoding have to
        // hold.
        store.SetString("UI_Save", "{\"slots\":[1,2]}\n\t\\ é 鯨 🐋");
        store.SetString("Empty", "");

        Assert.True(store.Save());
        var reopened = PrefsStore.Open(_folder);

        Assert.False(reopened.IsReadOnly);
        Assert.False(reopened.IsDirty);
        // Sorted first, so the test does not depend on the order in which the store lists its
        // keys.
        Assert.Equal(["Coins", "Empty", "High", "Low", "PlayerHealth", "UI_Save"], reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(5, reopened.GetInt("Coins"));
        Assert.Equal(int.MinValue, reopened.GetInt("Low"));
        Assert.Equal(int.MaxValue, reopened.GetInt("High"));
        Assert.Equal(87.5f, reopened.GetFloat("PlayerHealth"));
        Assert.Equal("{\"slots\":[1,2]}\n\t\\ é 鯨 🐋", reopened.GetString("UI_Save"));
        // A stored empty string counts as a value, so the default must not take its place.
        Assert.Equal("", reopened.GetString("Empty", "default"));
        Assert.True(reopened.HasKey("Empty"));
    }

    /// <summary>
    /// NaN and the infinities have no JSON number form, so the store needs some other spelling for
    /// them that its own loader accepts rather than treating the file as corrupt.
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
        store.SetFloat("f", value);
        Assert.True(store.Save());

        var reopened = PrefsStore.Open(_folder);

        Assert.False(reopened.IsReadOnly);
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
        // Compares bits because 0f == -0f is true, so a lost sign would pass an ordinary
        // comparison, and NaN never equals itself under ==.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("f")));
    }

    [Fact]
    public void Get_MissingKeyOrOtherKind_ReturnsDefault()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("i", 7);
        store.SetFloat("f", 2.5f);
        store.SetString("s", "text");

        Assert.Equal(3, store.GetInt("missing", 3));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(1.5f, store.GetFloat("missing", 1.5f));
        Assert.Equal("", store.GetString("missing"));
        // The float 2.5 is not cut down to 2: reading a float as an int counts as the wrong kind
        // and gives the default.
        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.Equal(-1f, store.GetFloat("s", -1f));
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal("d", store.GetString("f", "d"));
        Assert.False(store.HasKey("missing"));
    }

    /// <summary>
    /// The one conversion between kinds that these tests expect. It goes from int to float only;
    /// the default of -1 would show if it were refused.
    /// </summary>
    [Fact]
    public void GetFloat_OnIntKey_ReadsTheInt()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("i", 7);

        Assert.Equal(7f, store.GetFloat("i", -1f));
    }

    /// <summary>
    /// A key has one value whatever its kind, so the later Set removes the int instead of keeping
    /// both under the same name.
    /// </summary>
    [Fact]
    public void Set_WithAnotherKind_ReplacesTheValue()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("k", 1);
        store.SetString("k", "now text");
        Assert.True(store.Save());

        var reopened = PrefsStore.Open(_folder);

        Assert.Equal(-1, reopened.GetInt("k", -1));
        Assert.Equal("now text", reopened.GetString("k"));
        Assert.Single(reopened.Keys);
    }

    [Fact]
    public void Set_SameValue_DoesNotDirtyButNegativeZeroDoes()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("i", 1);
        store.SetFloat("f", 0f);
        store.SetString("s", "a");
        Assert.True(store.Save());

        // Setting what is already stored must leave the store clean, or the next flush would
        // rewrite the file for nothing.
        store.SetInt("i", 1);
        store.SetFloat("f", 0f);
        store.SetString("s", "a");
        Assert.False(store.IsDirty);

        // Equal to 0f under ==, yet it has other bits, so the store has to notice it as a change.
        store.SetFloat("f", -0f);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void DeleteKeyAndDeleteAll_AreSavedToTheFile()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("c", 3);
        Assert.True(store.Save());

        store.DeleteKey("b");
        // Deleting an absent key must simply do nothing.
        store.DeleteKey("never there");
        store.FlushIfDirty();
        // Opened between the two flushes, so it holds the state after the first one; the later
        // DeleteAll on the other store must not reach into it.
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
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        // Keys must hand out something that survives changes to the store, since each pass removes
        // the entry just visited.
        foreach (var key in store.Keys)
            store.DeleteKey(key);

        Assert.Empty(store.Keys);
    }

    [Fact]
    public void FlushIfDirty_WritesOnlyAfterAChange()
    {
        var store = PrefsStore.Open(_folder);
        // Neither opening nor flushing an unchanged store may create the file.
        store.FlushIfDirty();
        Assert.False(File.Exists(PrefsPath));

        store.SetInt("a", 1);
        Assert.True(store.IsDirty);
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.True(File.Exists(PrefsPath));
        Assert.False(Path.Exists(TempPath));
    }

    [Fact]
    public void InMemory_NeverTouchesDisk_AndSaveSucceeds()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("a", 1);
        Assert.True(store.IsDirty);

        // With no file to write, Save still reports success and clears the dirty flag, so callers
        // need no special case.
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.False(store.IsReadOnly);
        Assert.Null(store.FilePath);
        Assert.Equal(1, store.GetInt("a"));
    }

    [Fact]
    public void Open_MissingFolder_CreatesItAndStartsEmpty()
    {
        // Two levels are missing, so Open has to create the parent as well.
        var nested = Path.Combine(_folder, "data", "driftwood");

        var store = PrefsStore.Open(nested);
        store.SetInt("a", 1);

        Assert.True(Directory.Exists(nested));
        // The value set above is still only in memory, so a second store sees nothing until Save.
        Assert.Empty(PrefsStore.Open(nested).Keys);
        Assert.Equal(Path.Combine(nested, "prefs.json"), store.FilePath);
        Assert.True(store.Save());
        Assert.Equal(1, PrefsStore.Open(nested).GetInt("a"));
    }

    /// <summary>
    /// Covers text that does not parse, a wrong root, a missing version or entries, and bad
    /// entries: a fraction as int, two kinds at once, 1e39, which is beyond the float range of
    /// about 3.4e38, an unknown kind and a repeated key. One bad entry condemns the whole file.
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
        Assert.False(File.Exists(PrefsPath));
        // The damaged text is kept unchanged under the new name, so the user's data can still be
        // recovered by hand.
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt-1"));
        store.SetInt("fresh", 1);
        Assert.True(store.Save());
        Assert.Equal(1, PrefsStore.Open(_folder).GetInt("fresh"));
    }

    [Fact]
    public void Open_SecondCorruptFile_TakesTheNextFreeCounter()
    {
        File.WriteAllText(PrefsPath, "first");
        _ = PrefsStore.Open(_folder);
        // The first Open moved prefs.json away, so this writes a new file and does not overwrite
        // the first text.
        File.WriteAllText(PrefsPath, "second");

        var store = PrefsStore.Open(_folder);

        Assert.Empty(store.Keys);
        Assert.Equal("first", File.ReadAllText(PrefsPath + ".corrupt-1"));
        // The counter moves on to 2 because 1 is taken; the earlier copy must not be replaced.
        Assert.Equal("second", File.ReadAllText(PrefsPath + ".corrupt-2"));
        Assert.False(File.Exists(PrefsPath + ".corrupt-3"));
    }

    [Fact]
    public void Open_FileWithByteOrderMark_Loads()
    {
        var json = "{\"version\":1,\"entries\":{\"Coins\":{\"int\":5}}}";
        // The three leading bytes are the UTF-8 mark that some editors add; a JSON parser given
        // the raw bytes may reject them.
        File.WriteAllBytes(PrefsPath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json)]);

        var store = PrefsStore.Open(_folder);

        Assert.Equal(5, store.GetInt("Coins"));
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
    }

    [Fact]
    public void Flush_TempFileBlocked_KeepsOldFileAndRetriesUntilItSucceeds()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("a", 1);
        Assert.True(store.Save());
        var before = File.ReadAllBytes(PrefsPath);
        // A directory where the temporary file goes makes every write fail, even as root.
        Directory.CreateDirectory(TempPath);

        store.SetInt("a", 2);
        // FlushIfDirty reports a failure neither by a result nor by throwing; the store just stays
        // dirty. The second call shows that a repeated failure is harmless too.
        store.FlushIfDirty();
        store.FlushIfDirty();

        Assert.True(store.IsDirty);
        Assert.False(store.Save());
        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.Equal(1, PrefsStore.Open(_folder).GetInt("a"));

        Directory.Delete(TempPath);
        // No new Set is needed: the store is still dirty, so this flush writes the 2 that failed
        // before.
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.False(Path.Exists(TempPath));
        Assert.Equal(2, PrefsStore.Open(_folder).GetInt("a"));
    }

    [Fact]
    public void Flush_RenameFails_RemovesTempFileAndStaysDirty()
    {
        var store = PrefsStore.Open(_folder);
        store.SetInt("a", 1);
        // A non-empty directory at the target: the temporary file is written but cannot replace it.
        Directory.CreateDirectory(PrefsPath);
        // Keeps the directory from being empty and later shows that its contents were left alone.
        File.WriteAllText(Path.Combine(PrefsPath, "keep"), "x");

        Assert.False(store.Save());

        Assert.True(store.IsDirty);
        // The temporary file was written before the replacement failed, so the store has to clean
        // it up itself.
        Assert.False(Path.Exists(TempPath));
        Assert.Equal("x", File.ReadAllText(Path.Combine(PrefsPath, "keep")));

        Directory.Delete(PrefsPath, recursive: true);
        store.FlushIfDirty();

        Assert.False(store.IsDirty);
        Assert.Equal(1, PrefsStore.Open(_folder).GetInt("a"));
    }

    [Fact]
    public void Open_UnreadableFile_IsReadOnlyAndNeverWritesIt()
    {
        // As root nothing is unreadable by permission; a directory named prefs.json cannot be read as a file.
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "keep"), "x");

        var store = PrefsStore.Open(_folder);
        // Being read-only concerns the disk alone: values can still be set and read back for the
        // rest of the session.
        store.SetInt("a", 1);
        store.FlushIfDirty();

        Assert.True(store.IsReadOnly);
        Assert.Equal(1, store.GetInt("a"));
        Assert.False(store.Save());
        Assert.True(Directory.Exists(PrefsPath));
        Assert.Equal("x", File.ReadAllText(Path.Combine(PrefsPath, "keep")));
        // The blocked path is the folder's only entry, so the store neither left a temporary file
        // nor set anything aside as corrupt.
        Assert.Equal(["prefs.json"], Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Open_FileFromNewerVersion_IsReadOnlyAndLeftUntouched()
    {
        // Well-formed but marked version 2, where the other tests use 1. It must not be treated as
        // corrupt, because moving or rewriting it would harm data that a newer program can still
        // read.
        var json = "{\"version\":2,\"entries\":{\"a\":{\"int\":1}},\"more\":[]}";
        File.WriteAllText(PrefsPath, json);

        var store = PrefsStore.Open(_folder);
        store.SetInt("a", 5);

        Assert.True(store.IsReadOnly);
        Assert.False(store.Save());
        Assert.Equal(json, File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
    }
}

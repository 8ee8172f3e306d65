/*
 * Checks the text encryption used for saves, the search for marked sections in a text, and the
 * reading of pass phrase and salt from settings. The cipher tests combine round trips, one pinned
 * result and the exceptions for a wrong phrase or malformed input. The settings tests pass a
 * lookup function in place of the real environment, so they neither read nor change the process's
 * variables.
 */
using System.Security.Cryptography;
using Driftwood.Engine.App;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class CryptoHelperTests
{
    private const string Phrase = CipherSettings.DefaultPassPhrase;

    /// <summary>
    /// The cases cover the empty text, characters of several bytes in UTF-8, and mixed line
    /// endings, which must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[ver]5.2[/ver]")]
    [InlineData("Grüße, ☃ und 日本語 🐟")]
    [InlineData("[items]\n2\n-1\r\n7\n[/items]")]
    public void DecryptString_OfEncryptString_GivesTheTextBack(string text) =>
        Assert.Equal(text, CryptoHelper.DecryptString(CryptoHelper.EncryptString(text, Phrase), Phrase));

    [Fact]
    public void EncryptString_OfTheEmptyText_IsOnePaddedBlock_In24Base64Characters()
    {
        var encoded = CryptoHelper.EncryptString("", Phrase);

        // Base64 turns each started group of 3 bytes into 4 characters: 16 bytes make 6 groups,
        // hence 24 characters.
        Assert.Equal(24, encoded.Length);
        Assert.Equal(16, Convert.FromBase64String(encoded).Length);
    }

    // Pinned (and checked against another implementation of the same standards): a change to the derivation,
    // the salt or the padding would make every existing save unreadable.
    [Fact]
    public void EncryptString_UnderTheBuiltInSettings_GivesTheSameTextAsEverySaveBefore()
    {
        Assert.Equal("IiBdRW+q98eLIbXSt9sV6XLO79qHIt4ljxOs7BATnb0=", CryptoHelper.EncryptString("[items]\n2\n[/items]", Phrase));
    }

    [Fact]
    public void DecryptString_UnderAnotherPassPhrase_Throws()
    {
        var encoded = CryptoHelper.EncryptString("[items]\n2\n[/items]", Phrase);

        // ThrowsAny also accepts types derived from CryptographicException, while Throws would
        // demand the exact type.
        Assert.ThrowsAny<CryptographicException>(() => CryptoHelper.DecryptString(encoded, "another phrase"));
    }

    [Fact]
    public void DecryptString_OfATextThatIsNotBase64_Throws() =>
        Assert.Throws<FormatException>(() => CryptoHelper.DecryptString("not base64!", Phrase));

    /// <summary>
    /// The closing marker counts only after the opening one, and the first complete section wins,
    /// so 5.2 is found and 6 ignored. An empty section gives null, just like a missing one. With
    /// include set, the markers stay in the result.
    /// </summary>
    [Theory]
    [InlineData("[ver]5.2[/ver]", false, "5.2")]
    [InlineData("[ver]5.2[/ver]", true, "[ver]5.2[/ver]")]
    [InlineData("x[ver]5.2[/ver][ver]6[/ver]", false, "5.2")]
    [InlineData("5.2[/ver]", false, null)]
    [InlineData("[ver]5.2", false, null)]
    [InlineData("[/ver][ver]5.2", false, null)]
    [InlineData("[ver][/ver]", false, null)]
    public void TextBetween_FindsTheFirstSection_OrNone(string text, bool include, string? expected) =>
        Assert.Equal(expected, CryptoHelper.TextBetween(text, "[ver]", "[/ver]", include));

    /// <summary>
    /// An empty variable counts as unset.
    /// </summary>
    [Theory]
    [InlineData(null, CipherSettings.DefaultPassPhrase)]
    [InlineData("", CipherSettings.DefaultPassPhrase)]
    [InlineData("my own phrase", "my own phrase")]
    public void PassPhrase_IsTheBuiltInOne_UnlessTheVariableSetsOne(string? variable, string expected) =>
        Assert.Equal(expected, CipherSettings.PassPhraseFrom(name => name == CipherSettings.PassPhraseVariable ? variable : null));

    /// <summary>
    /// Eight bytes are 16 hex digits. "00112233" gives only four bytes and "zz" isn't hex, so both
    /// fall back to the built-in salt.
    /// </summary>
    [Theory]
    [InlineData("0011223344556677", false)]
    [InlineData("00112233", true)]
    [InlineData("zz11223344556677", true)]
    public void Salt_FromTheVariable_IsItsEightBytes_OrTheBuiltInOneWithAWarning(string variable, bool refused)
    {
        using var world = GameTestWorld.Create();
        var builtIn = CipherSettings.SaltFrom(_ => null);

        var salt = CipherSettings.SaltFrom(name => name == CipherSettings.SaltVariable ? variable : null);

        Assert.Equal(refused ? builtIn : Convert.FromHexString(variable), salt);
        var warnings = world.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToList();
        // The log covers both SaltFrom calls, so an unset variable must not warn, while a refused
        // one warns exactly once.
        Assert.Equal(refused ? 1 : 0, warnings.Count);
        // The warning must not repeat the refused value, which would put a would-be salt in the
        // log.
        Assert.DoesNotContain(warnings, w => w.Contains(variable, StringComparison.Ordinal));
    }
}

using System.Globalization;
using Driftwood.Engine.App;

namespace Driftwood.Game.Inventory;

/// <summary>The pass phrase and salt of the inventory save texts: one built-in value each, overridable by an environment variable.</summary>
/// <remarks>
/// The texts are obfuscated, not protected: both values ship with the game, so anyone can decipher a save. They are
/// the same for every installation on purpose, so a data folder moved to another machine still reads. The values
/// are never logged.
/// </remarks>
public static class CipherSettings
{
    public const string PassPhraseVariable = "DRIFTWOOD_SAVE_PASSPHRASE";

    /// <summary>Sixteen hexadecimal digits: the eight bytes of the salt.</summary>
    public const string SaltVariable = "DRIFTWOOD_SAVE_SALT";

    public const string DefaultPassPhrase = "Driftwood raft saves: planks, nails & rope";

    public const int SaltLength = 8;

    private static readonly byte[] _defaultSalt = [0x44, 0x72, 0x69, 0x66, 0x74, 0x52, 0x61, 0x66];

    public static string PassPhrase => PassPhraseFrom(Environment.GetEnvironmentVariable);

    public static byte[] Salt => SaltFrom(Environment.GetEnvironmentVariable);

    /// <summary>The pass phrase, reading the environment through <paramref name="variable"/>; an empty value counts as unset.</summary>
    public static string PassPhraseFrom(Func<string, string?> variable) =>
        variable(PassPhraseVariable) is { Length: > 0 } phrase ? phrase : DefaultPassPhrase;

    /// <summary>The salt, reading the environment through <paramref name="variable"/>; a value that is not 16 hex digits is refused with a warning.</summary>
    public static byte[] SaltFrom(Func<string, string?> variable)
    {
        var text = variable(SaltVariable);
        if (string.IsNullOrEmpty(text))
            return [.. _defaultSalt];
        if (text.Length == 2 * SaltLength && text.All(char.IsAsciiHexDigit))
            return Convert.FromHexString(text);
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"{SaltVariable} is not {2 * SaltLength} hexadecimal digits; the built-in salt is used."));
        return [.. _defaultSalt];
    }
}

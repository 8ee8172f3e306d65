using System.Security.Cryptography;
using System.Text;

namespace Driftwood.Game.Inventory;

/// <summary>Enciphers the inventory save texts with a pass phrase (AES-256-CBC, key and vector from PBKDF2) and cuts tagged sections out of texts.</summary>
/// <remarks>
/// The vector is derived, not random, so a text and a pass phrase always give the same cipher text. The salt is
/// <see cref="CipherSettings.Salt"/>: texts read back only under the pass phrase and salt they were written with.
/// </remarks>
public static class CryptoHelper
{
    public const int Iterations = 1000;
    public const int KeyLength = 32;
    public const int VectorLength = 16;

    /// <summary>The Base64 text of the enciphered UTF-8 bytes of <paramref name="text"/>.</summary>
    public static string EncryptString(string text, string passPhrase) =>
        Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(text), PasswordOf(passPhrase)));

    /// <summary>The text <see cref="EncryptString"/> enciphered.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was enciphered under another pass phrase or salt, or was changed.</exception>
    public static string DecryptString(string encoded, string passPhrase) =>
        Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(encoded), PasswordOf(passPhrase)));

    /// <summary>The whole cipher text: a multiple of 16 bytes, at least one block.</summary>
    public static byte[] EncryptBytes(byte[] plain, byte[] password)
    {
        var (key, vector) = Derive(password);
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, vector, PaddingMode.PKCS7);
    }

    /// <exception cref="CryptographicException">The padding does not check: another password or salt, or a changed text.</exception>
    public static byte[] DecryptBytes(byte[] cipher, byte[] password)
    {
        var (key, vector) = Derive(password);
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(cipher, vector, PaddingMode.PKCS7);
    }

    /// <summary>The first section of <paramref name="text"/> from <paramref name="open"/> to the next <paramref name="close"/>, with both markers when <paramref name="include"/>.</summary>
    /// <remarks>Null when either marker is missing, and for an empty section: nothing between the markers is no section.</remarks>
    public static string? TextBetween(string text, string open, string close, bool include)
    {
        var i = text.IndexOf(open, StringComparison.Ordinal);
        if (i < 0)
            return null;
        if (!include)
            i += open.Length;
        var j = text.IndexOf(close, i, StringComparison.Ordinal);
        if (j <= i)
            return null;
        if (include)
            j += close.Length;
        return text[i..j];
    }

    // The digest, not the phrase itself, is the PBKDF2 password.
    private static byte[] PasswordOf(string passPhrase) => SHA256.HashData(Encoding.UTF8.GetBytes(passPhrase));

    // One derivation stream read on: the key first, then the vector.
    private static (byte[] Key, byte[] Vector) Derive(byte[] password)
    {
        var bytes = Rfc2898DeriveBytes.Pbkdf2(password, CipherSettings.Salt, Iterations, HashAlgorithmName.SHA1, KeyLength + VectorLength);
        return (bytes[..KeyLength], bytes[KeyLength..]);
    }
}

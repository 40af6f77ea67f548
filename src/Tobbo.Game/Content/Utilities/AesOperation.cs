using System.Security.Cryptography;
using System.Text;

namespace Tobbo.Game.Content.Utilities;

/// <summary>
/// Nothing in this game reaches it: secrets are kept by the system's own protection; kept as the framework's cipher.
/// AES in CBC mode under a key text of 16, 24 or 32 bytes. The vector is all zeros, so equal texts encrypt alike: this hides a text
/// from a casual look, and is no place for secrets.
/// </summary>
public static class AesOperation
{
    private static readonly byte[] ZeroVector = new byte[16];

    public static string EncryptString(string key, string plainText)
    {
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector));
    }

    public static string DecryptString(string key, string cipherText)
    {
        using var cipher = CipherFor(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), ZeroVector));
    }

    private static Aes CipherFor(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}

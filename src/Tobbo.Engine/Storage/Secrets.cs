using System.Security.Cryptography;
using System.Text;

namespace Tobbo.Engine.Storage;

/// <summary>
/// Credentials, each encrypted in a file that only its owner can read. Windows ties the encryption to the user's account; elsewhere the key
/// is made at random and kept in an owner-only file of its own.
/// </summary>
public static class Secrets
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    internal static string Folder { get; set; } = "secrets";

    private static string KeyFile => Folder + ".key";

    /// <summary>The empty text when nothing is stored, or what is stored cannot be decrypted.</summary>
    public static string Get(string name)
    {
        if (DataFolder.Read(FileOf(name)) is not { } box) return "";
        try
        {
            return Encoding.UTF8.GetString(Decrypt(box));
        }
        catch (CryptographicException)
        {
            Log.Warning($"The stored secret {name} cannot be decrypted.");
            return "";
        }
    }

    public static void Set(string name, string secret)
    {
        if (secret == "") Delete(name);
        else DataFolder.Write(FileOf(name), Encrypt(Encoding.UTF8.GetBytes(secret)));
    }

    public static void Delete(string name) => DataFolder.Delete(FileOf(name));

    private static string FileOf(string name) => $"{Folder}/{name}";

    private static byte[] Encrypt(byte[] plain)
    {
        if (OperatingSystem.IsWindows()) return ProtectedData.Protect(plain, null, DataProtectionScope.CurrentUser);

        if (DataFolder.Read(KeyFile) is not { Length: KeySize } key)
        {
            key = RandomNumberGenerator.GetBytes(KeySize);
            DataFolder.Write(KeyFile, key);
        }

        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var cipher = new byte[plain.Length];
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return [.. nonce, .. tag, .. cipher];
    }

    private static byte[] Decrypt(byte[] box)
    {
        if (OperatingSystem.IsWindows()) return ProtectedData.Unprotect(box, null, DataProtectionScope.CurrentUser);

        const int header = NonceSize + TagSize;
        if (DataFolder.Read(KeyFile) is not { Length: KeySize } key || box.Length < header) throw new CryptographicException();
        var plain = new byte[box.Length - header];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(box[..NonceSize], box[header..], box[NonceSize..header], plain);
        return plain;
    }
}

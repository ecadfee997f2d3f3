using System.Text;

namespace Halvane;

/// <summary>Keeps saved values from casual editing. It is not secrecy: half of the key lies beside them.</summary>
public static class XOREncryption
{
    /// <summary>Works in place, and undoes itself. The key must not be empty.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));
}

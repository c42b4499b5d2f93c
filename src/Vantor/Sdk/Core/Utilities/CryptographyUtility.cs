using System.Text;

namespace Vantor;

/// <summary>Digests as 32 lowercase hexadecimal digits. They tell contents apart, and protect nothing.</summary>
public static class CryptographyUtility
{
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}

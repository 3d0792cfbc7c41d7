using System.Security.Cryptography;

namespace Framework.Communication.V1.Impl;

/// <summary>MD5 digests written as 32 lower-case hexadecimal digits.</summary>
public static class Md5Checksum
{
    public static string Hash(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Convert.ToHexStringLower(MD5.HashData(bytes));
    }

    /// <summary>True when <paramref name="expected"/> is exactly (case included) the digest of <paramref name="bytes"/>.</summary>
    public static bool IsValid(string? expected, byte[]? bytes) =>
        expected is not null && bytes is not null && string.Equals(expected, Hash(bytes), StringComparison.Ordinal);
}

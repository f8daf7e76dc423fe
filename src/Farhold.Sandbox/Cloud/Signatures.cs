using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sandbox.Cloud;

/// <summary>Unpadded Base64url HMAC-SHA256, with short secrets padded as the SDK pads them.</summary>
internal static class Signatures
{
    /// <summary>
    /// A secret of 10 characters gains 22 zeros; one of 32 or more is used as it is.
    /// </summary>
    public static string Sign(string secret, string text) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Bytes(secret.PadRight(32, '0')), Bytes(text)));

    /// <summary>
    /// Compares the encoded text, so a signature of another length or with padding does not match.
    /// </summary>
    public static bool Matches(string signature, string secret, string text) =>
        CryptographicOperations.FixedTimeEquals(Bytes(signature), Bytes(Sign(secret, text)));

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}

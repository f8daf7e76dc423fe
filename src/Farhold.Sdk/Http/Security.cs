using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sdk.Http;

/// <summary>The signatures that the game and the cloud put on what they tell each other.</summary>
public static class Security
{
    private const int MinimumKeyLength = 32;
    private const char KeyFiller = '0';

    public static string GetSignature(string secret, string data) => Base64Url.EncodeToString(Hash(secret, data));

    public static bool IsValidSignature(string signature, string secret, string data) =>
        Base64Url.IsValid(signature)
        && CryptographicOperations.FixedTimeEquals(Base64Url.DecodeFromChars(signature), Hash(secret, data));

    private static byte[] Hash(string secret, string data) =>
        HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(secret.PadRight(MinimumKeyLength, KeyFiller)),
            Encoding.UTF8.GetBytes(data)
        );
}

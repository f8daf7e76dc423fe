using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sdk.Runtime;

/// <summary>The SDK's few lasting values, such as the refresh token, enciphered with a key made from the device's id.</summary>
internal sealed class Registry(ISdkStorage storage, string deviceId, SdkLog log)
{
    private const string FileName = "registry.bin";
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] _key = SHA256.HashData(Encoding.UTF8.GetBytes($"{FileName}:{deviceId}"));
    private JsonObject _sections = [];

    public void Load()
    {
        if (storage.Read(FileName) is not { } file)
            return;

        if (Decipher(file) is { } sections)
        {
            _sections = sections;
            return;
        }

        // It may hold the only key to an account, so it is set aside instead of being overwritten.
        log.Warning("The registry is unreadable and was set aside.");
        storage.Write(FileName + ".unreadable", file);
        storage.Delete(FileName);
    }

    public string Get(string section, string key) => _sections.Child(section).Text(key);

    public void Set(string section, string key, string value)
    {
        if (Get(section, key) == value)
            return;

        (_sections[section] ??= new JsonObject())[key] = value;
        if (!storage.TryWrite(FileName, Encipher(Encoding.UTF8.GetBytes(_sections.ToJsonString()))))
            log.Error("The registry could not be saved.");
    }

    private byte[] Encipher(byte[] plain)
    {
        var file = new byte[NonceSize + TagSize + plain.Length];
        var nonce = file.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(_key, TagSize);
        cipher.Encrypt(nonce, plain, file.AsSpan(NonceSize + TagSize), file.AsSpan(NonceSize, TagSize));
        return file;
    }

    private JsonObject? Decipher(byte[] file)
    {
        if (file.Length < NonceSize + TagSize)
            return null;

        var plain = new byte[file.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(_key, TagSize);
        try
        {
            cipher.Decrypt(
                file.AsSpan(0, NonceSize),
                file.AsSpan(NonceSize + TagSize),
                file.AsSpan(NonceSize, TagSize),
                plain
            );
        }
        catch (CryptographicException)
        {
            return null;
        }

        return Json.ParseObject(Encoding.UTF8.GetString(plain));
    }
}

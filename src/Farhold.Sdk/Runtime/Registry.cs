using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sdk.Runtime;

/// <summary>
/// The SDK's few lasting values, such as the refresh token, enciphered with a key made from the device's id. That keeps
/// them out of plain sight; what keeps them from other users is that only their owner may read the files. A key made
/// from a setting that the player may edit or lose, such as the client secret, would lose the account with it.
/// </summary>
internal sealed class Registry(ISdkStorage storage, string deviceId, SdkLog log)
{
    private const string FileName = "registry.bin";
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] _key = SHA256.HashData(Encoding.UTF8.GetBytes($"{FileName}:{deviceId}"));
    private JsonObject _sections = [];
    private bool _isUnsaved;

    public void Load()
    {
        if (storage.Read(FileName) is not { } file)
            return;

        if (Decipher(file, _key) is { } sections)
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
        Save();
    }

    // The values stay in memory for this run; a disk that stays read-only is news once.
    private void Save()
    {
        var saved = storage.TryWrite(FileName, Encipher(Encoding.UTF8.GetBytes(_sections.ToJsonString())));
        if (!saved && !_isUnsaved)
            log.Warning("The registry could not be saved; its values are kept for this run only.");
        _isUnsaved = !saved;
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

    private static JsonObject? Decipher(byte[] file, byte[] key)
    {
        if (file.Length < NonceSize + TagSize)
            return null;

        var plain = new byte[file.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(key, TagSize);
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

using System.Security.Cryptography;
using System.Text.Json;

namespace Farhold.Sandbox.Cloud;

/// <summary>The cloud's lasting state, as it is written to disk.</summary>
internal sealed class AccountFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Signs the access tokens. Unlike the client secret, no client knows it.</summary>
    public string TokenKey { get; init; } = RandomNumberGenerator.GetHexString(64);

    public long Sessions { get; set; }
    public List<Account> Accounts { get; init; } = [];

    /// <summary>An unreadable file is set aside and reported, never overwritten.</summary>
    public static AccountFile Load(string path, Action<string> log)
    {
        if (!File.Exists(path))
            return new AccountFile();

        try
        {
            return JsonSerializer.Deserialize<AccountFile>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            log(
                $"The saved accounts cannot be read and were set aside as {KeptFile.SetAside(path)}: {failure.Message}"
            );
            return new AccountFile();
        }
    }

    public void Save(string path) => KeptFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, Format));
}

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

    /// <summary>
    /// An unreadable file is set aside, never overwritten, and the copy before the last save takes its place. Only
    /// when there is none do the accounts start afresh, and the player is told.
    /// </summary>
    public static AccountFile Load(string path, Action<string> log, Action<string>? tell = null)
    {
        var reading = KeptFile.Read(
            path,
            bytes => JsonSerializer.Deserialize<AccountFile>(bytes, Format) ?? throw new JsonException()
        );
        if (reading.Describe("The saved accounts") is { } line)
            log(line);
        if (reading.Outcome == KeptFileOutcome.Damaged)
            tell?.Invoke(LostAccounts);
        return reading.Value ?? new AccountFile();
    }

    public const string LostAccounts =
        "The sandbox's accounts were damaged and no earlier copy was left, so they start afresh: you begin with a new hero.";

    public void Save(string path) => KeptFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, Format));
}

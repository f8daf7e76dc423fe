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

    /// <summary>An unreadable file is set aside, never overwritten.</summary>
    public static AccountFile Load(string path)
    {
        if (!File.Exists(path))
            return new AccountFile();

        try
        {
            return JsonSerializer.Deserialize<AccountFile>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            File.Move(path, path + ".unreadable", overwrite: true);
            return new AccountFile();
        }
    }

    /// <summary>A kill at any moment leaves the old file or the new one.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
            JsonSerializer.Serialize(stream, this, Format);
        File.Move(draft, path, overwrite: true);
    }
}

using System.Text.Json;
using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Keeps the stand-ins' state beside the SDK's files: on a phone, wiping the game's settings would not touch it.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T? ReadJson<T>(this ISdkStorage storage, string name)
        where T : class
    {
        if (storage.Read(name) is not { } file)
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(file, Format);
        }
        catch (JsonException)
        {
            Log.Warning($"{name} is unreadable and was set aside.");
            storage.Write(name + ".unreadable", file);
            return null;
        }
    }

    public static void WriteJson<T>(this ISdkStorage storage, string name, T value)
    {
        if (!storage.TryWrite(name, JsonSerializer.SerializeToUtf8Bytes(value, Format)))
            Log.Warning($"{name} could not be saved.");
    }
}

using System.Text.Json;

namespace Farhold.Sandbox.Server;

/// <summary>Keeps the world between runs: in a folder, or without one only for the life of this object.</summary>
internal sealed class SaveFile(string? folder, Action<string> log)
{
    private readonly string? _path = folder is null ? null : Path.Combine(folder, "world.json");
    private byte[]? _saved;

    /// <summary>A save that cannot be read is set aside and reported, and the world starts afresh.</summary>
    public RealmState Load()
    {
        _saved = File.Exists(_path) ? File.ReadAllBytes(_path) : _saved;
        try
        {
            var state = _saved is null
                ? new()
                : JsonSerializer.Deserialize<RealmState>(_saved) ?? throw new JsonException("It is empty.");
            _ = (state.Parties.Count, state.Guilds.Count);
            state.Heroes.ForEach(Check);
            return state;
        }
        catch (Exception failure) when (_path is not null)
        {
            var aside = KeptFile.SetAside(_path);
            log($"The saved world cannot be read and was set aside as {aside}: {failure.Message}");
            _saved = null;
            return new();
        }
    }

    public void Save(RealmState state)
    {
        _saved = JsonSerializer.SerializeToUtf8Bytes(state);
        if (_path is not null)
        {
            KeptFile.Write(_path, _saved);
        }
    }

    // Valid JSON can still name what the tables lack. Better to fail here than on every tick.
    private static void Check(Hero hero)
    {
        _ = (hero.ToFighter(), Habitats.Of(hero), hero.Path.Parts[0], hero.Bag.Items.Count, hero.Wallet.Gold);
        _ = QuestBook.Current(hero).ToList();
        _ = hero.Shop.Offers.ConvertAll(offer => Products.Get(offer.ProductId));
    }
}

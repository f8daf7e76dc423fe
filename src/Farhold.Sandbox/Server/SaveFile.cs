using System.Text.Json;

namespace Farhold.Sandbox.Server;

/// <summary>Keeps the world between runs: in a folder, or without one only for the life of this object.</summary>
internal sealed class SaveFile(string? folder, Action<string> log, Action<string>? tell)
{
    public const string LostWorld =
        "The sandbox's saved world was damaged and no earlier copy was left, so it starts afresh: you begin with a new hero.";

    private readonly string? _path = folder is null ? null : Path.Combine(folder, "world.json");
    private byte[]? _saved;

    /// <summary>
    /// A save that cannot be read is set aside and the copy before the last save taken in its place. Only when
    /// there is none does the world start afresh, and the player is told.
    /// </summary>
    public RealmState Load()
    {
        if (_path is null)
            return _saved is null ? new() : Parse(_saved);

        var reading = KeptFile.Read(_path, Parse);
        if (reading.Describe("The saved world") is { } line)
            log(line);
        if (reading.Outcome == KeptFileOutcome.Damaged)
            tell?.Invoke(LostWorld);
        return reading.Value ?? new();
    }

    private static RealmState Parse(byte[] save)
    {
        var state = JsonSerializer.Deserialize<RealmState>(save) ?? throw new JsonException("It is empty.");
        _ = (state.Parties.Count, state.Guilds.Count);
        state.Heroes.ForEach(Check);
        return state;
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

namespace Farhold.Sandbox.World.Social;

/// <summary>The chat rooms and their latest lines. Nothing of it is saved.</summary>
public sealed class ChatRooms(Realm realm)
{
    private const int LongestLine = 128;
    private const int KeptLines = 40;

    private static readonly TimeSpan SmallestGap = TimeSpan.FromMilliseconds(1);
    private static readonly Guid GlobalId = Dice.IdOf("chat/global");

    private readonly Dictionary<Guid, List<ChatRoomMessageDto>> _lines = [];
    private readonly HashSet<Guid> _subscribers = [];
    private DateTime _lastSaid;

    public event Action<Hero, ChatRoomType, string>? Said;

    public void SubscribeToGlobal(Hero hero) => _subscribers.Add(hero.Id);

    /// <summary>The id of the hero's room of a type, or none if it is in no such room.</summary>
    public Guid? RoomOf(Hero hero, ChatRoomType type) =>
        type switch
        {
            ChatRoomType.Global => hero.IsBot || _subscribers.Contains(hero.Id) ? GlobalId : null,
            ChatRoomType.Zone => Dice.IdOf($"chat/zone/{hero.ZoneId}"),
            ChatRoomType.Guild => realm.Guilds.Find(hero.GuildId)?.Id,
            _ => realm.State.Parties.Find(party => party.Members.Contains(hero.Id))?.Id,
        };

    public ChatRoomDto? Describe(Hero hero, ChatRoomType type) =>
        RoomOf(hero, type) is { } id ? new(id, NameOf(hero, type), _lines.GetValueOrDefault(id, []), [], type) : null;

    /// <param name="ago">Dates the line back, for what was said before anyone came.</param>
    public void Say(Hero speaker, ChatRoomType type, string text, TimeSpan ago = default)
    {
        var id = RoomOf(speaker, type) ?? throw new Refusal("You are not in that room.");
        Refusal.Unless(
            text.Length <= LongestLine && !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl),
            $"A message is one line of up to {LongestLine} characters."
        );

        // A bubble ignores a line that is not newer than its last, so no two lines share a time.
        _lastSaid = realm.Now - ago > _lastSaid + SmallestGap ? realm.Now - ago : _lastSaid + SmallestGap;
        _lines[id] =
        [
            .. _lines.GetValueOrDefault(id, []).TakeLast(KeptLines - 1),
            new(speaker.Id, text, speaker.Name, _lastSaid, []),
        ];
        Said?.Invoke(speaker, type, text);
    }

    private static string NameOf(Hero hero, ChatRoomType type) =>
        type switch
        {
            ChatRoomType.Global => "Farhold",
            ChatRoomType.Zone => Zones.NameOf(hero.ZoneId),
            ChatRoomType.Guild => hero.GuildName,
            _ => "Your party",
        };
}

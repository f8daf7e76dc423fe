/*
 * Queues lines for the bots and lets them out one by one, as if typed. Start fills the global room
 * and subscribes to chat and guild admissions; after that Tick must be called regularly, as it
 * alone speaks what is pending. Remark, Answer and Welcome choose who says what and pass it to
 * Type, which gives each line a due time after the one before it. The pending list is thus in
 * order of time, and Answer also reads it to tell whether the bots are busy.
 */
namespace Farhold.Sandbox.World.Social;

/// <summary>Makes the bots talk: a remark or an exchange now and then, and an answer when a player speaks.</summary>
public sealed class BotChatter(Realm realm)
{
    private const double ExchangeShare = 0.3;
    private const double NodShare = 0.4;
    private const int NearestSpeakers = 3;

    private static readonly (int From, int To) SilenceSeconds = (35, 80);
    private static readonly (int From, int To) TypingSeconds = (3, 7);
    private static readonly TimeSpan BacklogGap = TimeSpan.FromSeconds(50);

    /// <summary>
    /// Zone stands twice to double its odds. Remark first drops rooms without company, so with only
    /// Zone and Guild left, Zone is picked two times in three.
    /// </summary>
    private static readonly ChatRoomType[] RoomOdds =
    [
        ChatRoomType.Zone,
        ChatRoomType.Zone,
        ChatRoomType.Global,
        ChatRoomType.Guild,
        ChatRoomType.Party,
    ];

    // Dice of their own, so that talk does not change what drops.
    private readonly Random _random = new(realm.State.Starts);
    private readonly List<Utterance> _pending = [];
    /// <summary>
    /// Keyed by the line or exchange itself and held in memory only, so the counts begin anew with
    /// each start.
    /// </summary>
    private readonly Dictionary<object, int> _timesUsed = [];
    private DateTime? _nextRemark;

    private IEnumerable<Hero> Bots => realm.State.Heroes.Where(hero => hero.IsBot);

    /// <summary>Gives the global room a past, and starts to listen.</summary>
    public void Start()
    {
        // Listed at once because the ages need the count: of 8 lines the first is 400 seconds old
        // and the last 50.
        var backlog = Exchange().Concat(Exchange()).ToList();
        foreach (var (place, (bot, text)) in backlog.Index())
            realm.Chat.Say(bot, ChatRoomType.Global, text, ago: BacklogGap * (backlog.Count - place));

        // Call Start only once, as a second subscription would have newcomers welcomed twice.
        realm.Chat.Said += Answer;
        realm.Guilds.Admitted += Welcome;
    }

    public void Tick()
    {
        while (_pending is [var line, ..] && line.Due <= realm.Now)
        {
            _pending.RemoveAt(0);
            // A bot may have left its guild or party since the line was queued; the line is then
            // dropped.
            if (realm.Chat.RoomOf(line.Bot, line.Room) is not null)
                realm.Chat.Say(line.Bot, line.Room, line.Text);
        }

        _nextRemark ??= After(realm.Now, SilenceSeconds);
        // While nobody is online the remark stays due, so it comes on the first tick that finds a
        // player. Clearing the time afterwards makes the next tick draw a new silence.
        if (_nextRemark <= realm.Now && realm.State.Heroes.FindAll(hero => hero.IsOnline) is { Count: > 0 } players)
        {
            _nextRemark = null;
            Remark(_random.Pick(players));
        }
    }

    private void Remark(Hero listener)
    {
        if (RoomOdds.Where(room => Company(listener, room).Count > 0).ToList() is not { Count: > 0 } rooms)
            return;

        var room = _random.Pick(rooms);
        // Exchanges are held in the global room, whichever room was picked. With company in all
        // rooms that happens for 1/5 + 4/5 * 0.3 = 44% of remarks.
        if (room == ChatRoomType.Global || _random.Chance(ExchangeShare))
        {
            foreach (var (speaker, text) in Exchange())
                Type(speaker, ChatRoomType.Global, text);
        }
        else
        {
            var bot = _random.Pick(Company(listener, room));
            Type(bot, room, Freshest(Banter.Voices[bot.Name].Remarks));
        }
    }

    // Bots finish what they are typing first, so that a flood of lines gets one answer and not a flood.
    private void Answer(Hero speaker, ChatRoomType room, string text)
    {
        // Lines by bots are ignored, or the bots would keep answering each other.
        if (speaker.IsBot || _pending.Count > 0 || Company(speaker, room) is not { Count: > 0 } company)
            return;

        // Anything but a letter becomes a space, so "Maelis, hello!" yields the words "Maelis" and
        // "hello", compared without regard to case.
        var words = string.Concat(text.Select(letter => char.IsLetter(letter) ? letter : ' '))
            .Split(' ')
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Searches the whole room and not just the nearest few, so a bot called by name can answer
        // from afar.
        var named = BotsIn(speaker, room).FirstOrDefault(bot => words.Contains(bot.Name));
        var bot = named ?? _random.Pick(company);
        var voice = Banter.Voices[bot.Name];
        // The first match wins: advice on a topic, then a greeting, then a shrug at a question.
        // Other lines get a nod if a bot was named, and otherwise only by chance; null means
        // silence.
        var answer =
            Banter.Advice.FirstOrDefault(advice => words.Overlaps(advice.Topics)).Text is { } advice ? advice
            : words.Overlaps(Banter.Greetings) ? voice.Greeting
            : text.Contains('?') ? voice.Shrug
            : named is not null || _random.Chance(NodShare) ? voice.Nod
            : null;
        if (answer is not null)
            Type(bot, room, answer.Replace("{0}", speaker.Name));
    }

    private void Welcome(Hero newcomer)
    {
        if (newcomer.IsBot)
            Type(newcomer, ChatRoomType.Guild, Banter.Voices[newcomer.Name].Greeting.Replace("{0}", "all"));
        else if (Company(newcomer, ChatRoomType.Guild) is [var bot, ..])
            Type(bot, ChatRoomType.Guild, Banter.Voices[bot.Name].Welcome.Replace("{0}", newcomer.Name));
    }

    private IEnumerable<Hero> BotsIn(Hero hero, ChatRoomType room) =>
        realm.Chat.RoomOf(hero, room) is { } id ? Bots.Where(bot => realm.Chat.RoomOf(bot, room) == id) : [];

    /// <summary>The few bots of a room who are nearest, since only their bubbles can be seen.</summary>
    private List<Hero> Company(Hero hero, ChatRoomType room) =>
        [
            .. BotsIn(hero, room)
                .OrderBy(bot => Vec2Dto.Distance(bot.Path.Parts[^1].EndPosition, hero.Path.Parts[^1].EndPosition))
                .Take(room == ChatRoomType.Global ? int.MaxValue : NearestSpeakers),
        ];

    /// <summary>
    /// Join keeps the order of the lines and leaves out those whose speaker is not among the bots.
    /// </summary>
    private IEnumerable<(Hero Bot, string Text)> Exchange() =>
        Freshest(Banter.Exchanges).Join(Bots, line => line.Speaker, bot => bot.Name, (line, bot) => (bot, line.Text));

    /// <summary>Nothing is said twice before all else has been said once.</summary>
    private T Freshest<T>(IReadOnlyList<T> choices)
        where T : class
    {
        // The random part is below 1, so it only breaks ties: with counts 1, 0 and 0, one of the
        // last two is chosen. The list must not be empty.
        var choice = choices.MinBy(choice => _timesUsed.GetValueOrDefault(choice) + _random.NextDouble())!;
        _timesUsed[choice] = _timesUsed.GetValueOrDefault(choice) + 1;
        return choice;
    }

    /// <summary>
    /// Waits behind the last queued line: two lines typed at 12:00:00 with draws of 4 and 5 are due
    /// at 12:00:04 and 12:00:09.
    /// </summary>
    private void Type(Hero bot, ChatRoomType room, string text) =>
        _pending.Add(new(bot, room, text, After(_pending is [.., var last] ? last.Due : realm.Now, TypingSeconds)));

    /// <summary>
    /// The upper bound is exclusive, so (3, 7) gives 3 to 6 seconds.
    /// </summary>
    private DateTime After(DateTime time, (int From, int To) seconds) =>
        time.AddSeconds(_random.Next(seconds.From, seconds.To));

    private sealed record Utterance(Hero Bot, ChatRoomType Room, string Text, DateTime Due);
}

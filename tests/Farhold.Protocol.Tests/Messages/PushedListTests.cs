/*
 * Compares a view fed through a view and controller pair with one fed by a plain read. Both get
 * the same bytes from one server view, and Flags turns the dirty marks of a view into text, so
 * equal strings mean equal marks. Listeners and callbacks take such a snapshot at the moment they
 * run, which exposes an element visited too early or cleared too soon. The cases cover pushes,
 * pausing, answers, failures, events and view references.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Messages;

/// <summary>
/// A pair announces a pushed list of messages in one visit of each element. Whatever listens or looks must find the
/// view just as a plain read, which marks every element in full on arrival, followed by an announcement leaves it.
/// </summary>
public sealed class PushedListTests
{
    /// <summary>
    /// Four heroes leave room for a first, a middle, a changed and a last one, at indexes 0, 1, 2
    /// and 3.
    /// </summary>
    private const int Heroes = 4;

    private readonly HeroView _server = new(Pairs.Hero);
    private readonly PairRig<HeroView, HeroController> _rig = new(new(Pairs.Hero), new(Pairs.Hero));
    /// <summary>
    /// This view sets the expected result. Its log is dropped because one case has a listener that
    /// throws.
    /// </summary>
    private readonly HeroView _plain = new(Pairs.Hero) { DiagnosticLog = _ => { } };
    /// <summary>
    /// Kept for a pair that is built later: the server's marks are cleared once a delta is written,
    /// so the full state cannot be had from it again.
    /// </summary>
    private readonly byte[] _firstPush;

    public PushedListTests()
    {
        _server.MapHeroesInfo.Value = new MapHeroesCollectionDto
        {
            HeroesInZone = [.. Enumerable.Range(0, Heroes).Select(Hero)],
        }.ToMessage();
        // The two buffs differ on purpose: just the second has a modifier, which gives the
        // listeners a list inside an element of a list.
        _server.WorldBuffs.AddRange([new(), new() { Modifiers = { new BuffModifier() } }]);
        // Listeners attach to elements, so these have to exist in both views before a test begins.
        _firstPush = Push();
    }

    [Theory]
    [InlineData("")]
    [InlineData("name")]
    [InlineData("first leg's end")]
    [InlineData("changed hero's sampler")]
    [InlineData("middle hero's last skill")]
    [InlineData("last hero's id")]
    [InlineData("name, middle hero's last skill, last hero's id, buffs")]
    [InlineData("last buff's modifier")]
    [InlineData("throwing hero's id, last hero's id")]
    public void ListenersAnywhereHearAndSeeWhatAPlainReadGives(string listeners)
    {
        List<string> plainHeard = [];
        List<string> pairHeard = [];
        foreach (var listener in listeners.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            // Both views get the same listeners in the same order, since the order of calls is
            // part of what is compared.
            Listen(_plain, listener, plainHeard);
            Listen(_rig.View, listener, pairHeard);
        }

        _server.Name.Value = "B";
        // Hero 2 is the one that changes. Listeners on heroes 0, 1 and 3 still have to be called,
        // because a read marks the whole list.
        _server.MapHeroesInfo.Value!.HeroesInZone[2].CurrentPath.Value = Walk(9).ToMessage();
        _server.WorldBuffs[1].Name.Value = "Haste";
        Push();
        // What a failing listener put off comes with the next announcement.
        _plain.NotifyChangedFields();
        _rig.Pair.Notify();

        // Each listener is heard once over both announcements, so an element must be neither
        // skipped nor visited again. With no listeners this expects zero, and the flags below are
        // what is left to compare.
        Assert.Equal(listeners.Split(", ", StringSplitOptions.RemoveEmptyEntries).Length, pairHeard.Count);
        // Entries hold the listener's name and the flags of the whole view at that moment, so this
        // compares order and visible state together.
        Assert.Equal(plainHeard, pairHeard);
        Assert.Equal(Flags(_plain), Flags(_rig.View));
    }

    [Fact]
    public void APausedViewKeepsEveryElementMarkedUntilItAnnounces()
    {
        // While paused, the pair still reads pushes into the view but leaves their marks in place.
        _rig.Pair.SetNotifyPaused(true);
        _server.MapHeroesInfo.Value!.HeroesInZone[1].HeroId.Value = Guid.NewGuid();
        // The delta is taken once and given to both views, since a second call would find nothing
        // left to send.
        var delta = Wire.Delta(_server);

        WireFormat.Read(_plain, delta, delta: true);
        _rig.Receive(0, [ErrorCode.SUCCESS, .. delta]);
        // Flags returns strings, so these snapshots do not change when the views announce below.
        var whilePaused = (Flags(_plain), Flags(_rig.View));
        _plain.NotifyChangedFields();
        _rig.Pair.SetNotifyPaused(false);
        _rig.Pair.Notify();

        // The pattern reads as a dirty list whose first element begins with a dirty nested
        // message, itself beginning with a dirty field. Hero 1 was the one changed, so finding it
        // at hero 0 proves that unchanged elements are marked too.
        Assert.Contains("+[+(+", whilePaused.Item1);
        Assert.Equal(whilePaused.Item1, whilePaused.Item2);
        Assert.Equal(Flags(_plain), Flags(_rig.View));
    }

    [Fact]
    public void AnswersAndFailuresSeeEveryElementMarkedAsItArrived()
    {
        var view = new HeroView(Pairs.Hero);
        var controller = new HeroController(Pairs.Hero);
        // This pair is built by hand because the test needs its controller and its exception
        // event, and it catches up with the server through the stored first push.
        var pair = new ViewControllerPair<HeroView, HeroController>(_ => { }, Pairs.Hero, view, controller);
        pair.HandleIncomingPacket(new(Pairs.Hero, 0, 0, [ErrorCode.SUCCESS, .. _firstPush]));
        List<string> seen = [];
        // The callback has to run while the marks from the answer's view changes are still there.
        controller.RegisterResponseCallback<IntMessage, EmptyMessage>(
            controller.AddXpId,
            (_, _) => seen.Add(Flags(view))
        );
        pair.SerializationExceptionOccurred += (_, _, _) => seen.Add(Flags(view));
        List<string> expected = [];

        _server.MapHeroesInfo.Value!.HeroesInZone[0].HeroId.Value = Guid.NewGuid();
        var answered = Wire.Delta(_server);
        _ = controller.AddXp(5);
        // The packet answers request 1, the controller's first call. After the status byte come
        // the view's changes and then two zero bytes, an empty message with no entries.
        pair.HandleIncomingPacket(new(Pairs.Hero, 1, controller.AddXpId, [ErrorCode.SUCCESS, .. answered, 0, 0]));
        // The flags are taken before the announcement, which would clear them.
        expected.Add(Flags(WireFormat.Read(_plain, answered, delta: true)));
        _plain.NotifyChangedFields();

        // The view's entries, then one for a field that the view lacks.
        _server.MapHeroesInfo.Value.HeroesInZone[3].HeroId.Value = Guid.NewGuid();
        var broken = Wire.Delta(_server);
        // The low byte of the entry count comes first, so raising it by one promises one more
        // entry, which the next statement appends.
        broken[0]++;
        // The extra entry names field 99 (hex 63). The entries before it are valid and are applied
        // before the read fails.
        broken = [.. broken, .. Wire.Bytes("63000000 01")];
        Assert.Throws<InvalidDataException>(() => pair.HandleIncomingPacket(new(Pairs.Hero, 0, 0, [0, .. broken])));
        Assert.Throws<InvalidDataException>(() => WireFormat.Read(_plain, broken, delta: true));
        expected.Add(Flags(_plain));

        Assert.Equal(expected, seen);
        // Hero 3 was changed here, so the pattern at the first hero again shows an unchanged
        // element marked.
        Assert.Contains("+[+(+", seen[1]);
        // The failed push is not announced, so both views must end with the same marks still set.
        Assert.Equal(Flags(_plain), Flags(view));
    }

    [Fact]
    public void AnEventSeesEveryElementMarkedAsItArrived()
    {
        var server = new IdleGameView(Pairs.IdleGame);
        // Just the first event has data, so the elements differ in content while the second is the
        // one changed.
        server.CurrentEvents.AddRange([new() { Data = { Value = [1] } }, new(), new()]);
        var rig = new PairRig<IdleGameView, IdleGameController>(new(Pairs.IdleGame), new(Pairs.IdleGame));
        var plain = new IdleGameView(Pairs.IdleGame);
        var full = Wire.Delta(server);
        rig.Receive(0, [ErrorCode.SUCCESS, .. full]);
        WireFormat.Read(plain, full, delta: true).NotifyChangedFields();
        List<string> seen = [];
        rig.View.VisualEventReceived += _ => seen.Add(Flags(rig.View));

        server.CurrentEvents[1].Timestamp.Value = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var delta = Wire.Delta(server);
        // Field id 1 makes this an event packet: after the status byte come the view's changes,
        // then the event itself.
        rig.Receive(0, [ErrorCode.SUCCESS, .. delta, .. Wire.Delta(new IdleGameEvent())], fieldId: 1);
        WireFormat.Read(plain, delta, delta: true);

        // The event handler runs before the view announces, so it sees what the plain view shows
        // after its read and before its own announcement.
        Assert.Equal([Flags(plain)], seen);
        plain.NotifyChangedFields();
        Assert.Equal(Flags(plain), Flags(rig.View));
    }

    [Fact]
    public void AResolverSeesEveryElementMarkedAsItArrived()
    {
        List<string> seen = [];
        // The resolvers below capture these variables before they are assigned. That works because
        // the resolvers run during a read, when both boards exist.
        Board plain = null!;
        Board paired = null!;
        // Only the second push names a view; the first clears the reference without asking.
        var server = new Board(new Resolver(_ => { })) { Heroes = { Hero(0).ToMessage(), Hero(1).ToMessage() } };
        plain = new Board(new Resolver(_ => seen.Add($"plain {Flags(plain!)}")));
        paired = new Board(new Resolver(_ => seen.Add($"pair {Flags(paired!)}")));
        var pair = new ViewControllerPair<Board, HeroController>(_ => { }, 1, paired, new HeroController(1));
        List<byte[]> pushes = [Wire.Delta(server)];
        server.Heroes[1].HeroId.Value = Guid.NewGuid();
        server.Zone.Value = new ZoneView(Pairs.Zone);
        // The two deltas are taken one after the other from the same server, so the second holds
        // just the later changes.
        pushes.Add(Wire.Delta(server));

        foreach (var push in pushes)
        {
            WireFormat.Read(plain, push, delta: true).NotifyChangedFields();
            pair.HandleIncomingPacket(new(1, 0, 0, [ErrorCode.SUCCESS, .. push]));
        }

        // One question per view, both from the second push, and the plain view is read first.
        Assert.Equal(2, seen.Count);
        Assert.StartsWith("plain +[+(+", seen[0]);
        // The prefixes are cut off, so the flags alone are compared.
        Assert.Equal(seen[0]["plain ".Length..], seen[1]["pair ".Length..]);
    }

    private byte[] Push()
    {
        var delta = Wire.Delta(_server);
        // The plain view reads and announces at once, as the pair does on receipt, so both stand
        // at the same point afterwards.
        WireFormat.Read(_plain, delta, delta: true).NotifyChangedFields();
        _rig.Receive(0, [ErrorCode.SUCCESS, .. delta]);
        return delta;
    }

    private static void Listen(HeroView view, string listener, List<string> heard)
    {
        // Later reads fill these elements in place, which is why a subscription made now still
        // hears the next push.
        var heroes = view.MapHeroesInfo.Value!.HeroesInZone;
        IField field = listener switch
        {
            "name" => view.Name,
            "buffs" => view.WorldBuffs,
            "last buff's modifier" => view.WorldBuffs[^1].Modifiers[0].GetFields()[0],
            "first leg's end" => heroes[0].CurrentPath.Value!.Parts[0].EndPosition.Value!.Y,
            "changed hero's sampler" => heroes[2].CurrentPath.Value!.Sampler,
            "middle hero's last skill" => heroes[1].HeroProfile.Value!.SelectedSkillData[^1].Id,
            "last hero's id" => heroes[^1].HeroId,
            "throwing hero's id" => heroes[1].HeroId,
            _ => throw new ArgumentException(listener),
        };
        field.Modified += _ =>
        {
            // The entry is written before the throw, so a failing listener counts as heard as
            // well.
            heard.Add($"{listener} {Flags(view)}");
            if (listener.StartsWith("throwing", StringComparison.Ordinal))
                throw new InvalidOperationException(listener);
        };
    }

    /// <summary>Every dirty flag of the collection and of all below it, + for dirty and - for clean.</summary>
    private static string Flags(IFieldCollection collection) =>
        string.Concat(
            collection
                .GetFields()
                .Select(field =>
                    (field.IsDirty ? "+" : "-")
                    + field.GetValue() switch
                    {
                        IFieldCollection nested => $"({Flags(nested)})",
                        IEnumerable<IFieldCollection?> elements =>
                            $"[{string.Join(' ', elements.Select(element => element is null ? "null" : Flags(element)))}]",
                        _ => "",
                    }
                )
        );

    /// <summary>
    /// The id starts from number + 1, so hero 0 also gets a Guid that differs from the empty one.
    /// </summary>
    private static HeroMapInfoDto Hero(int number) =>
        new()
        {
            HeroId = new Guid(number + 1, 0, 0, new byte[8]),
            CurrentPath = Walk(number),
            HeroProfile = new HeroPublicProfileDto
            {
                Name = $"Hero {number}",
                SelectedSkillData = [new SkillInfoDto { Id = "a" }, new SkillInfoDto { Id = "b" }],
            },
        };

    /// <summary>
    /// Makes two legs that join: Walk(9) goes from (9, 1) to (10, 2) and on to (9, 3). Another
    /// start therefore changes the positions but not the number of legs.
    /// </summary>
    private static PathDto Walk(int from) =>
        new(
            [
                new(new(from, 1), new(from + 1, 2), DateTime.UnixEpoch, DateTime.UnixEpoch, PathMovementType.Normal),
                new(new(from + 1, 2), new(from, 3), DateTime.UnixEpoch, DateTime.UnixEpoch, PathMovementType.Normal),
            ],
            PathSampler.Clamp
        );

    /// <summary>A view with a list of messages and, after it, a reference to another view.</summary>
    private sealed class Board : BaseView
    {
        public Board(IViewReferenceResolver resolver)
            : base(1)
        {
            // The list is registered before the reference, so its elements have been read by the
            // time the resolver is asked.
            Heroes = RegisterField(new RepeatedMessageField<HeroMapInfo>("heroes", 1));
            Zone = RegisterField(new ViewReferenceField<ZoneView>(resolver, "zone", 2));
        }

        public RepeatedMessageField<HeroMapInfo> Heroes { get; }
        public ViewReferenceField<ZoneView> Zone { get; }
    }

    private sealed class Resolver(Action<int> asked) : IViewReferenceResolver
    {
        public IView? ResolveReference(int id) => null;

        /// <summary>
        /// Reports the question and leaves the callback uncalled, so the reference stays open and
        /// nothing else touches the view.
        /// </summary>
        public void ResolveReferenceDelayed(int id, Action<int, IView?> callback) => asked(id);

        public void ResolvePendingReferences() { }
    }
}

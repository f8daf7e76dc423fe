/*
 * Pins down how MessageHub delivers: whom a message reaches, in what order, and what happens when
 * a handler throws, subscribes, unsubscribes or publishes during a delivery. Handlers add their
 * names to _heard, and the tests compare that list. xUnit creates a new instance for each test, so
 * hub and list start empty.
 */
using System.Runtime.CompilerServices;

namespace Farhold.Game.Tests.App.Messaging;

public sealed class MessageHubTests
{
    private readonly MessageHub _hub = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void MatchingSubscribersHearInOrderDespiteFiltersAndFailures()
    {
        _hub.Subscribe<TutorialEventBase>(_ => _heard.Add("base"));
        _hub.Subscribe<StartupTutorialEvent>(_ => throw new InvalidOperationException());
        _hub.Subscribe<StartupTutorialEvent>(_ => _heard.Add("filtered"), _ => false);
        _hub.Subscribe<CombatEndedTutorialEvent>(_ => _heard.Add("other type"));
        _hub.Subscribe<StartupTutorialEvent>(_ => _heard.Add("exact"));

        // Publishing as the interface shows that the message's run-time type selects the
        // subscribers, not the type argument.
        _hub.Publish<IHubMessage>(new StartupTutorialEvent());

        Assert.Equal(["base", "exact"], _heard);
    }

    [Fact]
    public void AMessageReachesThoseSubscribedWhenItWasPublishedAndNotSinceRemoved()
    {
        HubMessageSubscriptionToken[] leaving = [];
        var first = _hub.Subscribe<StartupTutorialEvent>(_ =>
        {
            Array.ForEach(leaving, token => token.Dispose());
            Listen("newcomer");
        });
        Listen("next");
        // The handler reads this array only when it runs, so it can be filled after subscribing.
        // It disposes its own token, and twice, which must do no harm.
        leaving = [first, Listen("removed"), first];

        _hub.Publish(new StartupTutorialEvent());
        Assert.Equal(["next"], _heard);

        _hub.Publish(new StartupTutorialEvent());
        // The first handler is gone by now, so it adds no second newcomer; the one it added before
        // is heard after "next".
        Assert.Equal(["next", "next", "newcomer"], _heard);
    }

    [Fact]
    public void ANestedMessageIsDeliveredBeforeTheOuterOneGoesOn()
    {
        _hub.Subscribe<StartupTutorialEvent>(_ => _hub.Publish(new CombatEndedTutorialEvent()));
        Listen("outer");
        _hub.Subscribe<CombatEndedTutorialEvent>(_ => _heard.Add("inner"));

        _hub.Publish(new StartupTutorialEvent());

        Assert.Equal(["inner", "outer"], _heard);
    }

    [Fact]
    public void AWeakSubscriptionLastsOnlyWhileItsActionIsHeld()
    {
        Action<StartupTutorialEvent> held = _ => _heard.Add("held");
        _hub.Subscribe(held, useStrongReferences: false);
        // Subscribed in a method of its own, so that no local here keeps the action alive through
        // the collection.
        ListenWeakly("released");
        GC.Collect();

        _hub.Publish(new StartupTutorialEvent());

        Assert.Equal(["held"], _heard);
        // Without this the runtime could treat the action as unreachable before the collection, as
        // nothing uses it later.
        GC.KeepAlive(held);
    }

    private HubMessageSubscriptionToken Listen(string name) =>
        _hub.Subscribe<StartupTutorialEvent>(_ => _heard.Add(name));

    /// <summary>
    /// Inlining would move the delegate into the test's frame, where it might survive the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ListenWeakly(string name) =>
        _hub.Subscribe<StartupTutorialEvent>(_ => _heard.Add(name), useStrongReferences: false);
}

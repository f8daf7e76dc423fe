/*
 * Covers the fluent state machine, in which Tr defines a transition and the Guard and On calls
 * after it refine that one. Fire moves along a transition if its guard allows it. Transitions can
 * be defined only until the first Fire or reading of State, so the tests finish their set-up
 * before either.
 */
using Farhold.Game.App.StateMachines;

namespace Farhold.Game.Tests.App.StateMachines;

public sealed class GuardedStateMachineTests
{
    private readonly GuardedStateMachine<string, string> _door = new("shut");

    [Fact]
    public void ATransitionPassesItsGuardThenChangesStateThenRunsItsActions()
    {
        var isUnlocked = false;
        var calls = new List<string>();
        _door
            .Tr("shut", "push", "open")
            .Guard(() => isUnlocked)
            .On(() => calls.Add(_door.State))
            .OnAny((from, trigger, to) => calls.Add($"{from} {trigger} {to}"));

        // A closed guard is no error: Fire returns, the state stays, and no action runs, as the
        // list below holds only the second push.
        _door.Fire("push");
        Assert.True(_door.IsInState("shut"));

        isUnlocked = true;
        _door.Fire("push");
        // "open" comes from reading State inside the action, so the state had already changed when
        // the actions began.
        Assert.Equal(["open", "shut push open"], calls);
    }

    [Fact]
    public void MisuseIsRefusedWithItsReason()
    {
        static void Refused(string message, Action call) =>
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(call).Message);

        // The order of these calls matters. On is refused only while no transition exists, and the
        // refused duplicate leaves the first transition current, so the next Guard meets the one
        // already set. Fire closes the set-up even though it throws, which is why Tr comes last.
        Refused("\"On\" method cannot be called before configuring a transition.", () => _door.On(() => { }));
        _door.Tr("shut", "push", "open").Guard(() => true);
        Refused(
            "A transition is already defined for state shut and trigger push",
            () => _door.Tr("shut", "push", "ajar")
        );
        Refused("A guard has already been configured for state shut and trigger push.", () => _door.Guard(() => true));
        Refused("There are no transitions configured for state \"open\"", () => _door.Reset("open"));
        Refused(
            "There are no transitions configured for state \"shut\" and trigger \"pull\"",
            () => _door.Fire("pull")
        );
        Refused(
            "\"Tr\" cannot be called after \"Fire()\" or \"State\" are called.",
            () => _door.Tr("open", "pull", "shut")
        );
    }
}

/*
 * Keeps a table from source state and trigger to a single transition, and moves the current state
 * through it. Tr adds an entry and remembers it, and Guard and On then fill in that latest entry.
 * Configuration closes at the first Fire or read of State, after which the configuring methods
 * throw. Fire looks up the transition, asks its guard, changes the state and then runs the
 * actions.
 */
namespace Farhold.Game.App.StateMachines;

/// <summary>A finite state machine that is configured fluently, then driven by triggers.</summary>
/// <remarks>Guards and actions are given the source state, the trigger and the target state.</remarks>
public sealed class GuardedStateMachine<TState, TTrigger>(TState startingState)
    where TState : notnull
    where TTrigger : notnull
{
    /// <summary>
    /// Only states with a transition leading out have an entry; a state that is only a target has
    /// none, so firing from it throws.
    /// </summary>
    private readonly Dictionary<TState, Dictionary<TTrigger, Transition>> _transitions = [];
    private readonly TState _startingState = startingState ?? throw new ArgumentNullException(nameof(startingState));
    private TState _state = startingState;
    private bool _canConfigure = true;
    private Transition? _lastConfigured;
    private Action<TState, TTrigger, TState>? _onAnyTransitionAction;

    /// <summary>The current state. Reading it ends the configuration.</summary>
    public TState State
    {
        get
        {
            _canConfigure = false;
            return _state;
        }
    }

    /// <summary>Adds a transition; the following <c>Guard</c> and <c>On</c> apply to it.</summary>
    public GuardedStateMachine<TState, TTrigger> Tr(TState from, TTrigger trigger, TState to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(trigger);
        ArgumentNullException.ThrowIfNull(to);
        RequireConfigurable("\"Tr\"");

        _transitions.TryAdd(from, []);
        var transition = new Transition(from, trigger, to);
        // One state and trigger can lead to one target only, even with different guards. A refused
        // duplicate leaves the first transition and the last configured one as they were.
        if (!_transitions[from].TryAdd(trigger, transition))
            throw Refusal($"A transition is already defined for {transition}");

        _lastConfigured = transition;
        return this;
    }

    public GuardedStateMachine<TState, TTrigger> Guard(Func<bool> guard)
    {
        ArgumentNullException.ThrowIfNull(guard);
        return Guard((_, _, _) => guard());
    }

    public GuardedStateMachine<TState, TTrigger> Guard(Func<TState, TTrigger, TState, bool> guard)
    {
        ArgumentNullException.ThrowIfNull(guard);
        var transition = TransitionToConfigure("\"Guard\"");
        // A transition holds one guard and one action, and a second of either is refused rather
        // than combined or replaced.
        if (transition.Guard is not null)
            throw Refusal($"A guard has already been configured for {transition}.");

        transition.Guard = guard;
        return this;
    }

    public GuardedStateMachine<TState, TTrigger> On(Action action) => On(IgnoringArguments(action));

    public GuardedStateMachine<TState, TTrigger> On(Action<TState, TTrigger, TState> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var transition = TransitionToConfigure("\"On\" method");
        if (transition.Action is not null)
            throw Refusal($"An action has already been configured for {transition}.");

        transition.Action = action;
        return this;
    }

    public GuardedStateMachine<TState, TTrigger> OnAny(Action action) => OnAny(IgnoringArguments(action));

    /// <summary>Sets the action that follows every transition, replacing an earlier one.</summary>
    public GuardedStateMachine<TState, TTrigger> OnAny(Action<TState, TTrigger, TState> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        RequireConfigurable("\"OnAny\"");
        // Leaves the last configured transition alone, so a Guard or On that follows still applies
        // to the latest Tr.
        _onAnyTransitionAction = action;
        return this;
    }

    /// <summary>Performs a transition unless its guard objects. Actions run after the state has changed.</summary>
    public void Fire(TTrigger trigger)
    {
        ArgumentNullException.ThrowIfNull(trigger);
        // Reads the property and not the field, which is what closes the configuration.
        var from = State;
        if (!TransitionsOf(from).TryGetValue(trigger, out var transition))
            throw Refusal($"There are no transitions configured for state \"{from}\" and trigger \"{trigger}\"");
        // With no guard the comparison is null == false, which is not true, so the transition goes
        // ahead. A refusal returns silently, whereas an unknown trigger throws.
        if (transition.Guard?.Invoke(from, trigger, transition.Next) == false)
            return;

        // Changing the state first lets an action call Fire again. If the action of A to B fires B
        // to C, the general action hears of B to C first and of A to B afterwards, with the state
        // at C. An action that throws leaves the new state in place and skips the general action.
        _state = transition.Next;
        transition.Action?.Invoke(from, trigger, transition.Next);
        _onAnyTransitionAction?.Invoke(from, trigger, transition.Next);
    }

    /// <summary>
    /// Goes through State, so asking this also ends the configuration.
    /// </summary>
    public bool IsInState(TState state) => EqualityComparer<TState>.Default.Equals(State, state);

    /// <summary>
    /// Runs no guards or actions, and leaves the configuration open if it still is.
    /// </summary>
    public void Reset() => _state = _startingState;

    /// <summary>Moves to a state that has transitions of its own.</summary>
    public void Reset(TState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        // Called only for its exception, which comes before the state is touched.
        _ = TransitionsOf(state);
        _state = state;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    private static InvalidOperationException Refusal(string message) => new(message);

    private static Action<TState, TTrigger, TState> IgnoringArguments(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return (_, _, _) => action();
    }

    private Dictionary<TTrigger, Transition> TransitionsOf(TState state) =>
        _transitions.GetValueOrDefault(state)
        ?? throw Refusal($"There are no transitions configured for state \"{state}\"");

    private Transition TransitionToConfigure(string caller)
    {
        RequireConfigurable(caller);
        return _lastConfigured ?? throw Refusal($"{caller} cannot be called before configuring a transition.");
    }

    private void RequireConfigurable(string caller)
    {
        if (!_canConfigure)
            throw Refusal($"{caller} cannot be called after \"Fire()\" or \"State\" are called.");
    }

    private sealed class Transition(TState from, TTrigger trigger, TState next)
    {
        public TState Next => next;

        public Func<TState, TTrigger, TState, bool>? Guard { get; set; }

        public Action<TState, TTrigger, TState>? Action { get; set; }

        /// <summary>
        /// Names no target, because source and trigger alone identify a transition in the error
        /// messages.
        /// </summary>
        public override string ToString() => $"state {from} and trigger {trigger}";
    }
}

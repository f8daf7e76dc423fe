/*
 * Registers holds on a context by wrapping each task in a lambda that supplies its arguments.
 * Fixed values are captured at registration. Slots are captured as objects and read when the
 * lambda runs, and the overloads that take them also register them on the returned entry, whose
 * HandleClick fills them from the form beforehand. Slots must come first: the overloads take up to
 * four slots alone, or one to three followed by fixed values, with at most five arguments in all.
 * The HoldInteractionState passed first lets the task wait for the release.
 */
namespace Farhold.Game.Ui;

/// <summary>Holds whose task takes arguments: first slots that each use fills from its form, then fixed values.</summary>
public static class HoldInteractionForms
{
    /// <summary>The task receives <paramref name="args"/> and the whole form.</summary>
    public static void AddHoldInteraction(
        this UIContext context,
        string key,
        Func<HoldInteractionState, object?[], Dictionary<string, object?>, Task> task,
        object?[] args
    )
    {
        // Both slots carry reserved keys, so HandleClick gives them the message's Args and its
        // whole Data instead of looking up a form field. The task gets the array through the
        // message, not by capturing args.
        var argsSlot = InputBindReference<object?[]>.From(InteractionEntry.ArgsSlot);
        var dataSlot = InputBindReference<Dictionary<string, object?>>.From(InteractionEntry.DataSlot);
        context
            .InternalAddHoldInteraction(key, hold => task(hold, argsSlot.Value, dataSlot.Value), args)
            .RegisterBindReference(argsSlot, dataSlot);
    }

    /// <summary>
    /// No slot is registered here, so form data never reaches the task: p1 is the same value at
    /// each use, and for a reference type the same object.
    /// </summary>
    public static void AddHoldInteraction<T1>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, Task> task,
        T1 p1
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1));

    public static void AddHoldInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, Task> task,
        T1 p1,
        T2 p2
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1, p2));

    public static void AddHoldInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, Task> task,
        T1 p1,
        T2 p2,
        T3 p3
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1, p2, p3));

    public static void AddHoldInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, Task> task,
        T1 p1,
        T2 p2,
        T3 p3,
        T4 p4
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1, p2, p3, p4));

    /// <summary>
    /// The lambda and the entry must share this very p1 object: HandleClick writes its Value and
    /// the lambda reads it. Without RegisterBindReference a new slot would give the task the
    /// default of T1, such as 0 or null.
    /// </summary>
    public static void AddHoldInteraction<T1>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, Task> task,
        InputBindReference<T1> p1
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value)).RegisterBindReference(p1);

    /// <summary>
    /// Filling goes by key, not by position, so the order in RegisterBindReference is free, while
    /// the order in the call to task must match its signature. Two slots with the same key are both
    /// offered the same form value.
    /// </summary>
    public static void AddHoldInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value)).RegisterBindReference(p1, p2);

    /// <summary>
    /// Each slot checks its own type without converting: an int 3 in the form clears a slot of long
    /// to 0 and leaves the other slots alone.
    /// </summary>
    public static void AddHoldInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3.Value))
            .RegisterBindReference(p1, p2, p3);

    public static void AddHoldInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        InputBindReference<T4> p4
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3.Value, p4.Value))
            .RegisterBindReference(p1, p2, p3, p4);

    /// <summary>
    /// With a slot for the key "Amount" and p2 = 5, a form holding Amount = 3 runs task(hold, 3,
    /// 5), and a next use with 4 runs task(hold, 4, 5).
    /// </summary>
    public static void AddHoldInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, Task> task,
        InputBindReference<T1> p1,
        T2 p2
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2)).RegisterBindReference(p1);

    public static void AddHoldInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3))
            .RegisterBindReference(p1, p2);

    public static void AddHoldInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2, p3)).RegisterBindReference(p1);

    /// <summary>
    /// p4 is left out of RegisterBindReference because it is a plain value with no key to fill.
    /// </summary>
    public static void AddHoldInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        T4 p4
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3.Value, p4))
            .RegisterBindReference(p1, p2, p3);

    public static void AddHoldInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3,
        T4 p4
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3, p4))
            .RegisterBindReference(p1, p2);

    public static void AddHoldInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3,
        T4 p4
    ) => context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2, p3, p4)).RegisterBindReference(p1);

    /// <summary>
    /// p4 and p5 are passed as they are. A slot given there would be handed over unread and
    /// unregistered, so it fits only a task whose parameter is itself a slot.
    /// </summary>
    public static void AddHoldInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        T4 p4,
        T5 p5
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3.Value, p4, p5))
            .RegisterBindReference(p1, p2, p3);

    public static void AddHoldInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3,
        T4 p4,
        T5 p5
    ) =>
        context
            .InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2.Value, p3, p4, p5))
            .RegisterBindReference(p1, p2);

    /// <summary>
    /// Only p1 can be refilled between uses. If the other arguments are to follow later state, the
    /// task has to look that up itself, since p2 to p5 were fixed at registration.
    /// </summary>
    public static void AddHoldInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<HoldInteractionState, T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3,
        T4 p4,
        T5 p5
    ) =>
        context.InternalAddHoldInteraction(key, hold => task(hold, p1.Value, p2, p3, p4, p5)).RegisterBindReference(p1);
}

/*
 * Registers clicks on a context in the same shapes as HoldInteractionForms, but with tasks that
 * take no hold state. Each overload closes over its arguments in a parameterless lambda and hands
 * it to InternalAddInteraction. Where there are slots, it then registers them on the returned
 * entry, so that InteractionEntry.HandleClick can fill them before the lambda reads their Value. A
 * new overload has to name each slot in both steps.
 */
namespace Farhold.Game.Ui;

/// <summary>Clicks whose task takes arguments: first slots that each use fills from its form, then fixed values.</summary>
public static class InteractionForms
{
    /// <summary>The task receives <paramref name="args"/> and the whole form.</summary>
    public static void AddInteraction(
        this UIContext context,
        string key,
        Func<object?[], Dictionary<string, object?>, Task> task,
        object?[] args
    )
    {
        // Each registration makes two fresh slots, so that interactions do not overwrite each
        // other's array or form. The reserved keys make HandleClick fill them from message.Args
        // and message.Data.
        var argsSlot = InputBindReference<object?[]>.From(InteractionEntry.ArgsSlot);
        var dataSlot = InputBindReference<Dictionary<string, object?>>.From(InteractionEntry.DataSlot);
        context
            .InternalAddInteraction(key, () => task(argsSlot.Value, dataSlot.Value), args)
            .RegisterBindReference(argsSlot, dataSlot);
    }

    /// <summary>
    /// p1 is captured once: if the caller later assigns another value to its own variable, the
    /// click still passes this one.
    /// </summary>
    public static void AddInteraction<T1>(this UIContext context, string key, Func<T1, Task> task, T1 p1) =>
        context.InternalAddInteraction(key, () => task(p1));

    public static void AddInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<T1, T2, Task> task,
        T1 p1,
        T2 p2
    ) => context.InternalAddInteraction(key, () => task(p1, p2));

    public static void AddInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, Task> task,
        T1 p1,
        T2 p2,
        T3 p3
    ) => context.InternalAddInteraction(key, () => task(p1, p2, p3));

    public static void AddInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, Task> task,
        T1 p1,
        T2 p2,
        T3 p3,
        T4 p4
    ) => context.InternalAddInteraction(key, () => task(p1, p2, p3, p4));

    /// <summary>
    /// p1.Value has to stay inside the lambda. At registration a new slot still holds its type's
    /// default, and reading it there would pass that default at each click.
    /// </summary>
    public static void AddInteraction<T1>(
        this UIContext context,
        string key,
        Func<T1, Task> task,
        InputBindReference<T1> p1
    ) => context.InternalAddInteraction(key, () => task(p1.Value)).RegisterBindReference(p1);

    /// <summary>
    /// A slot object shared between two interactions holds one value for both, the last one
    /// written, so each registration needs slots of its own.
    /// </summary>
    public static void AddInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<T1, T2, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2.Value)).RegisterBindReference(p1, p2);

    public static void AddInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3
    ) =>
        context.InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3.Value)).RegisterBindReference(p1, p2, p3);

    /// <summary>
    /// If the form lacks the key of one slot, that slot keeps what it held before, and the others
    /// are filled as usual.
    /// </summary>
    public static void AddInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        InputBindReference<T4> p4
    ) =>
        context
            .InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3.Value, p4.Value))
            .RegisterBindReference(p1, p2, p3, p4);

    /// <summary>
    /// With an int slot for the key "Id" and p2 = true, a form with Id = 7 runs task(7, true). If
    /// Id is the string "7", the slot is cleared and task(0, true) runs.
    /// </summary>
    public static void AddInteraction<T1, T2>(
        this UIContext context,
        string key,
        Func<T1, T2, Task> task,
        InputBindReference<T1> p1,
        T2 p2
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2)).RegisterBindReference(p1);

    public static void AddInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3)).RegisterBindReference(p1, p2);

    public static void AddInteraction<T1, T2, T3>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2, p3)).RegisterBindReference(p1);

    /// <summary>
    /// The registered slots must be those whose Value the lambda reads: leaving out p3 would still
    /// compile, but no form value would ever reach it.
    /// </summary>
    public static void AddInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        T4 p4
    ) =>
        context
            .InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3.Value, p4))
            .RegisterBindReference(p1, p2, p3);

    public static void AddInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3,
        T4 p4
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3, p4)).RegisterBindReference(p1, p2);

    public static void AddInteraction<T1, T2, T3, T4>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3,
        T4 p4
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2, p3, p4)).RegisterBindReference(p1);

    /// <summary>
    /// Value types in p4 and p5 are held as copies, while an object of a reference type is shared
    /// with the caller, so changes made inside it show in later clicks.
    /// </summary>
    public static void AddInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        InputBindReference<T3> p3,
        T4 p4,
        T5 p5
    ) =>
        context
            .InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3.Value, p4, p5))
            .RegisterBindReference(p1, p2, p3);

    public static void AddInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        InputBindReference<T2> p2,
        T3 p3,
        T4 p4,
        T5 p5
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2.Value, p3, p4, p5)).RegisterBindReference(p1, p2);

    /// <summary>
    /// The form supplies just the first argument, and its other fields are ignored here. A task
    /// that needs them all can use the overload that passes args and the whole form.
    /// </summary>
    public static void AddInteraction<T1, T2, T3, T4, T5>(
        this UIContext context,
        string key,
        Func<T1, T2, T3, T4, T5, Task> task,
        InputBindReference<T1> p1,
        T2 p2,
        T3 p3,
        T4 p4,
        T5 p5
    ) => context.InternalAddInteraction(key, () => task(p1.Value, p2, p3, p4, p5)).RegisterBindReference(p1);
}

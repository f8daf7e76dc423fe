/*
 * Takes operation-started messages one after another, logs each, and ends at the first that passes
 * the match. The filter arguments narrow the match independently, and with none given the first
 * message ends the wait.
 */
namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits for an accepted tap, or a marker's report, that matches every argument that is given.</summary>
/// <remarks>It ends when the operation starts, whatever becomes of it.</remarks>
public sealed class WaitForOperation(
    TutorialContext context,
    string key = "",
    string layout = "",
    string type = "",
    int index = WaitForOperation.AnyIndex,
    Func<object?, bool>? dataPredicate = null
) : ITutorialAction
{
    public const int AnyIndex = -1;

    public TutorialContext Context => context;

    public string Name => $"Wait for operation({key})";

    public async Task RunAsync()
    {
        OperationStartedTutorialEvent started;
        do
        {
            started = await UIHelper.WaitForMessage<OperationStartedTutorialEvent>();
            var source = started.ContextSource;
            Log.Info(
                $"<color=red>Op: {started.Key} {source?.Layout} {source?.Type} {source?.Index} {source?.Data}</color>"
            );
        } while (!Matches(started.Key, started.ContextSource));
    }

    /// <summary>
    /// An argument left at its default accepts anything, so with only a key given the source is
    /// ignored. A missing source fails as soon as a layout, type, index or predicate is asked for,
    /// and the predicate is not called then.
    /// </summary>
    private bool Matches(string? startedKey, UIContextSource? source) =>
        (key is "" || key == startedKey)
        && (layout is "" || layout == source?.Layout)
        && (type is "" || type == source?.Type)
        && (index is AnyIndex || index == source?.Index)
        && (dataPredicate is null || (source is not null && dataPredicate(source.Data)));
}

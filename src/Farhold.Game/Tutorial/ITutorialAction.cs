namespace Farhold.Game.Tutorial;

/// <summary>One step of a tutorial: it does something, or waits for something.</summary>
public interface ITutorialAction
{
    /// <summary>A short label for the log.</summary>
    string Name { get; }

    /// <summary>A step that is done on return lets the next one start in the same frame.</summary>
    Task RunAsync();
}

namespace Farhold.Game.App.Operations;

/// <summary>What becomes of an offered operation while the game is busy with another.</summary>
[Flags]
public enum OperationQueueStrategy
{
    /// <summary>Taken only by a loop that is waiting now; otherwise dropped.</summary>
    None = 0,

    /// <summary>Kept until a loop asks for it.</summary>
    Queue = 1,

    /// <summary>Cancels the token of the operation that runs now.</summary>
    CancelRunning = 2,

    /// <summary>With <see cref="Queue"/>: takes the place of the newest queued operation.</summary>
    ReplaceLatest = 4,
}

namespace ClientInterface;

/// <summary>What the client takes from its surroundings. The defaults are the real ones.</summary>
public sealed record ClientOptions
{
    /// <summary>A <see cref="Scheduler"/> that keeps the run loop on the synchronization context of whoever runs it.</summary>
    public static readonly Func<Func<Task>, Task> OnCallingThread = loop => loop();

    public ITransportConnector Connector { get; init; } = new TcpConnector();
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Picks among the endpoints.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Starts the run loop.</summary>
    public Func<Func<Task>, Task> Scheduler { get; init; } = Task.Run;

    /// <summary>Takes the library's diagnostics, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.WriteLine;
}

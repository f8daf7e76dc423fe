using System.Diagnostics;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// An X display to open real windows on: the one that the budgets run under, or else one of its own in memory. The
/// cost of showing a frame counts only in a real window.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Server = "Xvfb";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process? _server;

    private VirtualDisplay(string name, Process? server) => (Name, _server) = (name, server);

    public string Name { get; }

    /// <summary>None when there is neither a display nor a server to make one.</summary>
    public static async Task<VirtualDisplay?> Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
            return new VirtualDisplay(existing, null);

        Process? server;
        try
        {
            server = Process.Start(
                new ProcessStartInfo(Server, ["-displayfd", "1", "-screen", "0", "1000x1000x24", "-nolisten", "tcp"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            );
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        if (server is null)
            return null;

        _ = server.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(Patience);
        var number = await server.StandardOutput.ReadLineAsync(patience.Token);
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            server.Dispose();
            return null;
        }
        return new VirtualDisplay($":{number.Trim()}", server);
    }

    public void Dispose()
    {
        if (_server is null)
            return;

        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}

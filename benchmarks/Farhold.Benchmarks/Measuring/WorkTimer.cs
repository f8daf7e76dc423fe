using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// Times work on the calling thread. On Linux it leaves out the time that other programs had the core, so that a busy
/// machine does not pass for a slow game.
/// </summary>
internal readonly struct WorkTimer()
{
    private const int ThreadClock = 3;

    private readonly double _began = Now();

    public static string Description => OperatingSystem.IsLinux() ? "their thread's processor time" : "the wall clock";

    public double Milliseconds => Now() - _began;

    public static double Time(Action work)
    {
        var timer = new WorkTimer();
        work();
        return timer.Milliseconds;
    }

    private static double Now() =>
        OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}

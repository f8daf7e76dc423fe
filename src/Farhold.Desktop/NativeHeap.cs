using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>Makes the C library hand freed pictures back to the system. Left alone, it hoards them in a heap for each thread.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>Blocks of this size get pages of their own.</summary>
    private const int MapThreshold = 128 << 10;

    private const int Arenas = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MapThresholdOption, MapThreshold);
            SetOption(ArenaLimitOption, Arenas);
            Trim(0);
            _ = new Trimmer();
        }
        catch (Exception absent) when (absent is DllNotFoundException or EntryPointNotFoundException)
        {
            // Other C libraries have neither the options nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    /// <summary>
    /// Is never referred to, and so wakes after each full collection, when dropped pictures have been freed. The
    /// assemblies' file pages go then too: such collections come every few seconds while screens open, and seldom
    /// after.
    /// </summary>
    private sealed class Trimmer
    {
        ~Trimmer()
        {
            Trim(0);
            AssemblyViews.LetGo();
            GC.ReRegisterForFinalize(this);
        }
    }
}

using System.Runtime.InteropServices;

namespace Vessra.Java;

/// <summary>
/// On Linux both runtimes find null dereferences by SIGSEGV. The JVM puts its handler in front, and passes on to .NET's
/// what is not its own. That one takes for granted that it runs on the thread's separate signal stack; called on the
/// ordinary stack, it overwrites the frames of the signal that it is handling.
/// </summary>
internal static unsafe partial class SignalStack
{
    private const string Libc = "libc";
    private const int SegmentationFault = 11;
    private const int OnSignalStack = 0x0800_0000;
    private const nuint SizeForJava = 256 << 10;

    private static readonly Lazy<ThreadExitHook> Free = new(() => new ThreadExitHook(
        (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "free")));

    /// <summary>Moves the JVM's handler to the signal stack. Java's own threads have none, and need none.</summary>
    public static void UseForFaults()
    {
        if (OperatingSystem.IsLinux())
        {
            SignalAction action;
            Check(sigaction(SegmentationFault, null, &action));
            action.Flags |= OnSignalStack;
            Check(sigaction(SegmentationFault, &action, null));
        }
    }

    /// <summary>
    /// For a thread that will run Java code. The 12 KiB that .NET gives it are too few for the JVM's handler, which
    /// walks the frames when a stack overflows.
    /// </summary>
    public static void Enlarge()
    {
        if (OperatingSystem.IsLinux())
        {
            var large = new Area((nint)NativeMemory.Alloc(SizeForJava), Flags: 0, SizeForJava);
            Area small;
            Check(sigaltstack(&large, &small));
            Free.Value.Arm(large.Start);

            // When the thread ends, .NET unmaps its own only if that is still the one in use.
            _ = munmap(small.Start, small.Size);
        }
    }

    private static void Check(int status)
    {
        if (status != 0)
        {
            throw new InvalidOperationException("The system refused to set up the signal stack for the JVM.");
        }
    }

    [LibraryImport(Libc)]
    private static partial int sigaction(int signal, SignalAction* next, SignalAction* previous);

    [LibraryImport(Libc)]
    private static partial int sigaltstack(Area* next, Area* previous);

    [LibraryImport(Libc)]
    private static partial int munmap(nint start, nuint size);

    private readonly record struct Area(nint Start, int Flags, nuint Size);

    /// <summary>The member that we change of a 64-bit struct sigaction.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 152)]
    private struct SignalAction
    {
        [FieldOffset(136)] public int Flags;
    }
}

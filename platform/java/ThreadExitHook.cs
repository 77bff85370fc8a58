using System.Runtime.InteropServices;

namespace Vessra.Java;

/// <summary>
/// Has the system call a native function on a thread as that thread ends. .NET offers no such moment, so this uses
/// the destructor of a thread-local slot, which is called with the slot's value.
/// </summary>
internal sealed unsafe class ThreadExitHook
{
    private readonly nuint _slot;
    private readonly delegate* unmanaged<nuint, nint, int> _setSlot;

    public ThreadExitHook(delegate* unmanaged<nint, int> function)
    {
        if (OperatingSystem.IsWindows())
        {
            var system = NativeLibrary.Load("kernel32.dll");
            _slot = ((delegate* unmanaged<void*, uint>)NativeLibrary.GetExport(system, "FlsAlloc"))(function);
            _setSlot = (delegate* unmanaged<nuint, nint, int>)NativeLibrary.GetExport(system, "FlsSetValue");
        }
        else
        {
            var system = NativeLibrary.GetMainProgramHandle();
            var create = (delegate* unmanaged<nuint*, void*, int>)NativeLibrary.GetExport(system, "pthread_key_create");
            nuint slot = 0;
            _slot = create(&slot, function) == 0
                ? slot
                : throw new InvalidOperationException("The process has run out of thread-local slots.");
            _setSlot = (delegate* unmanaged<nuint, nint, int>)NativeLibrary.GetExport(system, "pthread_setspecific");
        }
    }

    /// <summary>When the current thread ends, the function gets this argument.</summary>
    public void Arm(nint argument) => _setSlot(_slot, argument);
}

using System.Runtime.InteropServices;
using Vessra.Engine;

namespace Vessra.Java;

/// <summary>The process's JVM. There can be only one, and once started it stays.</summary>
internal sealed unsafe class Jvm
{
    private const int Ok = 0;
    private const int JniVersion = 0x0001_0008;

    private static readonly string[] HostingOptions =
    [
        // Ctrl+C and the like remain the program's own.
        "-Xrs",

        // The JVM fences off the stack of the process's first thread at this size; by default at 1 MiB.
        "-Xss8m",
    ];

    private static readonly Lock StartLock = new();
    private static Jvm? _running;

    [ThreadStatic]
    private static JniEnv _threadEnv;

    private readonly nint _vm;
    private readonly ThreadExitHook _detach;

    private Jvm(nint vm, bool isCreator)
    {
        _vm = vm;
        _detach = new ThreadExitHook((delegate* unmanaged<nint, int>)Slots[5]);
        if (isCreator)
        {
            OnAttached();
        }

        StringClass = FindClass("java/lang/String");
        StringArrayClass = FindClass("[Ljava/lang/String;");
        ObjectArrayClass = FindClass("[Ljava/lang/Object;");
    }

    /// <summary>The current thread's JNI functions. A thread is attached from its first use until it ends.</summary>
    public JniEnv Env => _threadEnv is { IsNull: false } env ? env : _threadEnv = Attach();

    public nint StringClass { get; }

    public nint StringArrayClass { get; }

    public nint ObjectArrayClass { get; }

    private void** Slots => *(void***)_vm;

    /// <summary>Starts the JVM. If the process has one already, joins that and ignores the options.</summary>
    public static Jvm Start(IEnumerable<string> options)
    {
        lock (StartLock)
        {
            if (_running is null)
            {
                var library = JvmLibrary.Load();
                _running = Join(library) ?? Create(library, [.. HostingOptions, .. options]);
            }

            return _running;
        }
    }

    /// <summary>Returns a global reference, which is good on every thread and is never released.</summary>
    public nint FindClass(string slashedName)
    {
        var env = Env;
        using var frame = env.NewFrame();
        return env.NewGlobalRef(env.FindClass(slashedName));
    }

    private static Jvm? Join(nint library)
    {
        var list = NativeLibrary.GetExport(library, "JNI_GetCreatedJavaVMs");
        nint vm;
        int count;
        var status = ((delegate* unmanaged<nint*, int, int*, int>)list)(&vm, 1, &count);
        return status == Ok && count > 0 ? new Jvm(vm, isCreator: false) : null;
    }

    private static Jvm Create(nint library, string[] texts)
    {
        var create = NativeLibrary.GetExport(library, "JNI_CreateJavaVM");

        // Never freed, since JNI does not promise to copy them.
        fixed (Option* options = Array.ConvertAll(texts, text => new Option(Marshal.StringToHGlobalAnsi(text), 0)))
        {
            var arguments = new StartArguments(JniVersion, texts.Length, (nint)options, IgnoreUnrecognized: 0);
            nint vm, env;
            var status = ((delegate* unmanaged<nint*, nint*, StartArguments*, int>)create)(&vm, &env, &arguments);

            // Even a start that failed may have left its handler behind.
            SignalStack.UseForFaults();
            return status == Ok
                ? new Jvm(vm, isCreator: true)
                : throw new JavaException($"The JVM did not start (JNI error {status}): {string.Join(' ', texts)}");
        }
    }

    private JniEnv Attach()
    {
        var getEnv = (delegate* unmanaged<nint, nint*, int, int>)Slots[6];
        var attachAsDaemon = (delegate* unmanaged<nint, nint*, void*, int>)Slots[7];
        nint env;
        if (getEnv(_vm, &env, JniVersion) != Ok)
        {
            var status = attachAsDaemon(_vm, &env, null);
            if (status != Ok)
            {
                throw new JavaException($"The JVM did not take this thread (JNI error {status}).");
            }

            OnAttached();
        }

        return new JniEnv(env);
    }

    private void OnAttached()
    {
        // A thread that ended while attached would stay on the JVM's books for good.
        _detach.Arm(_vm);
        SignalStack.Enlarge();
    }

    private readonly record struct Option(nint Text, nint ExtraInfo);

    private readonly record struct StartArguments(int Version, int OptionCount, nint Options, byte IgnoreUnrecognized);
}

using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vessra.Engine;
using Vessra.Java;

namespace Vessra.Testing;

/// <summary>
/// The Java side in tests/java/adapter, on a real JVM under -Xcheck:jni. The JVM is the process's, so each instance
/// starts by emptying the Java side. Disposing it fails the test if the JVM has complained of a JNI call.
/// </summary>
public sealed class JavaAdapter : IDisposable
{
    private static readonly string Output = Repository.PathOf("artifacts/java-adapter");
    private static readonly Lazy<string> Compiled = new(Compile);

    // The checks only print their warnings; this copy of the JVM's output lets a test see them.
    private static readonly string JvmLog = Path.Combine(Output, $"jvm-{Environment.ProcessId}.log");

    private readonly IJavaClass _control;
    private readonly int _earlierWarnings;

    static JavaAdapter() => AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete(JvmLog);

    public JavaAdapter()
    {
        Bridge = new JniBridge(
            ClassPath, "-Xcheck:jni", "-XX:+UnlockDiagnosticVMOptions", "-XX:+LogVMOutput", $"-XX:LogFile={JvmLog}");
        _control = Bridge.FindClass("vessra.test.Control");
        _control.CallStatic("reset");
        _earlierWarnings = Warnings().Length;
    }

    /// <summary>The compiled adapter, for a JVM without the checks or in another process. Needs javac.</summary>
    public static string ClassPath => Compiled.Value;

    /// <summary>Goes into <see cref="HostSettings.Java"/>.</summary>
    public JniBridge Bridge { get; }

    /// <summary>The native objects that the engine side has been given and has not released.</summary>
    public int HeldObjects => Ask("heldObjects");

    /// <summary>The Java objects that crossed since <see cref="WatchForLeaks"/> and survive a collection.</summary>
    public int Leaks => Ask("leaks");

    /// <summary>The threads that the JVM knows, attached ones included.</summary>
    public int Threads => Ask("threads");

    public void WatchForLeaks() => _control.CallStatic("watchForLeaks");

    public void Dispose()
    {
        if (Warnings()[_earlierWarnings..] is [var first, ..])
        {
            throw new InvalidOperationException($"The JVM's JNI checks complained: {first}");
        }
    }

    private static string[] Warnings() => [.. File.ReadLines(JvmLog).Where(line => line.Contains("WARNING"))];

    /// <summary>Compiles once for each state of the sources.</summary>
    private static string Compile()
    {
        var folder = Repository.PathOf("tests/java/adapter");
        var sources = Directory.GetFiles(folder, "*.java", SearchOption.AllDirectories);
        var content = Encoding.UTF8.GetBytes(string.Concat(sources.Order().Select(File.ReadAllText)));
        var classes = Path.Combine(Output, Convert.ToHexStringLower(SHA256.HashData(content))[..16]);
        if (!Directory.Exists(classes))
        {
            var draft = Directory.CreateDirectory($"{classes}-{Guid.NewGuid():N}");
            RunJavac(["--release", "11", "-encoding", "UTF-8", "-d", draft.FullName, .. sources]);
            try
            {
                draft.MoveTo(classes);
            }
            catch (IOException) when (Directory.Exists(classes))
            {
                // The test projects run side by side, and another was faster.
                draft.Delete(recursive: true);
            }
        }

        return classes;
    }

    private static void RunJavac(string[] arguments)
    {
        var home = Environment.GetEnvironmentVariable("JAVA_HOME");
        var program = File.Exists($"{home}/bin/javac") ? $"{home}/bin/javac" : "javac";
        using var javac = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = javac.StandardError.ReadToEnd();
        javac.WaitForExit();
        if (javac.ExitCode != 0)
        {
            throw new InvalidOperationException($"The Java adapter did not compile:\n{errors}");
        }
    }

    private int Ask(string question)
    {
        var answer = _control.CallStatic(question);
        var number = int.Parse(Bridge.ReadStrings(answer)[0]!, CultureInfo.InvariantCulture);
        Bridge.Release(answer);
        return number;
    }
}

using System.Runtime.InteropServices;
using Vessra.Engine;

namespace Vessra.Java;

internal static class JvmLibrary
{
    private static string Launcher => OperatingSystem.IsWindows() ? "java.exe" : "java";

    private static string PathInHome =>
        OperatingSystem.IsWindows() ? @"bin\server\jvm.dll"
        : OperatingSystem.IsMacOS() ? "lib/server/libjvm.dylib"
        : "lib/server/libjvm.so";

    /// <summary>Loads the JVM of JAVA_HOME, or else that of the first java on the PATH.</summary>
    public static nint Load()
    {
        var path = Homes().Select(home => Path.Combine(home, PathInHome)).FirstOrDefault(File.Exists)
            ?? throw new JavaException("No JVM was found. Install Java, then set JAVA_HOME or put java on the PATH.");
        try
        {
            return NativeLibrary.Load(path);
        }
        catch (Exception error) when (error is DllNotFoundException or BadImageFormatException)
        {
            throw new JavaException($"The JVM at {path} could not be loaded: {error.Message}");
        }
    }

    private static IEnumerable<string> Homes()
    {
        if (Environment.GetEnvironmentVariable("JAVA_HOME") is { Length: > 0 } home)
        {
            yield return home;
        }

        var folders = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in folders.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (new FileInfo(Path.Combine(folder, Launcher)) is { Exists: true } launcher)
            {
                // What is on the PATH is usually a chain of links that ends at <home>/bin/java.
                var real = launcher.ResolveLinkTarget(returnFinalTarget: true) ?? launcher;
                yield return Path.GetFullPath(Path.Combine(real.FullName, "..", ".."));
            }
        }
    }
}

using Vessra.Java;
using Vessra.Testing;

namespace Vessra.Bench;

/// <summary>An engine whose Java side is the tests' adapter, on a JVM without the tests' slow JNI checks.</summary>
internal static class JavaEngine
{
    public static JniBridge Java { get; } = new(JavaAdapter.ClassPath);

    public static TestEngine Start() => new(settings => settings with { Java = Java });
}

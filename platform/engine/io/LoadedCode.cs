using System.Reflection;
using System.Runtime.Loader;

namespace Vessra.Engine;

public static class LoadedCode
{
    /// <summary>Loads an assembly from its image, for good, and lets scene files name its components.</summary>
    /// <exception cref="BadImageFormatException">The bytes are not an assembly.</exception>
    public static Assembly Load(byte[] image)
    {
        using var stream = new MemoryStream(image, writable: false);
        var assembly = new GameContext().LoadFromStream(stream);
        Scenes.AddComponentTypes(assembly);
        return assembly;
    }

    /// <summary>
    /// A context for each image, since one context takes only one assembly of a name. Its references resolve to the
    /// assemblies that the engine itself runs with.
    /// </summary>
    private sealed class GameContext() : AssemblyLoadContext("Downloaded code")
    {
        protected override Assembly? Load(AssemblyName name) =>
            GetLoadContext(typeof(LoadedCode).Assembly)!.LoadFromAssemblyName(name);
    }
}

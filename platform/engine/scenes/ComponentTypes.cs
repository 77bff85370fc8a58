using System.Reflection;

namespace Vessra.Engine;

/// <summary>Finds the component class that a scene file names.</summary>
internal sealed class ComponentTypes
{
    private readonly List<Assembly> _assemblies = [];

    /// <summary>A newer assembly comes first, so that downloaded code can replace a component.</summary>
    public void Add(Assembly assembly) => _assemblies.Insert(0, assembly);

    /// <summary>Takes a full name; the engine's own components go by their simple names.</summary>
    public Type? Find(string name)
    {
        // Reflection would read commas and brackets as assembly names and type arguments.
        if (name.Length == 0 || !name.All(c => char.IsLetterOrDigit(c) || c is '_' or '.' or '+'))
        {
            return null;
        }

        return _assemblies.Select(assembly => assembly.GetType(name))
            .Append(typeof(Component).Assembly.GetType($"{typeof(Component).Namespace}.{name}"))
            .FirstOrDefault(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Component)));
    }
}

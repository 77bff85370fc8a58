using System.Reflection;
using System.Runtime.Loader;

namespace Vessra.Testing;

/// <summary>Runs a test against new copies of our assemblies, whose static state is as in a new process.</summary>
public static class FreshStatics
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="test">A lambda. It may capture enums and the standard library's types, but not this.</param>
    public static void Run(Action test)
    {
        var module = new Context().LoadFromAssemblyName(test.Method.Module.Assembly.GetName()).ManifestModule;
        var method = (MethodInfo)module.ResolveMethod(test.Method.MetadataToken)!;
        var closure = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        foreach (var field in test.Target?.GetType().GetFields(Fields) ?? [])
        {
            var copy = method.DeclaringType!.GetField(field.Name, Fields)!;
            var value = field.GetValue(test.Target);
            copy.SetValue(closure, value is Enum ? Enum.ToObject(copy.FieldType, value) : value);
        }

        method.Invoke(closure, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }

    private sealed class Context : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("vessra", StringComparison.OrdinalIgnoreCase)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}

using System.Reflection;
using Pathra.Cross.Api;
using Pathra.Cross.Export;

namespace Pathra.Cross.Impl;

/// <summary>Carries out the native side's calls of engine-side objects. A failure is thrown, never returned.</summary>
public class DefaultLocalPlatform : ILocalPlatform, IAttachCrossContext
{
    private const string DelegateCall = "call";

    // Only what was found is kept, so the names that the native side sends can't make these grow without bound.
    private readonly Dictionary<(Type Class, string Name), MethodInfo> _methods = [];
    private readonly Dictionary<MethodInfo, Type[]> _parameterTypes = [];

    private IReferenceManager ReferenceManager { get; set; } = null!;

    private IConverter Converter { get; set; } = null!;

    private IProxyTypeStorage ProxyTypeStorage { get; set; } = null!;

    public Action OnProvide(ICrossContext context)
    {
        context.LocalPlatform = this;
        return () =>
        {
            Converter = context.Converter;
            ReferenceManager = context.ReferenceManager;
            ProxyTypeStorage = context.Storage;
        };
    }

    /// <summary>Main thread only. Texts beyond the method's parameters are ignored.</summary>
    /// <exception cref="TargetInvocationException">The called method threw.</exception>
    public (string? Result, string? Error) Invoke(long objRef, string funcName, string?[]? argStrings)
    {
        var (type, obj) = ReferenceManager.Get(objRef);
        var (method, target) = Resolve(type, obj, funcName);
        if (method is null)
        {
            throw Missing(type, funcName, cause: null);
        }

        var result = method.Invoke(target, ReadArguments(method, argStrings ?? []));
        return (method.ReturnType == typeof(void) ? null : Converter.ValueToString((method.ReturnType, result)), null);
    }

    public void UnRef(long objRef) => ReferenceManager.UnRef(objRef);

    private static MissingMethodException Missing(Type type, string funcName, Exception? cause) =>
        new($"Type: {type.FullName}, Method:{funcName} expected", cause);

    private (MethodInfo? Method, object? Target) Resolve(Type type, object? obj, string funcName)
    {
        var data = ProxyTypeStorage.GetProxyTypeData(type);
        if (data?.MethodAliasDict?.GetValueOrDefault(funcName) is { } name)
        {
            return (FindMethod(obj!.GetType(), name), obj);
        }

        if (data is null && type == typeof(Delegate) && funcName == DelegateCall)
        {
            var callback = (Delegate)obj!;
            return (callback.Method, callback.Target);
        }

        try
        {
            return (FindMethod(obj!.GetType(), funcName), obj);
        }
        catch (Exception error)
        {
            throw Missing(type, funcName, error);
        }
    }

    private MethodInfo? FindMethod(Type runtimeClass, string name)
    {
        if (!_methods.TryGetValue((runtimeClass, name), out var method)
            && (method = runtimeClass.GetMethod(name)) is not null)
        {
            _methods[(runtimeClass, name)] = method;
        }

        return method;
    }

    private object?[] ReadArguments(MethodInfo method, string?[] texts)
    {
        if (!_parameterTypes.TryGetValue(method, out var types))
        {
            _parameterTypes[method] = types = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        }

        var arguments = new object?[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            arguments[i] = Converter.StringToValue(types[i], texts[i]);
        }

        return arguments;
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using Pathra.Cross.Api;
using Pathra.Cross.Bean;
using Pathra.Cross.Export;
using Pathra.Cross.Impl;
using Quarnet.Adapter.Gen;
using Vessra.Engine;
using Zorvo.Adapter.Preset;
using Zorvo.Base;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Zorvo.Adapter;

/// <summary>All that the bridge must be told to carry the SDK's types: proxy maps and converter tables.</summary>
public static class AheadSetting
{
    /// <summary>Builds the converters of native texts: callables, errors and boxed values.</summary>
    public static readonly Func<ICrossContext, IReadOnlyDictionary<Type, Func<Type, string, object?>>> FromRemote =
        context => new Dictionary<Type, Func<Type, string, object?>>
        {
            [typeof(Action)] = ActionFromRemote(context, typeof(ProxyAction)),
            [typeof(Action<>)] = ActionFromRemote(context, typeof(ProxyAction<>)),
            [typeof(Action<,>)] = ActionFromRemote(context, typeof(ProxyAction<,>)),
            [typeof(Action<,,>)] = ActionFromRemote(context, typeof(ProxyAction<,,>)),
            [typeof(Action<,,,>)] = ActionFromRemote(context, typeof(ProxyAction<,,,>)),
            [typeof(Func<>)] = FuncFromRemote(context, typeof(ProxyFunc<>)),
            [typeof(Func<,>)] = FuncFromRemote(context, typeof(ProxyFunc<,>)),
            [typeof(Func<,,>)] = FuncFromRemote(context, typeof(ProxyFunc<,,>)),
            [typeof(Func<,,,>)] = FuncFromRemote(context, typeof(ProxyFunc<,,,>)),
            [typeof(Func<,,,,>)] = FuncFromRemote(context, typeof(ProxyFunc<,,,,>)),
            [typeof(Exception)] = ExceptionFromRemote,
            [typeof(CrossBool)] = CrossBoolFromRemote,
            [typeof(CrossVoid)] = CrossVoidFromRemote,
        };

    /// <summary>Builds the converters that hand the engine's actions over as references.</summary>
    public static readonly Func<IReferenceManager, IReadOnlyDictionary<Type, Func<Type, object?, string>>> ToRemote =
        references => new Dictionary<Type, Func<Type, object?, string>>
        {
            [typeof(Action)] = ActionToRemote(references, typeof(EngineAction)),
            [typeof(Action<>)] = ActionToRemote(references, typeof(EngineAction<>)),
            [typeof(Action<,>)] = ActionToRemote(references, typeof(EngineAction<,>)),
            [typeof(Action<,,>)] = ActionToRemote(references, typeof(EngineAction<,,>)),
            [typeof(Action<,,,>)] = ActionToRemote(references, typeof(EngineAction<,,,>)),
        };

    private static readonly IReadOnlyDictionary<Type, Type> BaseProxyDict = new Dictionary<Type, Type>
    {
        { typeof(IAwaitable<>), typeof(GenClass_IAwaitable_1<>) },
        { typeof(IAwaiter<>), typeof(GenClass_IAwaiter_1<>) },
        { typeof(Base.Api.IDisposable), typeof(GenClass_IDisposable) },
    };

    /// <summary>The maps of the three result proxies.</summary>
    public static readonly IReadOnlyList<ProxyMap> BaseProxyTypes = ProxyInfoHelper.GetMethodsDic(BaseProxyDict);

    /// <summary>The maps of every proxy class in this assembly, the result proxies included.</summary>
    public static readonly IReadOnlyList<ProxyMap> ServiceMap = ProxyInfoHelper.GetMethodsDic(
        typeof(AheadSetting).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(GenProxyClass)))
            .ToDictionary(type => type.GetCustomAttribute<GenProxyClass>()!.ApiType));

    // The class that adapts each delegate type met so far. Converters run on any thread.
    private static readonly ConcurrentDictionary<Type, Type> ProxyClasses = new();
    private static readonly ConcurrentDictionary<Type, (Type Class, ConstructorInvoker Constructor)> Wrappers = new();

    private static Func<Type, string, object?> ActionFromRemote(ICrossContext context, Type definition) =>
        (declared, text) => ((IProxyAction)ReadCallable(context, definition, declared, text)).GetAction();

    private static Func<Type, string, object?> FuncFromRemote(ICrossContext context, Type definition) =>
        (declared, text) => ((IProxyFunc)ReadCallable(context, definition, declared, text)).GetFunc();

    private static NativeEx ExceptionFromRemote(Type declared, string text)
    {
        if (Host.IsDevelopment)
        {
            ZorvoLogger.Log($"fromRemoteConvertDic s = {Credentials.Hide(text)}");
        }

        return NativeEx.CreateNativeEx(text);
    }

    private static CrossBool CrossBoolFromRemote(Type declared, string text) => new(text == "true");

    private static CrossVoid? CrossVoidFromRemote(Type declared, string text) => null;

    private static Func<Type, object?, string> ActionToRemote(IReferenceManager references, Type definition) =>
        (declared, action) =>
        {
            var (wrapper, constructor) = Wrappers.GetOrAdd(declared, WrapperOf, definition);
            var registeredAs = wrapper.IsGenericType ? wrapper : typeof(IEngineAction);
            var id = references.Ref(registeredAs, constructor.Invoke(action));
            return WireJson.Write(RefObject.Engine(id));
        };

    private static IRemoteProxy ReadCallable(ICrossContext context, Type definition, Type declared, string text)
    {
        var proxyClass = ProxyClasses.GetOrAdd(declared, WithArgumentsOf, definition);
        var proxy = (IRemoteProxy)WireJson.Read(text, proxyClass)!;
        proxy.CrossContext = context;
        return proxy;
    }

    private static (Type, ConstructorInvoker) WrapperOf(Type declared, Type definition)
    {
        var wrapper = WithArgumentsOf(declared, definition);
        return (wrapper, ConstructorInvoker.Create(wrapper.GetConstructor([declared])!));
    }

    private static Type WithArgumentsOf(Type declared, Type definition) =>
        declared.IsGenericType ? definition.MakeGenericType(declared.GenericTypeArguments) : definition;
}

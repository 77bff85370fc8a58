using System.Diagnostics.CodeAnalysis;
using Pathra.Cross.Api;
using Pathra.Cross.Impl;

namespace Pathra.Cross.Export;

/// <summary>Builds a bridge around a transport.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Callers make a factory and ask that.")]
public class CrossFacadeFactory
{
    public ICrossFacade Create(IRemotePlatform remotePlatform) => CreateFacade(remotePlatform, presetObject: null);

    /// <param name="presetObject">The engine side's root object, which native code reaches as -1.</param>
    public ICrossFacade Create(IRemotePlatform remotePlatform, (Type Type, object? Value) presetObject) =>
        CreateFacade(remotePlatform, presetObject);

    private static DelegateCrossFacade CreateFacade(IRemotePlatform remotePlatform, (Type, object?)? presetObject)
    {
        var context = new CrossContext(remotePlatform);
        if (presetObject is { } preset)
        {
            context.ReferenceManager.PutPresetObject(preset);
        }

        remotePlatform.LocalPlatform = context.LocalPlatform;
        return new DelegateCrossFacade(context);
    }

    private sealed class DelegateCrossFacade(CrossContext context) : ICrossFacade
    {
        public void BaseSettings(
            IReadOnlyList<ProxyMap> proxyTypes,
            Func<ICrossContext, IReadOnlyDictionary<Type, Func<Type, string, object?>>?> fromRemote,
            Func<IReferenceManager, IReadOnlyDictionary<Type, Func<Type, object?, string>>?> toRemote) =>
            context.BaseSettings(proxyTypes, fromRemote, toRemote);

        public T GetRemotePresetObject<T>() => context.Converter.GetRemotePresetObject(typeof(T)).Cast<T>()!;
    }
}

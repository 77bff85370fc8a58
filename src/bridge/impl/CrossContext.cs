using Pathra.Cross.Api;
using Pathra.Cross.Export;

namespace Pathra.Cross.Impl;

/// <summary>One bridge. It is complete once constructed, and lives as long as the process.</summary>
public class CrossContext : ICrossContext
{
    public CrossContext(IRemotePlatform remotePlatform)
    {
        RemotePlatform = remotePlatform;
        IAttachCrossContext[] services =
            [new DefaultConverter(), new DefaultLocalPlatform(), new DefaultReferenceManager(), new ProxyTypeStorage()];

        // The services need one another, so none is wired until all are attached.
        Action? wire = null;
        foreach (var service in services)
        {
            wire += service.OnProvide(this);
        }

        wire?.Invoke();
    }

    public IReferenceManager ReferenceManager { get; set; } = null!;

    public IRemotePlatform RemotePlatform { get; set; }

    public IConverter Converter { get; set; } = null!;

    public ILocalPlatform LocalPlatform { get; set; } = null!;

    public IProxyTypeStorage Storage { get; set; } = null!;

    /// <inheritdoc cref="ICrossFacade.BaseSettings"/>
    public void BaseSettings(
        IEnumerable<ProxyMap> baseProxyMap,
        Func<ICrossContext, IReadOnlyDictionary<Type, Func<Type, string, object?>>?> fromRemote,
        Func<IReferenceManager, IReadOnlyDictionary<Type, Func<Type, object?, string>>?> toRemote)
    {
        foreach (var map in baseProxyMap)
        {
            Storage.Put(map.ApiType, map.ImplType, map.MethodsDic);
        }

        Converter.SetTypeConvert(fromRemote(this), toRemote(ReferenceManager));
    }
}

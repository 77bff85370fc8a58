using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Advertisements by placement: create one, load it, show it and destroy it.</summary>
[NativeProxy]
[NativeAlias("AdManagerService")]
public interface IAdManagerService
{
    [NativeProxyMethod("setRegulationsStatus")]
    void SetRegulationsStatus(bool statusCOPPA, bool statusCCPA, bool statusGDPR);

    /// <summary>Returns the reference that the other methods take. Only <see cref="Destroy"/> frees it.</summary>
    [NativeProxyMethod("create")]
    string? Create(string placementId);

    /// <summary>As <see cref="Create"/>, for one <see cref="AdType"/>.</summary>
    [NativeProxyMethod("createWithType")]
    string? CreateWithType(string placementId, string type);

    [NativeProxyMethod("load")]
    IAwaitable<AdLoadResult> Load(string reference, int timeout);

    [NativeProxyMethod("destroy")]
    void Destroy(string reference);

    [NativeProxyMethod("getStatus")]
    bool GetStatus(string reference);

    [NativeProxyMethod("show")]
    IAwaitable<CrossVoid> Show(string reference);

    /// <summary>Reports an <see cref="AdEvent"/>.</summary>
    [NativeProxyMethod("setEvent")]
    void SetEvent(string name, Dictionary<string, object> data);
}

using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Preloaded advertisements, as a whole or by <see cref="AdGroup"/>.</summary>
[NativeProxy]
[NativeAlias("AdService")]
public interface IAdService
{
    [NativeProxyMethod("initialize")]
    void Initialize();

    [NativeProxyMethod("startPreload")]
    void StartPreload(int count, bool isPersonalized);

    /// <summary>Returns the native side's handle of the registration, which is released once it is dropped.</summary>
    [NativeProxyMethod("registerStatusListener")]
    Action RegisterStatusListener(Action<Dictionary<string, int>> listener);

    [NativeProxyMethod("show")]
    IAwaitable<string> Show();

    /// <summary>Reports an <see cref="AdEvent"/>.</summary>
    [NativeProxyMethod("setEvent")]
    void SetEvent(string name, Dictionary<string, object> data);

    /// <summary>As <see cref="RegisterStatusListener"/>, for one group.</summary>
    [NativeProxyMethod("registerListenerGroup")]
    Action RegisterListenerGroup(Action<Dictionary<string, int>> listener, string group);

    [NativeProxyMethod("preloadGroup")]
    void PreloadGroup(int count, bool isPersonalized, string group);

    [NativeProxyMethod("showGroup")]
    IAwaitable<string> ShowGroup(string group);
}

using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Sharing to social platforms.</summary>
[NativeProxy]
[NativeAlias("ShareService")]
public interface IShareService
{
    [NativeProxyMethod("share")]
    IAwaitable<string> Share(ShareInfo shareInfo);
}

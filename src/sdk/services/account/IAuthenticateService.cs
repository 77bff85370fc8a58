using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The player's real-name verification.</summary>
[NativeProxy]
[NativeAlias("AuthenticateService")]
public interface IAuthenticateService
{
    [NativeProxyMethod("queryAuthenticateState")]
    IAwaitable<RealNameInfo> QueryAuthenticateState();
}

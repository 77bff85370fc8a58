using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Captchas.</summary>
[NativeProxy]
[NativeAlias("VerificateService")]
public interface IVerificateService
{
    [NativeProxyMethod("startCaptcha")]
    IAwaitable<string> StartCaptcha(string captchaId, string captchaHost);
}

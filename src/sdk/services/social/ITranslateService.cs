using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Translation of texts.</summary>
[NativeProxy]
[NativeAlias("TranslateService")]
public interface ITranslateService
{
    [NativeProxyMethod("translate")]
    IAwaitable<string> Translate(string translateInfo, string from, string to);
}

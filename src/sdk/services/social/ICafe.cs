using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The cafe page.</summary>
[NativeProxy]
[NativeAlias("Cafe")]
public interface ICafe
{
    [NativeProxyMethod("show")]
    void Show();
}

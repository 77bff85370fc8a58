using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>What only the Oppo platform offers.</summary>
[NativeProxy]
[NativeAlias("OppoExtraService")]
public interface IOppoExtraService
{
    [NativeProxyMethod("jumpLeisureSubject")]
    void JumpLeisureSubject();
}

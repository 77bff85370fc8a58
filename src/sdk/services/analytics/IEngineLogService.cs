using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Reports of the engine's own exceptions and log texts.</summary>
[NativeProxy]
[NativeAlias("EngineLogService")]
public interface IEngineLogService
{
    [NativeProxyMethod("logException")]
    void LogException(string stack);

    [NativeProxyMethod("addStackCustomKey")]
    void AddStackCustomKey(string key, string value);

    /// <summary>Reports a text at a <see cref="LogLevel"/>.</summary>
    [NativeProxyMethod("logWithLevel")]
    void LogWithLevel(string stack, string level);
}

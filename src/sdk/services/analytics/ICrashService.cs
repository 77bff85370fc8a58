using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Crash reports, and the log lines and keys that go with them.</summary>
[NativeProxy]
[NativeAlias("CrashService")]
public interface ICrashService
{
    [NativeProxyMethod("log")]
    void Log(string message);

    [NativeProxyMethod("setUserId")]
    void SetUserId(string identify);

    [NativeProxyMethod("setCustomKey")]
    void SetCustomKey(string key, string value);

    [NativeProxyMethod("logException")]
    void LogException(string stack);

    [NativeProxyMethod("addStackCustomKey")]
    void AddStackCustomKey(string key, string value);

    /// <summary>The callback cannot be withdrawn.</summary>
    [NativeProxyMethod("registerCrashEvent")]
    void RegisterCrashEvent(Action action);

    [NativeProxyMethod("sendSystemSignal")]
    void SendSystemSignal(int signal);
}

using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Texts kept under keys in the SDK's cloud storage.</summary>
[NativeProxy]
[NativeAlias("CloudStorageService")]
public interface ICloudStorageService
{
    [NativeProxyMethod("saveData")]
    IAwaitable<CrossVoid> SaveData(string key, string data);

    [NativeProxyMethod("getData")]
    IAwaitable<string> GetData(string key);

    [NativeProxyMethod("deleteData")]
    IAwaitable<CrossVoid> DeleteData(string key);
}

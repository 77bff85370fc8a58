using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The player's request to delete the account.</summary>
[NativeProxy]
[NativeAlias("DeleteAccountService")]
public interface IDeleteAccountService
{
    [NativeProxyMethod("deleteAccount")]
    void DeleteAccount();
}

using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Customer support: its pages and the messages that wait for the player.</summary>
[NativeProxy]
[NativeAlias("CustomerService")]
public interface ICustomerService
{
    /// <summary>Shows the FAQ page.</summary>
    [NativeProxyMethod("showFAQ")]
    void ShowFAQ(CustomerInfo info, Dictionary<string, object> customData);

    /// <summary>Shows the list of FAQs.</summary>
    [NativeProxyMethod("showFAQs")]
    void ShowFAQs(CustomerInfo info, Dictionary<string, object> customData);

    [NativeProxyMethod("showStaffWindow")]
    void ShowStaffWindow(CustomerInfo info, Dictionary<string, object> customData);

    [NativeProxyMethod("getUnreadMsgCount")]
    IAwaitable<int> GetUnreadMsgCount(CustomerInfo info);

    [NativeProxyMethod("isWindowShowing")]
    bool IsWindowShowing();

    [NativeProxyMethod("getReplyMessageCount")]
    IAwaitable<int> GetReplyMessageCount(string uid);

    [NativeProxyMethod("showCustomerService")]
    void ShowCustomerService(string type, CustomerInfo info, Dictionary<string, object> customData);
}

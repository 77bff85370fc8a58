using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Selling products and subscriptions, and consuming their orders.</summary>
[NativeProxy]
[NativeAlias("PayService")]
public interface IPayService
{
    [NativeProxyMethod("getProductLocalizePrice")]
    List<ProductLocalizePrice>? GetProductLocalizePrice(List<string> productIds);

    [NativeProxyMethod("pay")]
    IAwaitable<PayOrderInfo> Pay(
        ClientProduct clientProduct, Role role, string payload, Dictionary<string, object> bigDataPayload);

    [NativeProxyMethod("checkUnconsumedOrder")]
    IAwaitable<CrossBool> CheckUnconsumedOrder(string productId);

    [NativeProxyMethod("consumeOrder")]
    IAwaitable<PayOrderInfo> ConsumeOrder(string productId);

    /// <summary><see cref="CheckUnconsumedOrder"/> and <see cref="Pay"/> in one step.</summary>
    [NativeProxyMethod("payAfterCheckUnconsumedOrder")]
    IAwaitable<PayOrderInfo> PayAfterCheckUnconsumedOrder(
        ClientProduct clientProduct, Role role, string payload, Dictionary<string, object> bigDataPayload);

    /// <summary>Hears the orders that the native side consumes by itself. It cannot be withdrawn.</summary>
    [NativeProxyMethod("registerAutoConsumeListener")]
    void RegisterAutoConsumeListener(Action<List<PayOrderInfo>> listener);

    /// <summary>Hears the orders that wait for <see cref="ConsumeDiscountOrder"/>. It cannot be withdrawn.</summary>
    [NativeProxyMethod("registerDiscountListener")]
    void RegisterDiscountListener(Action<List<DiscountInfo>> listener);

    [NativeProxyMethod("consumeDiscountOrder")]
    IAwaitable<PayOrderInfo> ConsumeDiscountOrder(DiscountInfo discountInfo, Role role, string payload);

    [NativeProxyMethod("gotoSubscribeManagerPage")]
    IAwaitable<CrossVoid> GotoSubscribeManagerPage();

    [NativeProxyMethod("querySubscribePurchaseStatus")]
    IAwaitable<PurchaseStatus> QuerySubscribePurchaseStatus(string productId);
}

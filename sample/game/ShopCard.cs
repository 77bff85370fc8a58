using Quarnet.ZorvoSDK.Services;
using Vessra.Engine;
using Zorvo.Adapter;
using Zorvo.Base.Api;

namespace Game;

public sealed class ShopCard : SdkCard
{
    private static readonly ClientProduct CoinPack = new() { ProductId = "coins.large", ProductName = "金币礼包" };

    // Set by the scene.
    public TextField Nickname = null!;
    public Wallet Wallet = null!;

    protected override async Task<string> Ask()
    {
        // The payload comes back with the order.
        var buyer = Nickname.Text is "" ? "旅人" : Nickname.Text;
        var order = await SDK.GetService<IPayService>().Pay(CoinPack, new Role(), payload: buyer, bigDataPayload: []);

        // A real game lets its server check the order and grant the goods.
        Wallet.Add(5_000_000_001);
        return $"{order.Payload} 购买成功\n订单 {order.OrderId}{(order.IsSandBoxPay ? "（沙盒）" : "")}";
    }
}

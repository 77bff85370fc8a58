using Quarnet.ZorvoSDK.Services;
using Zorvo.Adapter;
using Zorvo.Base.Api;

namespace Game;

/// <summary>A desktop has no store to review in, so there this shows what a native error looks like.</summary>
public sealed class ReviewCard : SdkCard
{
    protected override async Task<string> Ask()
    {
        var reviewed = await SDK.GetService<IReviewService>().Review();
        return reviewed.Value ? "感谢评价" : "未评价";
    }
}

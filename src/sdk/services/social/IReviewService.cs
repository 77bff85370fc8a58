using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Asking the player for a review.</summary>
[NativeProxy]
[NativeAlias("ReviewService")]
public interface IReviewService
{
    [NativeProxyMethod("review")]
    IAwaitable<CrossBool> Review();
}

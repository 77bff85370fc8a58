using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// Asset packs that the native side downloads on demand. They are no part of the launcher's own update.
/// </summary>
[NativeProxy]
[NativeAlias("AssetPackService")]
public interface IAssetPackService
{
    [NativeProxyMethod("getPackStates")]
    IAwaitable<ZorvoPackStates> GetPackStates(List<string> assetPacks);

    /// <summary>Downloads the packs. <paramref name="updateAction"/> hears each change of a pack's state.</summary>
    [NativeProxyMethod("fetch")]
    IAwaitable<ZorvoPackStates> Fetch(List<string> assetPacks, Action<ZorvoPackState> updateAction);

    [NativeProxyMethod("getPackLocation")]
    ZorvoPackLocation? GetPackLocation(string packName);

    [NativeProxyMethod("getAssetLocation")]
    ZorvoAssetLocation? GetAssetLocation(string packName, string assetPath);

    /// <summary>Every location, by pack name.</summary>
    [NativeProxyMethod("getPackLocations")]
    Dictionary<string, ZorvoPackLocation>? GetPackLocations();

    [NativeProxyMethod("removePack")]
    IAwaitable<CrossVoid> RemovePack(string packName);
}

public static partial class AppConfig
{
    // Each static is assigned as its key is read, so those before an error keep their new values.
    private static void InitAppConfig(string appData, bool useInnerServer, bool useInnerAssetServer)
    {
        var config = new ConfigText(appData);
        ReadAccountServers(config, useInnerServer);
        assetDownServer = config.Text(useInnerAssetServer ? "IntranetAssetServer" : "assetsServer");
        gameBigVersion = config.Number("gameBigVersion");
        gameSmallVersion = config.Number("gameSmallVersion");
        assetVersion = config.Text("assetVersion");
        hotApkMaxVersion = config.Has("hotApkMaxVersion") ? config.Number("hotApkMaxVersion") : hotApkMaxVersion;
        hotAPKDownUrl = config.Has("hotAPKDownUrl") ? config.Text("hotAPKDownUrl") : hotAPKDownUrl;
        ArraignmentPrefix = config.Has("ArraignmentPrefix") ? config.Text("ArraignmentPrefix") : ArraignmentPrefix;
        if (CurGameBigVersion > gameBigVersion)
        {
            assetVersion = $"{assetVersion}&{ArraignmentPrefix}";
        }
    }

    private static void ReadAccountServers(ConfigText config, bool useInnerServer)
    {
        if (useInnerServer)
        {
            accountSever = config.Text("IntranetServer");
            iosChargeOrderDns = config.Text("IntrannetIosCharge");
            andoridChargeOrderDns = config.Text("IntrannetAndroidCharge");
            return;
        }

        switch (AppSDKType)
        {
            case ESDKTYPE.Kalusdk or ESDKTYPE.KaluSdk2:
                accountSever = config.Text("accountKaluServer");
                andoridChargeOrderDns = config.Text("KalusdkCharge");
                break;
            case ESDKTYPE.Weabgl:
                accountSever = config.Text("accountWebglServer");
                break;
            case ESDKTYPE.ZorvoSdk:
                accountSever = config.Text("accountServer");
                andoridChargeOrderDns = config.Text("AndroidCharge");
                iosChargeOrderDns = config.Text("IosCharge");
                break;
            default:
                accountSever = config.Text("accountServer");
                iosChargeOrderDns = config.Text("IosCharge");
                andoridChargeOrderDns = config.Text("AndroidCharge");
                break;
        }
    }
}

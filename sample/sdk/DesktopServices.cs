/*
 * Builds the native objects behind the service names. A lookup through the root parses the name,
 * makes a fresh object with its callable methods and returns the reference text from the adapter,
 * so two lookups give two objects to be released separately. The guest login and the order count
 * live here rather than in those objects, and so are shared by them.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vessra.Sample;

/// <summary>Every service can be found, and the few calls that a desktop can honestly answer are answered.</summary>
internal sealed class DesktopServices(Adapter adapter)
{
    /// <summary>
    /// A name without a case of its own in Service still gets an object, but one without methods:
    /// finding ReviewService succeeds, and calling it is refused as unavailable. The comparison is
    /// exact, including case.
    /// </summary>
    private static readonly string[] Names =
    [
        "AccountService", "AdGDPRService", "AdManagerService", "AdService", "AdjustMonitor", "AppMetricaMonitor",
        "AppsFlyer", "AssetPackService", "AuthenticateService", "BigDataMonitorService", "Cafe", "ChannelService",
        "CloudStorageService", "CrashService", "CustomerService", "DeleteAccountService", "DevicePushService",
        "DeviceService", "EngineLogService", "EventService", "FacebookMonitor", "Firebase", "GatewayService", "Gme",
        "LocalPushService", "LoginService", "NetService", "NotifyService", "ObbService", "OppoExtraService",
        "PackageService", "PayService", "PlayFab", "ProtocolService", "PushService", "QnMonitor", "ReviewService",
        "ShareService", "SplashService", "TrackingIO", "TranslateService", "UDPService", "UpdateServcie",
        "UtilityService", "VerificateService", "WebViewService", "YouMe",
    ];

    /// <summary>
    /// Shared, so a listener added through one LoginService object hears a login made through
    /// another.
    /// </summary>
    private readonly GuestLogin _guest = new(adapter);
    private int _orders;

    /// <summary>There is one provider of each service, so a second selector has nothing to choose from.</summary>
    public NativeObject Root => new("ServiceManager") { ["findDefaultService"] = Find, ["findService"] = Find };

    private static string Json<T>(T value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// A missing argument and a null one both read as JSON null, for which Parse returns a null
    /// node.
    /// </summary>
    private static JsonNode? Argument(string?[] arguments, int index) =>
        JsonNode.Parse(arguments.ElementAtOrDefault(index) ?? "null");

    private string Find(string?[] arguments) => adapter.Export(Service((string?)Argument(arguments, 0)));

    private NativeObject Service(string? name) => name switch
    {
        "PackageService" => new(name) { ["initializeSDK"] = _ => adapter.ExportAwaitable(() => null) },
        "LoginService" => new(name)
        {
            ["login"] = _ => adapter.ExportAwaitable(_guest.LogIn),
            ["logout"] = _ => _guest.LogOut(),
            ["registerUserStateListener"] = arguments => _guest.AddListener(Adapter.EngineReference(arguments)),
        },
        "PayService" => new(name) { ["pay"] = arguments => adapter.ExportAwaitable(() => PayInSandbox(arguments)) },
        "DeviceService" => new(name)
        {
            ["getDeviceOs"] = _ => Json(RuntimeInformation.OSDescription),
            ["getOsVersion"] = _ => Json(Environment.OSVersion.Version.ToString()),
            ["getDeviceLanguageCode"] = _ => Json(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName),
            ["getTotalMemory"] = _ => Json(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes),
        },
        not null when Names.Contains(name) => new(name),
        _ => throw new Refusal(Refusal.BadRequest, $"There is no service named {name}."),
    };

    // No money moves, and the order says so.
    private string PayInSandbox(string?[] arguments)
    {
        // Argument 0 is the product and argument 2 the payload; without a product the id is null
        // and is refused below.
        var productId = (string?)Argument(arguments, 0)?["productId"];
        if (string.IsNullOrEmpty(productId))
        {
            // Thrown before the count goes up, so a refused payment uses no order number.
            // ExportAwaitable passes it to the awaiter's onError.
            throw new Refusal(Refusal.BadRequest, "The product has no id.");
        }

        // The first order is sandbox-1. Awaiting the same pay result again runs this again and
        // gives sandbox-2. The adapter's lock is held meanwhile, so the count needs none.
        return Json(new
        {
            isSandBoxPay = true,
            orderId = $"sandbox-{++_orders}",
            payAmount = 0,
            payload = (string?)Argument(arguments, 2),
            payType = "sandbox",
            productId,
        });
    }
}

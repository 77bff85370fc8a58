using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Vessra.Assets;
using Vessra.Content;
using Vessra.Engine;

namespace Vessra.Testing;

/// <summary>A real content server on loopback that a test can make misbehave, and one device that trusts it.</summary>
public sealed class TestSite : IDisposable
{
    public const string Base = $"https://{BuildSettings.ContentHost}";
    public const string PackageUrl = $"{Base}/assets/android/1/0";

    private readonly WebApplication _server;

    /// <param name="key">By default a new one.</param>
    public TestSite(ECDsa? key = null)
    {
        Key = key ?? ECDsa.Create(ECCurve.NamedCurves.nistP256);
        Folder.Write("packed/content-key.pem", Key.ExportSubjectPublicKeyInfoPem());
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _server = builder.Build();
        _server.Run(Answer);
        Task.Run(() => _server.StartAsync()).Wait();
    }

    /// <summary>Holds the server's "site", and the device's "packed", "source" and "data".</summary>
    public TempFolder Folder { get; } = new();

    public ECDsa Key { get; }

    public Uri Origin => new(_server.Urls.Single());

    /// <summary>The path and query of every request, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public string[] BundleRequests =>
        [.. Requests.Select(path => Path.GetFileName(path)).Where(name => Path.GetExtension(name) == ".bundle")];

    /// <summary>Answers in the server's place, for the paths that end in the key.</summary>
    public ConcurrentDictionary<string, RequestDelegate> Faults { get; } = new();

    public static Task Refuse(HttpContext request)
    {
        request.Response.StatusCode = 503;
        return Task.CompletedTask;
    }

    public static Task Stall(HttpContext request) => Task.Delay(Timeout.Infinite, request.RequestAborted);

    /// <summary>Flips a bit as a failing disk would: the file keeps its length and its date.</summary>
    public static void Damage(string path)
    {
        var date = File.GetLastWriteTimeUtc(path);
        var bytes = File.ReadAllBytes(path);
        bytes[^1] ^= 1;
        File.WriteAllBytes(path, bytes);
        File.SetLastWriteTimeUtc(path, date);
    }

    /// <summary>A valid configuration, with further lines.</summary>
    public static string Config(int bigVersion = 1, string more = "") => $"""
        accountServer=account
        IosCharge=ios
        AndroidCharge=android
        assetsServer={Base}/assets/
        gameBigVersion={bigVersion}
        gameSmallVersion=0
        assetVersion=12
        {more}
        """;

    public static Dictionary<string, byte[]> Files(params (string Location, string Text)[] files) =>
        files.ToDictionary(file => file.Location, file => Encoding.UTF8.GetBytes(file.Text));

    /// <summary>Where a file of the package lies on the server.</summary>
    public string Published(string fileName) => Folder[$"site/assets/android/1/0/{fileName}"];

    public Manifest Publish(string version, Dictionary<string, byte[]> files, BundleForm form = BundleForm.Plain) =>
        Pack(version, files, form, Published(""));

    public Manifest PackIntoApp(string version, Dictionary<string, byte[]> files, BundleForm form = BundleForm.Plain) =>
        Pack(version, files, form, Folder["packed/bundles"]);

    public TestEngine StartDevice() => new(settings => settings with
    {
        DataFolder = Folder["data"],
        PackedFolder = Folder["packed"],
        SourceFolder = Folder["source"],
        Redirect = new HostRedirect(BuildSettings.ContentHost, Origin),
    });

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        Key.Dispose();
        Folder.Dispose();
    }

    private Manifest Pack(string version, Dictionary<string, byte[]> files, BundleForm form, string target)
    {
        using var source = new TempFolder();
        foreach (var (location, content) in files)
        {
            source.Write(location, content);
        }

        return new Packer("vessra", Key).Pack(source.Root, target, version, _ => form);
    }

    private Task Answer(HttpContext request)
    {
        var path = request.Request.Path.Value!;
        Requests.Enqueue(path + request.Request.QueryString);
        if (Faults.FirstOrDefault(fault => path.EndsWith(fault.Key, StringComparison.Ordinal)).Value is { } answer)
        {
            return answer(request);
        }

        var file = Folder[$"site{path}"];
        return File.Exists(file) ? request.Response.SendFileAsync(file) : Refuse(request);
    }
}

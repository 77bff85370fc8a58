using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>Fetches a package's files. Nothing that the server sends is trusted, its length included.</summary>
internal sealed class ContentServer(string package, HostedMode mode)
{
    private const int LargestVersion = 64;
    private const int LargestManifest = 32 << 20;
    private const int BufferSize = 256 << 10;

    private readonly string[] _hosts =
        [.. new[] { mode.DefaultHost, mode.FallbackHost }.Select(host => host.TrimEnd('/')).Distinct()];

    private delegate void Sink(ReadOnlySpan<byte> piece, long position);

    public async Task<string> GetVersion(int timeoutSeconds)
    {
        // The only file whose content changes under its name, so caches must not answer for it.
        var name = $"{PackageFiles.Version(package)}?t={Host.Clock.GetUtcNow().ToUnixTimeMilliseconds()}";
        var text = Encoding.UTF8.GetString(await GetSmallFile(name, LargestVersion, timeoutSeconds));
        return PackageVersion.Check(text.Trim());
    }

    public async Task<SignedManifest> GetManifest(string version, string publicKeyPem, int timeoutSeconds)
    {
        var files = await Task.WhenAll(
            GetSmallFile(PackageFiles.Signature(package, version), SignedManifest.SignatureLength, timeoutSeconds),
            GetSmallFile(PackageFiles.Manifest(package, version), LargestManifest, timeoutSeconds));
        var manifest = SignedManifest.Verify([.. files[0], .. files[1]], package, publicKeyPem);
        return manifest.Version == version
            ? manifest
            : throw new AssetException($"The manifest served as version {version} is that of {manifest.Version}.");
    }

    /// <summary>Writes the bundle to the file, and throws unless that then holds what the manifest lists.</summary>
    /// <param name="attempt">Counts from 0; attempts take turns between the hosts.</param>
    /// <param name="received">Told the size of each piece that has arrived.</param>
    public async Task GetBundle(
        Bundle bundle, SafeFileHandle file, int attempt, int timeoutSeconds, Action<int> received)
    {
        var url = $"{_hosts[attempt % _hosts.Length]}/{bundle.FileName}";
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var size = await Get(url, bundle.Size, timeoutSeconds, (piece, position) =>
        {
            hash.AppendData(piece);
            RandomAccess.Write(file, piece, position);
            received(piece.Length);
        });
        if (size != bundle.Size || Convert.ToHexStringLower(hash.GetHashAndReset()) != bundle.Sha256)
        {
            throw new AssetException($"{url} is not the file that the manifest lists.");
        }
    }

    /// <summary>Streams a body to the sink and gives its length. The time-out starts anew with every piece.</summary>
    private static async Task<long> Get(string url, long largest, int timeoutSeconds, Sink sink)
    {
        var patience = TimeSpan.FromSeconds(timeoutSeconds);
        using var stalled = new CancellationTokenSource(patience, Host.Clock);
        var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
        try
        {
            using var response = await Http.Open(url, stalled.Token);
            var body = await response.Content.ReadAsStreamAsync(stalled.Token);
            long position = 0;
            while (await body.ReadAsync(buffer, stalled.Token) is > 0 and var count)
            {
                stalled.CancelAfter(patience);
                if (position + count > largest)
                {
                    throw new AssetException($"{url} is longer than the {largest} bytes expected.");
                }

                sink(buffer.AsSpan(0, count), position);
                position += count;
            }

            return position;
        }
        catch (OperationCanceledException)
        {
            throw new AssetException($"{url} sent nothing for {timeoutSeconds} seconds.");
        }
        catch (Exception error) when (error is HttpRequestException or HttpIOException)
        {
            throw new AssetException($"{url} could not be fetched: {error.Message}");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private async Task<byte[]> GetSmallFile(string name, int largest, int timeoutSeconds)
    {
        for (var host = 0; ; host++)
        {
            try
            {
                var body = new ArrayBufferWriter<byte>();
                await Get($"{_hosts[host]}/{name}", largest, timeoutSeconds, (piece, _) => body.Write(piece));
                return body.WrittenSpan.ToArray();
            }
            catch (Exception error) when (host + 1 < _hosts.Length && AssetException.IsExpected(error))
            {
                Log.Warning(error.Message);
            }
        }
    }
}

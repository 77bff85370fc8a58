/*
 * Runs the built command-line tool vessra-content as a separate process and checks what it writes,
 * its exit status and its error text. Each test gets a temporary folder with three source files of
 * the same content and a fresh key pair, and the tool works inside it, so arguments are relative
 * paths. The tool must have been built into the artifacts folder beforehand. Serving is tested in
 * this process, through StaticServer.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Vessra.Assets;
using Vessra.Content;

namespace Vessra.Tests;

public sealed class ContentToolTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public ContentToolTests()
    {
        _folder.Write("source/a.txt", "abc");
        _folder.Write("source/code/b.dll", "abc");
        _folder.Write("source/c.json", "abc");
        // Later tests need these keys, so a failure to make them stops each test here.
        Assert.Equal((0, ""), Run("keys keys"));
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Pack_writes_each_form_and_a_manifest_that_the_public_key_verifies()
    {
        var outcome = Run("pack source site --as 1.2 --key keys/private-key.pem --stream *.dll --offset *.json");

        Assert.Equal((0, ""), outcome);
        var json = File.ReadAllBytes(_folder["site/vessra-1.2.manifest"]);
        var files = Manifest.Parse(json).Bundles
            .ToDictionary(bundle => bundle.Name, bundle => File.ReadAllBytes(_folder[$"site/{bundle.FileName}"]));
        Assert.Equal("abc"u8, files["a.txt"]);
        // The offset form puts 32 bytes ahead of the unchanged content.
        Assert.Equal("abc"u8, files["c.json"].AsSpan(32));
        // The stream form combines each byte with one key by XOR; 0x61 to 0x63 are the letters
        // abc. The pattern *.dll also matches inside the subfolder.
        Assert.Equal([0x61 ^ BundleStream.KEY, 0x62 ^ BundleStream.KEY, 0x63 ^ BundleStream.KEY], files["code/b.dll"]);
        Assert.Equal("1.2", File.ReadAllText(_folder["site/vessra.version"]));
        using var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(_folder["keys/content-key.pem"]));
        var signature = File.ReadAllBytes(_folder["site/vessra-1.2.signature"]);
        // The signature covers the manifest's exact bytes, so the file is verified as read and not
        // after parsing and writing it again.
        Assert.True(key.VerifyData(json, signature, HashAlgorithmName.SHA256));
    }

    [Theory]
    [InlineData("private-key.pem")]
    [InlineData("content-key.pem")]
    public void Half_a_key_pair_is_neither_replaced_nor_given_a_wrong_other_half(string keptElsewhere)
    {
        // The parameter names the half that is missing here. Making a new pair would either
        // overwrite the remaining half or put a key beside it that doesn't match.
        File.Delete(_folder[$"keys/{keptElsewhere}"]);
        var before = Contents("keys");

        Assert.Equal(1, Run("keys keys").Status);

        Assert.Equal(before, Contents("keys"));
    }

    /// <summary>
    /// The first row changes the content. The second keeps it but asks for another form, which
    /// changes the published bytes just the same.
    /// </summary>
    [Theory]
    [InlineData("abd", "")]
    [InlineData("abc", "--stream *.txt")]
    public void A_published_version_can_be_packed_again_only_as_it_is(string text, string options)
    {
        const string Pack = "pack source site --as 1 --key keys/private-key.pem";
        // Packing the same source twice succeeds, so a repeated publish is harmless. Version 2
        // then follows, so the refused attempt concerns an older version and must leave the whole
        // site as it was.
        Assert.Equal([(0, ""), (0, "")], [Run(Pack), Run(Pack)]);
        Assert.Equal((0, ""), Run(Pack.Replace("--as 1", "--as 2")));
        var before = Contents("site");
        _folder.Write("source/a.txt", text);

        var (status, error) = Run($"{Pack} {options}");

        Assert.Equal(1, status);
        Assert.Contains("already has version 1, with other content", error);
        Assert.Equal(before, Contents("site"));
    }

    /// <summary>
    /// The two key rows fail for different reasons: one file holds no key at all, the other only
    /// the public half.
    /// </summary>
    [Theory]
    [InlineData("keys keys", "already exists")]
    [InlineData("pack source site --as ../1 --key keys/private-key.pem", "is not a version")]
    [InlineData("pack source site --as 1 --key source/a.txt", "does not hold a private ECDSA P-256 key")]
    [InlineData("pack source site --as 1 --key keys/content-key.pem", "does not hold a private ECDSA P-256 key")]
    [InlineData("pack source source/site --as 1 --key keys/private-key.pem", "must not lie inside the source")]
    public void A_mistake_is_told_in_one_line(string arguments, string expected)
    {
        var (status, error) = Run(arguments);

        Assert.Equal(1, status);
        Assert.Contains(expected, Assert.Single(error.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public async Task Serve_gives_out_the_folders_files_whole_and_no_others(uint rate)
    {
        await using var server = await StaticServer.Start(_folder["source"], bytesPerSecond: rate);
        using var client = new HttpClient { BaseAddress = server.Origin };

        Assert.Equal("abc", await client.GetStringAsync("code/b.dll?t=1"));
        // The escaped slashes keep the client from resolving the two dots itself, so the path
        // reaches the server as written. The key file does exist there, one level above the served
        // folder.
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetStringAsync("..%2fkeys%2fprivate-key.pem"));
    }

    /// <summary>
    /// Sorted, since the file system's order is not guaranteed. Each entry joins path and bytes, so
    /// an added, removed or changed file makes the arrays differ.
    /// </summary>
    private string[] Contents(string folder) =>
    [
        .. Directory.GetFiles(_folder[folder], "*", SearchOption.AllDirectories).Order()
            .Select(path => $"{path} {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];

    private (int Status, string Error) Run(string arguments)
    {
        var path = Repository.PathOf("artifacts/tools/vessra-content");
        using var tool = Process.Start(new ProcessStartInfo(path, arguments)
        {
            WorkingDirectory = _folder.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting: a tool blocked on a full error pipe would never exit.
        var error = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, error);
    }
}

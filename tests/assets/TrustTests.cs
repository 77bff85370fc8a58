/*
 * Tampers with what the test site publishes and checks that a device refuses it for the expected
 * reason and goes on reading the packed asset. The constructor packs version 1 ("trusted") and
 * publishes version 2 ("new"); a test then overwrites a published file or plants a fault, and
 * AssertRefused tries one update on a fresh device. Serve writes a manifest together with a
 * signature, so that a test picks either a wrong key or badly formed content under the right one.
 */
using System.Security.Cryptography;
using System.Text;
using Vessra.Assets;
using static Vessra.Testing.TestSite;

namespace Vessra.Tests;

/// <summary>What a server may send, and what comes of it.</summary>
public sealed class TrustTests : IDisposable
{
    private readonly TestSite _site = new();
    /// <summary>
    /// The one bundle of version 2. Its text "new" is 3 bytes long, which the size checks below
    /// rely on.
    /// </summary>
    private readonly Bundle _bundle;

    public TrustTests()
    {
        _site.PackIntoApp("1", Files(("a", "trusted")));
        _bundle = _site.Publish("2", Files(("a", "new"))).Bundles[0];
    }

    private string ManifestText => File.ReadAllText(_site.Published("vessra-2.manifest"));

    public void Dispose() => _site.Dispose();

    /// <summary>
    /// "3" is well formed but unpublished, so it gets past the syntax check and fails at the fetch.
    /// </summary>
    [Theory]
    [InlineData("../../evil", "is not a version")]
    [InlineData("2/../2", "is not a version")]
    [InlineData("", "is not a version")]
    [InlineData("2                                                                 ", "longer than the 64 bytes")]
    [InlineData("3", "could not be fetched")]
    public void A_version_text_must_name_a_published_version(string text, string expected)
    {
        File.WriteAllText(_site.Published("vessra.version"), text);

        AssertRefused(expected);
    }

    [Theory]
    [InlineData("//")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1:1/a")]
    public void A_redirect_to_nowhere_is_a_failed_request(string location)
    {
        _site.Faults[".version"] = request =>
        {
            request.Response.Redirect(location);
            return Task.CompletedTask;
        };

        AssertRefused("could not be fetched");
    }

    [Fact]
    public void A_manifest_signed_with_another_key_is_refused()
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The content is untouched and the signature fits it, so only the key can give this
        // manifest away.
        Serve(Encoding.UTF8.GetBytes(ManifestText), stranger);

        AssertRefused("signature does not match");
    }

    [Fact]
    public void A_manifest_changed_after_signing_is_refused()
    {
        // The signature file still covers the old bytes. If the spacing of the manifest changed,
        // nothing would be replaced and the update would succeed.
        File.WriteAllText(_site.Published("vessra-2.manifest"), ManifestText.Replace("\"size\": 3", "\"size\": 4"));

        AssertRefused("signature does not match");
    }

    [Theory]
    [InlineData("\"package\": \"vessra\"", "\"package\": \"other\"", "is that of \"other\"")]
    [InlineData("\"version\": \"2\"", "\"version\": \"1\"", "is that of 1")]
    [InlineData("\"sha256\": \"", "\"sha256\": \"../../", "malformed")]
    [InlineData("\"size\": 3", "\"size\": -3", "malformed")]
    [InlineData("\"bundles\": [", "\"bundles\": [null,", "malformed")]
    public void Even_a_signed_manifest_must_be_sound(string good, string bad, string expected)
    {
        // Signing with the site's own key gets the altered text past the signature check, so the
        // content checks have to answer.
        Serve(Encoding.UTF8.GetBytes(ManifestText.Replace(good, bad)), _site.Key);

        AssertRefused(expected);
    }

    /// <summary>
    /// "bad" has the right length but other content, "ne" is too short, and the last text has 12
    /// bytes where 3 are listed.
    /// </summary>
    [Theory]
    [InlineData("bad", "is not the file that the manifest lists")]
    [InlineData("ne", "is not the file that the manifest lists")]
    [InlineData("new and more", "longer than the 3 bytes")]
    public void A_bundle_must_be_the_one_that_the_manifest_lists(string served, string expected)
    {
        File.WriteAllText(_site.Published(_bundle.FileName), served);

        AssertRefused(expected);
        Assert.Empty(Directory.GetFiles(_site.Folder["data/sandbox/vessra/bundles"]));
    }

    [Fact]
    public void A_damaged_manifest_with_a_good_signature_is_used_or_refused_and_stays_in_the_sandbox()
    {
        // Read once before the loop, because Serve overwrites the file that ManifestText reads.
        var original = Encoding.UTF8.GetBytes(ManifestText);
        foreach (var damaged in Mutations.Of(original))
        {
            Serve(damaged, _site.Key);
            using var device = new Device(_site);

            Assert.True(device.Update() || device.Failures.Count > 0);
            // The sandbox is kept between rounds, so "new" may also come from a manifest accepted
            // earlier.
            Assert.Contains(device.Read("a"), new[] { "trusted", "new", null });
            Assert.Empty(device.Engine.Texts(LogLevel.Exception));
        }

        // Searches the whole test folder, so a file written elsewhere through a damaged name would
        // show up.
        Assert.All(
            Directory.GetFiles(_site.Folder.Root, "*", SearchOption.AllDirectories),
            path => Assert.Matches(
                @"^(site/|packed/|data/sandbox/vessra/)", Path.GetRelativePath(_site.Folder.Root, path)));
    }

    private void Serve(byte[] manifest, ECDsa key)
    {
        File.WriteAllBytes(_site.Published("vessra-2.manifest"), manifest);
        File.WriteAllBytes(_site.Published("vessra-2.signature"), key.SignData(manifest, HashAlgorithmName.SHA256));
    }

    private void AssertRefused(string expected)
    {
        using var device = new Device(_site);
        Assert.False(device.Update());
        Assert.Contains(expected, Assert.Single(device.Failures));
        Assert.Equal("trusted", device.Read("a"));
    }
}

using Vessra.Assets;
using static Vessra.Testing.TestSite;

namespace Vessra.Tests;

/// <summary>Which version the assets come from, and what the sandbox keeps.</summary>
public sealed class VersionTests : IDisposable
{
    private readonly TestSite _site = new();

    private string[] Sandboxed =>
        [.. Directory.GetFiles(_site.Folder["data/sandbox/vessra/bundles"]).Select(path => Path.GetFileName(path))];

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData(BundleForm.Plain)]
    [InlineData(BundleForm.Offset)]
    [InlineData(BundleForm.Stream)]
    public void An_update_fetches_each_new_file_once_and_nothing_the_second_time(BundleForm form)
    {
        var large = new string('汉', 100_000);
        _site.PackIntoApp("1", Files(("same", "packed"), ("a/b", "old")), form);
        _site.Publish("2", Files(("same", "packed"), ("a/b", large), ("twin", large), ("empty", "")), form);

        Device.Install(_site);
        using var second = new Device(_site);

        Assert.Equal(0, second.Prepare()!.TotalCount);
        Assert.Equal(2, _site.BundleRequests.Length);
        Assert.Equal(["packed", large, large, ""], new[] { "same", "a/b", "twin", "empty" }.Select(second.Read));
        Assert.Empty(second.Engine.Logged);
    }

    [Fact]
    public void Interrupted_update_keeps_the_previous_version_and_resumes_with_what_is_missing()
    {
        _site.Publish("1", Files(("a", "a1"), ("b", "b1")));
        Device.Install(_site);
        var next = _site.Publish("2", Files(("a", "a2"), ("b", "b2"))).Bundles;
        _site.Faults[next[1].FileName] = Refuse;

        using (var failing = new Device(_site))
        {
            Assert.False(failing.Engine.Finish(failing.Prepare(maxParallel: 1)!.Run()));
            Assert.Equal(("1", "a1", "b1"), (failing.Package.Version, failing.Read("a"), failing.Read("b")));
        }

        _site.Faults.Clear();
        _site.Requests.Clear();
        using var resumed = new Device(_site);
        Assert.Equal("1", resumed.Package.Version);
        Assert.True(resumed.Update());

        Assert.Equal([next[1].FileName], _site.BundleRequests);
        Assert.Equal(("2", "a2", "b2"), (resumed.Package.Version, resumed.Read("a"), resumed.Read("b")));
        Assert.Equal(next.Select(bundle => bundle.FileName).Order(), Sandboxed.Order());
    }

    [Fact]
    public void An_update_that_arrives_while_assets_are_in_use_waits_for_the_next_start()
    {
        _site.Publish("1", Files(("a", "a1"), ("b", "b1")));
        Device.Install(_site);
        _site.Publish("2", Files(("a", "a2"), ("b", "b2")));

        using (var playing = new Device(_site))
        {
            Assert.Equal("a1", playing.Read("a"));
            Assert.True(playing.Update());
            Assert.Equal("b1", playing.Read("b"));
        }

        using var next = new Device(_site);
        Assert.Equal("b2", next.Read("b"));
    }

    [Fact]
    public void A_newer_packed_version_beats_the_sandbox_until_the_server_takes_it_back()
    {
        _site.Publish("1.9", Files(("a", "downloaded")));
        Device.Install(_site);
        _site.PackIntoApp("1.10", Files(("a", "packed")));

        using var device = new Device(_site);
        Assert.Equal("1.10", device.Package.Version);
        Assert.True(device.Update());
        Assert.Equal("downloaded", device.Read("a"));
    }

    [Theory]
    [InlineData("bundles")]
    [InlineData("installed.manifest")]
    public void Damage_in_the_sandbox_is_reported_and_mended_by_the_next_update(string victim)
    {
        _site.PackIntoApp("1", Files(("a", "old")));
        var bundle = _site.Publish("2", Files(("a", "new"))).Bundles[0];
        Device.Install(_site);
        FlipLastByte(victim == "bundles" ? $"bundles/{bundle.FileName}" : victim, keepDate: false);

        using var device = new Device(_site);

        Assert.Contains("is damaged", Assert.Single(device.Engine.Texts(LogLevel.Error)));
        Assert.Equal("1", device.Package.Version);
        Assert.True(device.Update());
        Assert.Equal("new", device.Read("a"));
    }

    [Theory]
    [InlineData(false, "b1")]
    [InlineData(true, null)]
    public void Damage_found_at_a_load_goes_back_a_version_only_if_nothing_was_loaded(bool isInUse, string? expected)
    {
        _site.PackIntoApp("1", Files(("a", "a1"), ("b", "b1")));
        var damaged = _site.Publish("2", Files(("a", "a2"), ("b", "b2")), BundleForm.Stream).Bundles[1];
        Device.Install(_site);
        FlipLastByte($"bundles/{damaged.FileName}", keepDate: true);

        using (var device = new Device(_site))
        {
            Assert.Equal(isInUse ? "a2" : null, isInUse ? device.Read("a") : null);
            Assert.Equal(expected, device.Read("b"));
            Assert.Equal(isInUse ? "a2" : "a1", device.Read("a"));
            Assert.Contains("is damaged", device.Engine.Texts(LogLevel.Error)[0]);
        }

        _site.Requests.Clear();
        using var next = new Device(_site);
        Assert.True(next.Update());
        Assert.Equal([damaged.FileName], _site.BundleRequests);
        Assert.Equal("b2", next.Read("b"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_and_a_packed_file_that_was_cut_are_fetched_again()
    {
        var cut = _site.PackIntoApp("1", Files(("a", "packed"))).Bundles[0];
        File.WriteAllText(_site.Folder[$"packed/bundles/{cut.FileName}"], "pack");
        var locked = _site.Publish("2", Files(("a", "packed"), ("b", "b"))).Bundles[1];
        Device.Install(_site);
        using (var device = new Device(_site))
        using (File.Open(SandboxPath($"bundles/{locked.FileName}"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Equal(("packed", null), (device.Read("a"), device.Read("b")));
        }

        using var next = new Device(_site);

        Assert.Equal(1, next.Prepare()!.TotalCount);
    }

    [Fact]
    public void The_offline_mode_ignores_the_sandbox_and_says_why_it_cannot_read_a_scrambled_bundle()
    {
        _site.PackIntoApp("1", Files(("a", "old")), BundleForm.Stream);
        _site.Publish("2", Files(("a", "new")));
        Device.Install(_site);

        using var device = new Device(_site, new OfflineMode());

        Assert.Equal(("1", null), (device.Package.Version, device.Read("a")));
        Assert.Contains("no decryption", Assert.Single(device.Engine.Texts(LogLevel.Error)));
    }

    [Fact]
    public void Clearing_the_sandbox_deletes_only_the_packages_own_folder()
    {
        _site.Publish("1", Files(("a", "a")));
        Device.Install(_site);
        string[] others = [_site.Folder.Write("data/save", ""), _site.Folder.Write("data/sandbox/other/a", "")];
        Directory.CreateSymbolicLink(_site.Folder["data/sandbox/vessra/link"], _site.Folder["data/sandbox/other"]);
        using var engine = _site.StartDevice();

        AssetPackages.ClearSandbox("vessra");

        Assert.False(Directory.Exists(_site.Folder["data/sandbox/vessra"]));
        Assert.All(others, other => Assert.True(File.Exists(other)));
        Assert.Throws<ArgumentException>(() => AssetPackages.ClearSandbox(".."));
    }

    private string SandboxPath(string file) => _site.Folder[$"data/sandbox/vessra/{file}"];

    private void FlipLastByte(string sandboxFile, bool keepDate)
    {
        var path = SandboxPath(sandboxFile);
        var date = File.GetLastWriteTimeUtc(path);
        var bytes = File.ReadAllBytes(path);
        bytes[^1] ^= 1;
        File.WriteAllBytes(path, bytes);
        if (keepDate)
        {
            File.SetLastWriteTimeUtc(path, date);
        }
    }
}

/*
 * Follows packed, downloaded and published versions through installs, interrupted updates, damage
 * and clearing, to pin down which version a device reads from and which files it fetches. A test
 * usually publishes a version, installs it with Device.Install, breaks something on disk or on the
 * server, and then opens a new Device to stand for the next start of the app. State passes between
 * devices only through the folders of the shared test site. The site also records the requests, so
 * tests clear that record just before the step whose downloads they count.
 */
using Microsoft.AspNetCore.Http;
using Vessra.Assets;
using static Vessra.Testing.TestSite;

namespace Vessra.Tests;

/// <summary>Which version the assets come from, and what the sandbox keeps.</summary>
public sealed class VersionTests : IDisposable
{
    private readonly TestSite _site = new();

    /// <summary>
    /// The order of a directory listing is not defined, so callers sort both sides before they
    /// compare.
    /// </summary>
    private string[] Sandboxed =>
        [.. Directory.GetFiles(_site.Folder["data/sandbox/vessra/bundles"]).Select(path => Path.GetFileName(path))];

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData(BundleForm.Plain)]
    [InlineData(BundleForm.Offset)]
    [InlineData(BundleForm.Stream)]
    public void An_update_fetches_each_new_file_once_and_nothing_the_second_time(BundleForm form)
    {
        // Three bytes a character in UTF-8, so the bundle holds 300,000 bytes of text.
        var large = new string('汉', 100_000);
        _site.PackIntoApp("1", Files(("same", "packed"), ("a/b", "old")), form);
        _site.Publish("2", Files(("same", "packed"), ("a/b", large), ("twin", large), ("empty", "")), form);

        Device.Install(_site);
        using var second = new Device(_site);

        Assert.Equal(0, second.Prepare()!.TotalCount);
        // Counts the requests of both devices: one for the large text that "a/b" and "twin" share,
        // and one for the empty file. "same" is already packed in the app.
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
        // Only the second bundle is refused. With one download at a time the first has arrived by
        // then, which is why the resumed update asks for a single file.
        _site.Faults[next[1].FileName] = Refuse;

        using (var failing = new Device(_site))
        {
            Assert.False(failing.Engine.Finish(failing.Prepare(maxParallel: 1)!.Run()));
            // The new text of "a" is already on disk, but a version takes effect as a whole, so
            // both assets still read as version 1.
            Assert.Equal(("1", "a1", "b1"), (failing.Package.Version, failing.Read("a"), failing.Read("b")));
        }

        _site.Faults.Clear();
        _site.Requests.Clear();
        using var resumed = new Device(_site);
        Assert.Equal("1", resumed.Package.Version);
        Assert.True(resumed.Update());

        Assert.Equal([next[1].FileName], _site.BundleRequests);
        Assert.Equal(("2", "a2", "b2"), (resumed.Package.Version, resumed.Read("a"), resumed.Read("b")));
        // Finishing the update also removes the bundles that only version 1 used.
        Assert.Equal(next.Select(bundle => bundle.FileName).Order(), Sandboxed.Order());
    }

    [Fact]
    public void An_abandoned_version_is_given_up_before_the_next_needs_any_space()
    {
        var installed = _site.Publish("6", Files(("a", "a6"))).Bundles[0];
        Device.Install(_site);
        var abandoned = _site.Publish("7", Files(("a", "a7"), ("b", "shared"), ("c", "never comes"))).Bundles;
        // The bundles of "a" and "b" arrive before this one fails, which leaves two files of
        // version 7 in the sandbox.
        _site.Faults[abandoned[2].FileName] = Refuse;
        using (var failing = new Device(_site))
        {
            Assert.False(failing.Engine.Finish(failing.Prepare(maxParallel: 1)!.Run()));
        }

        var fix = _site.Publish("8", Files(("a", "a6"), ("b", "shared"), ("c", "tiny"))).Bundles[2];
        // Writing to /dev/full fails as on a full disk, so this update breaks off when it writes
        // its manifest. The test needs a system that has this device.
        File.CreateSymbolicLink(SandboxPath("manifest.part"), "/dev/full");
        using (var full = new Device(_site))
        {
            Assert.False(full.Update());
            Assert.Contains("No space left", Assert.Single(full.Failures));
            // The "a7" bundle is gone although the update failed, so the clean-up comes before the
            // manifest is written. "shared" stays because version 8 lists it too, and "a6" because
            // it is installed.
            Assert.Equal(new[] { installed.FileName, abandoned[1].FileName }.Order(), Sandboxed.Order());
            // The link planted as manifest.part has been removed as well, so the install below can
            // write its manifest normally.
            Assert.Equal([SandboxPath("installed.manifest")], Directory.GetFiles(SandboxPath("")));
            Assert.Equal("a6", full.Read("a"));
        }

        _site.Requests.Clear();
        Device.Install(_site);
        Assert.Equal([fix.FileName], _site.BundleRequests);
    }

    [Fact]
    public void An_update_that_arrives_while_assets_are_in_use_waits_for_the_next_start()
    {
        _site.Publish("1", Files(("a", "a1"), ("b", "b1")));
        Device.Install(_site);
        _site.Publish("2", Files(("a", "a2"), ("b", "b2")));

        using (var playing = new Device(_site))
        {
            // This read puts version 1 in use. Without it the update would switch the running
            // device to version 2 at once, as the resumed update above does.
            Assert.Equal("a1", playing.Read("a"));
            Assert.True(playing.Update());
            // "b" is first read after the update and still comes from version 1, so one run does
            // not mix versions.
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
        // Version parts compare as numbers, so 1.10 is newer than 1.9 although it sorts before it
        // as text.
        Assert.Equal("1.10", device.Package.Version);
        // The server still names 1.9, and its word outranks the higher packed number. Nothing has
        // been read yet, so the change shows on this same device.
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
        var path = SandboxPath(victim == "bundles" ? $"bundles/{bundle.FileName}" : victim);
        Damage(path);
        // The write time is moved as well. The next test leaves it alone and expects the damage to
        // go unnoticed until a load.
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1));

        using var device = new Device(_site);

        // Opening the device is enough to find the damage, report it once and fall back to the
        // packed version.
        Assert.Contains("is damaged", Assert.Single(device.Engine.Texts(LogLevel.Error)));
        Assert.Equal("1", device.Package.Version);
        Assert.True(device.Update());
        Assert.Equal("new", device.Read("a"));
    }

    [Fact]
    public void Loads_fetch_each_damaged_file_once_and_leave_the_others_alone()
    {
        var packed = _site.PackIntoApp("1", Files(("a", "old"), ("packed", "same")), BundleForm.Stream).Bundles[1];
        // "b" and "c" have the same text and so share the second bundle, while "packed" has the
        // text that the app already carries.
        var files = Files(("a", "new"), ("b", "twins"), ("c", "twins"), ("packed", "same"), ("sound", "sound"));
        var bundles = _site.Publish("2", files, BundleForm.Stream).Bundles;
        Device.Install(_site);
        Damage(SandboxPath($"bundles/{bundles[0].FileName}"));
        Damage(SandboxPath($"bundles/{bundles[1].FileName}"));
        // Version 2 lists this file too, so the server can replace the damaged packed copy.
        Damage(_site.Folder[$"packed/bundles/{packed.FileName}"]);
        _site.Requests.Clear();

        using var device = new Device(_site);
        Assert.Equal(0, device.Prepare()!.TotalCount);
        Assert.Empty(device.Engine.Logged);
        // Starts the five loads together, so "b" and "c" want the same damaged bundle at the same
        // time and have to share one request.
        var assets = device.Engine.Finish(Task.WhenAll(files.Keys.Select(device.Package.LoadText)));

        Assert.Equal(files.Values, assets.Select(asset => asset?.Bytes));
        Assert.Equal(
            new[] { bundles[0], bundles[1], packed }.Select(bundle => bundle.FileName).Order(),
            _site.BundleRequests.Order());
    }

    [Theory]
    [InlineData("stalls")]
    [InlineData("sends other bytes")]
    public void A_load_gives_up_on_a_bad_server_and_a_later_one_asks_again(string trouble)
    {
        var bundle = _site.Publish("1", Files(("a", "good"))).Bundles[0];
        Device.Install(_site);
        Damage(SandboxPath($"bundles/{bundle.FileName}"));
        _site.Requests.Clear();
        // "evil" is as long as "good", so the length cannot give it away and the content has to be
        // checked.
        _site.Faults[".bundle"] = trouble == "stalls" ? Stall : request => request.Response.WriteAsync("evil");
        using var device = new Device(_site);

        var load = device.Package.LoadText("a");
        // A stalled request ends only when the engine's time moves on, so the loop waits until an
        // attempt has reached the server and then steps past it. Wrong bytes need no such help,
        // and the loop is skipped.
        for (var attempt = 1; attempt <= 3 && trouble == "stalls"; attempt++)
        {
            device.Engine.StepUntil(() => _site.BundleRequests.Length == attempt);
            device.Engine.Step(10);
        }

        Assert.Null(device.Engine.Finish(load));
        Assert.Equal(3, _site.BundleRequests.Length);
        _site.Faults.Clear();
        // Giving up is not remembered: the same device asks the server again and gets the good
        // file.
        Assert.Equal("good", device.Read("a"));
    }

    [Theory]
    [InlineData(false, "b1")]
    [InlineData(true, null)]
    public void Without_a_server_damage_goes_back_a_version_only_if_nothing_was_loaded(bool isInUse, string? expected)
    {
        _site.PackIntoApp("1", Files(("a", "a1"), ("b", "b1")));
        var damaged = _site.Publish("2", Files(("a", "a2"), ("b", "b2")), BundleForm.Stream).Bundles[1];
        Device.Install(_site);
        Damage(SandboxPath($"bundles/{damaged.FileName}"));
        _site.Faults[".bundle"] = Refuse;

        using (var device = new Device(_site))
        {
            // If nothing is to be in use, this compares null with null and must not read, since a
            // read would pin version 2.
            Assert.Equal(isInUse ? "a2" : null, isInUse ? device.Read("a") : null);
            Assert.Equal(expected, device.Read("b"));
            // Falling back moves the whole package to version 1, so "a" changes with "b". Once
            // "a2" has been handed out, version 2 stays and only "b" is missing.
            Assert.Equal(isInUse ? "a2" : "a1", device.Read("a"));
            Assert.Contains("is damaged", device.Engine.Texts(LogLevel.Error)[0]);
        }

        _site.Faults.Clear();
        _site.Requests.Clear();
        using var next = new Device(_site);
        Assert.True(next.Update());
        // The sound bundle of version 2 survived the fallback, so only the damaged one is fetched
        // again.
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
        using var device = new Device(_site);

        // The content is sound, but the exclusive handle makes other opens fail while the block
        // runs.
        using (File.Open(SandboxPath($"bundles/{locked.FileName}"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Equal(("packed", "b"), (device.Read("a"), device.Read("b")));
        }

        // Once for the install and once for the read that could not open the file.
        Assert.Equal(2, _site.BundleRequests.Count(name => name == locked.FileName));
    }

    [Fact]
    public void The_offline_mode_ignores_the_sandbox_and_says_why_it_cannot_read_a_scrambled_bundle()
    {
        _site.PackIntoApp("1", Files(("a", "old")), BundleForm.Stream);
        _site.Publish("2", Files(("a", "new")));
        Device.Install(_site);

        // The sandbox holds version 2 by now, yet this mode stays with the packed version 1.
        using var device = new Device(_site, new OfflineMode());

        Assert.Equal(("1", null), (device.Package.Version, device.Read("a")));
        Assert.Contains("no decryption", Assert.Single(device.Engine.Texts(LogLevel.Error)));
    }

    [Fact]
    public void Clearing_the_sandbox_deletes_only_the_packages_own_folder()
    {
        _site.Publish("1", Files(("a", "a")));
        Device.Install(_site);
        // One file lies outside the sandbox and one in another package's folder. The link below
        // leads to the latter, so clearing has to delete the link without following it.
        string[] others = [_site.Folder.Write("data/save", ""), _site.Folder.Write("data/sandbox/other/a", "")];
        Directory.CreateSymbolicLink(_site.Folder["data/sandbox/vessra/link"], _site.Folder["data/sandbox/other"]);
        using var engine = _site.StartDevice();

        AssetPackages.ClearSandbox("vessra");

        Assert.False(Directory.Exists(_site.Folder["data/sandbox/vessra"]));
        Assert.All(others, other => Assert.True(File.Exists(other)));
        // ".." would lead out of the package's own folder, so it is rejected as a name.
        Assert.Throws<ArgumentException>(() => AssetPackages.ClearSandbox(".."));
    }

    private string SandboxPath(string file) => _site.Folder[$"data/sandbox/vessra/{file}"];
}

/*
 * Runs the built program as a child process against a signed test site and judges it by exit
 * status, printed lines, the site's requests and the files left in the data folder. A test first
 * prepares the site through Publish, Faults or the config file, then calls Start or AssertStarts
 * and waits for a telling line before it asserts. Starts within one test share the data folder, as
 * restarts on one device would. Since a running program locks that folder, the earlier one must be
 * disposed before the next is started, unless the lock itself is under test.
 */
using System.Runtime.Versioning;
using Microsoft.AspNetCore.Http;
using Vessra.Assets;
using Vessra.Content;

namespace Vessra.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Relative to the test folder, in which site/ is the root of what the server hands out.
    /// </summary>
    private const string ConfigPath = "site/google/android/game_config.json";

    /// <summary>
    /// The program under test is a finished build, so the site takes the private key from the same
    /// artifacts folder, unlike the in-process tests, which use the constructor without a key.
    /// </summary>
    private readonly TestSite _site = new(SigningKey.Read(Repository.PathOf("artifacts/keys/private-key.pem")));

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from this config; a test that needs
    /// other settings overwrites the same path before it starts the program.
    /// </summary>
    public ProgramTests() => _site.Folder.Write(ConfigPath, TestSite.Config());

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData("--help", 0, "--content-origin <URL>")]
    [InlineData("--headles", 1, "Unrecognized command or argument '--headles'")]
    [InlineData("--quit-after soon", 1, "--quit-after takes a number of seconds")]
    [InlineData("--content-origin ftp://a", 1, "--content-origin takes an http or https URL")]
    [InlineData("--scene /no/such.json", 1, "/no/such.json")]
    [InlineData("--headless --scene /dev/null", 1, "/dev/null, at line 1")]
    [InlineData("--quit-after 1", 1, "There is no display")]
    public void What_keeps_the_program_from_starting_is_said_plainly(string arguments, int status, string expected)
    {
        using var program = new RunningProgram(["--data", _site.Folder["data"], .. arguments.Split(' ')]);

        Assert.Equal(status, program.WaitForExit());
        Assert.Contains(program.Lines, line => line.Contains(expected));
        // .NET begins the lines of a stack trace this way, so an exception that escaped or was
        // printed whole would be caught here.
        Assert.DoesNotContain(program.Lines, line => line.Contains("   at "));
    }

    [Fact]
    public void The_program_quits_in_time_with_status_zero_also_while_it_waits_for_a_server()
    {
        // With the version request held up, the start cannot complete, so the exit has to come
        // from the timer.
        _site.Faults[".version"] = TestSite.Stall;
        using var program = Start("--quit-after", "0.5");

        Assert.Equal(0, program.WaitForExit());
    }

    [Fact]
    public void A_second_process_keeps_out_of_a_data_folder_in_use()
    {
        _site.Faults[".version"] = TestSite.Stall;
        using var first = Start();
        // The URL shows that the first process has got as far as the server. Starting the second
        // any earlier would leave open which of the two takes the folder.
        first.WaitFor(TestSite.PackageUrl);

        using var second = Start();

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
    }

    /// <summary>
    /// The mode replaces OnLine in a copy of the launcher scene, and the reported version tells
    /// where the code came from: simulated for Editor and 1.0 for Stream, while the downloaded
    /// sample in WindowTests reports 1.1.
    /// </summary>
    [Theory]
    [InlineData("Editor", "simulated")]
    [InlineData("Stream", "1.0")]
    public void Another_scene_starts_the_sample_in_another_play_mode(string mode, string version)
    {
        using var program = Start("--scene", LauncherScene("OnLine", mode), "--development");

        // The assertions below read the record once, without waiting, so they rely on both lines
        // being printed before this one.
        program.WaitFor("SDK 已就绪");

        Assert.Contains($"[info] Game code of version {version} is running", program.Lines);
        Assert.Contains(program.Lines, line => line.Contains("funName = initializeSDK"));
    }

    [Fact]
    public void A_class_path_without_the_adapter_fails_the_first_sdk_call_by_name()
    {
        // The class path is a folder that exists but holds no adapter, so the lookup of the class
        // is what fails.
        using var program = Start("--scene", LauncherScene("OnLine", "Stream"), "--java-classpath", _site.Folder.Root);

        program.WaitFor("[exception] Vessra.Engine.JavaException");

        Assert.Contains(program.Lines, line => line.Contains("MotraCrossAdapter"));
    }

    [Fact]
    public void Null_dereferences_stay_exceptions_on_both_sides_of_a_JVM_while_collections_run()
    {
        var files = TestGame.Files("faulting");
        // Replaces the code of a sample game. Both .NET and the JVM turn the fault signal of a
        // null read into an exception, so each has to leave the other's faults alone. Two threads
        // provoke such faults on both sides while a third allocates without end to force
        // collections. NoInlining keeps Length a real call that reads through null, and Join lets
        // the worker log its line before Quit.
        files["Game.dll"] = TestGame.Compile("""
            using System.Runtime.CompilerServices;
            using System.Threading;
            public class Hero : Component { }
            public static class GameInit
            {
                static object garbage;

                public static void Init()
                {
                    var java = Host.Java.FindClass("vessra.test.Faults");
                    new Thread(() => { while (true) garbage = new byte[10_000]; }) { IsBackground = true }.Start();
                    var worker = new Thread(() => Provoke(java));
                    worker.Start();
                    Provoke(java);
                    worker.Join();
                    Host.Quit();
                }

                static void Provoke(IJavaClass java)
                {
                    var caught = 0;
                    for (var i = 0; i < 50_000; i++)
                    {
                        try { Length(null); } catch (NullReferenceException) { caught++; }
                    }

                    Log.Info($"caught {caught} {string.Join(' ', Host.Java.ReadStrings(java.CallStatic("provoke")))}");
                }

                [MethodImpl(MethodImplOptions.NoInlining)]
                static int Length(string text) => text.Length;
            }
            """);
        _site.Publish("2", files);

        using var program = Start("--java-classpath", JavaAdapter.ClassPath);

        Assert.Equal(0, program.WaitForExit());
        // One line comes from each of the two threads: 50000 is the count of the C# loop, and the
        // two 10000s are the strings that the Java method returns. A single lost exception would
        // change a number.
        Assert.Equal(2, program.Lines.Count(line => line == "[info] caught 50000 10000 10000"));
    }

    /// <summary>
    /// File.SetUnixFileMode carries the same mark, and without it here the platform analyzer would
    /// warn.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_download_page_reaches_the_browser_as_one_argument_that_no_shell_has_seen()
    {
        // A shell would cut this URL at & and ; and would run id, so any pass through one changes
        // the printed text or the argument count.
        const string Page = "https://store.example/?id=7&a=$(id);b";
        _site.Folder.Write(ConfigPath, TestSite.Config(more: $"hotApkMaxVersion=2\nhotAPKDownUrl={Page}"));
        // Stands in for the desktop's opener, because Start puts this bin folder first in PATH. It
        // prints its argument count and first argument into the output that the test reads. A
        // newly written file is not executable, hence the mode set next.
        var opener = _site.Folder.Write("bin/xdg-open", "#!/bin/sh\necho \"opened $# $1\"");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        using var program = Start();

        program.WaitFor($"opened 1 {Page}");
    }

    [Fact]
    public void A_changed_assembly_runs_at_the_next_start_and_is_all_that_is_downloaded()
    {
        var files = TestGame.Files("first");
        _site.Publish("2", files, BundleForm.Stream);
        AssertStarts("first", "Start first");
        // Only the code is exchanged. The scene stays that of the first game, so the next start
        // logs "init second" but still "Start first".
        files["Game.dll"] = TestGame.Files("second")["Game.dll"];
        var changed = _site.Publish("3", files, BundleForm.Stream).Bundles.Single(bundle => bundle.Name == "Game.dll");
        // Forgets the downloads of the first start, so that the final assertion counts those of
        // the second alone.
        _site.Requests.Clear();

        AssertStarts("second", "Start first");

        Assert.Equal([changed.FileName], _site.BundleRequests);
    }

    [Fact]
    public void The_start_that_finds_its_code_and_scene_damaged_plays_the_servers_version()
    {
        _site.Publish("2", TestGame.Files("served"), BundleForm.Stream);
        AssertStarts("served", "Start served");
        // The first process has ended by now, as AssertStarts disposes it, so nothing rewrites the
        // bundles before the next start reads them.
        Array.ForEach(Directory.GetFiles(_site.Folder["data/sandbox/vessra/bundles"]), TestSite.Damage);

        using var program = Start();

        program.WaitFor("Scene name is");
        // Compares all info lines and not just the last two, so the game code must have been
        // initialised exactly once.
        Assert.Equal(
            ["[info] init served", "[info] Scene name is Start served"],
            program.Lines.Where(line => line.StartsWith("[info]", StringComparison.Ordinal)));
    }

    [Fact]
    public void After_a_kill_in_mid_download_the_previous_version_starts_and_then_the_update_goes_on()
    {
        _site.Publish("2", TestGame.Files("old"));
        AssertStarts("old", "Start old");
        var bundles = _site.Publish("3", TestGame.Files("new")).Bundles;
        // Relies on the order of the bundles: the code comes first, then the scene.
        var (code, scene) = (bundles[0].FileName, bundles[1].FileName);
        // Sends one byte of the scene and then stalls, which leaves a .part file of length 1 for
        // the kill to interrupt.
        _site.Faults[scene] = async request =>
        {
            await request.Response.WriteAsync("{");
            await TestSite.Stall(request);
        };
        var sandbox = _site.Folder["data/sandbox/vessra/bundles"];
        using (var killed = Start())
        {
            // The kill must fall between the two files. Before this state there would be no
            // finished file to keep and no piece to go on from.
            killed.WaitUntil(
                () => File.Exists($"{sandbox}/{code}")
                    && new FileInfo($"{sandbox}/{scene}.part") is { Exists: true, Length: 1 },
                "one whole file and a piece of the other");
        }

        // While the scene is refused, version 3 cannot be completed. The launcher scene with
        // WeakUpdate in place of Force then starts the old version.
        _site.Faults[scene] = TestSite.Refuse;
        AssertStarts("old", "Start old", "--scene", LauncherScene("Force", "WeakUpdate"));
        _site.Faults.Clear();
        _site.Requests.Clear();
        AssertStarts("new", "Start new");

        // The code was whole before the kill, so only the scene is asked for again. The sandbox
        // must end up with the two files of version 3, without the old bundles or a .part file.
        Assert.Equal([scene], _site.BundleRequests);
        Assert.Equal(new[] { code, scene }.Order(), Directory.GetFiles(sandbox).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Replaces every occurrence of the option, and a text that is not found leaves the copy
    /// unchanged without an error. Each call overwrites the same file.
    /// </summary>
    private string LauncherScene(string option, string replacement) => _site.Folder.Write(
        "other.scene.json",
        File.ReadAllText(Repository.PathOf("app/launcher.scene.json")).Replace(option, replacement));

    // Nothing listens at the proxy, which a request to loopback must not be sent to.
    private RunningProgram Start(params string[] more) => new(
        ["--headless", "--data", _site.Folder["data"], "--content-origin", _site.Origin.AbsoluteUri, .. more],
        ("http_proxy", "http://127.0.0.1:1"),
        ("no_proxy", ""),
        ("PATH", $"{_site.Folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}"));

    /// <summary>
    /// Returns only after the program has been killed, which frees the data folder for the next
    /// start in the same test.
    /// </summary>
    private void AssertStarts(string code, string scene, params string[] more)
    {
        using var program = Start(more);
        program.WaitFor("Scene name is");
        // Takes the last two lines on record, so a line printed between them fails the test as
        // well.
        Assert.Equal([$"[info] init {code}", $"[info] Scene name is {scene}"], program.Lines[^2..]);
    }
}

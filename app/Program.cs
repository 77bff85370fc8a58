/*
 * Starts the process and owns what lives as long as it does. Main gives CommandLine.Run a
 * delegate, which is called back with the parsed options and turns expected failures into an exit
 * status. Run then takes the window, the folder lock, the loop and the quit timer in that order,
 * and they are released in reverse once the loop returns. The component types are registered
 * before the scene is loaded.
 */
using Vessra.Engine;
using Vessra.Java;
using Vessra.Sample;
using Vessra.Window;
using webgl;

namespace Vessra.App;

/// <summary>Puts the platform layers together and loads the launcher scene, which does the rest.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        ConsoleLog.Attach();
        return CommandLine.Run(args, options =>
        {
            // Failures of these four kinds end as one line on the error output and status 1. An
            // exception of another kind passes through with its stack trace intact.
            try
            {
                Run(options);
                return 0;
            }
            catch (Exception error)
                when (error is WindowException or SceneException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
    }

    private static void Run(Options options)
    {
        using var window = options.IsHeadless ? null : new DesktopWindow("Vessra");
        // Declared before the loop and so released after it: no second process can enter the
        // folder while the loop is still closing.
        using var dataLock = LockDataFolder(options.DataFolder);
        using var loop = new GameLoop(new HostSettings
        {
            DataFolder = options.DataFolder,
            SourceFolder = Path.Combine(AppContext.BaseDirectory, "..", "content"),
            IsDevelopment = options.IsDevelopment,
            Redirect = options.ContentOrigin is { } origin ? new HostRedirect(BuildSettings.ContentHost, origin) : null,
            Java = options.JavaClassPath is { } classPath ? new JniBridge(classPath) : new DesktopSdk(),
            Keyboard = window?.Keyboard,
        });
        Scenes.AddComponentTypes(typeof(UpdateDll).Assembly);
        Scenes.AddComponentTypes(typeof(ClientTimer).Assembly);
        Scenes.AddComponentTypes(typeof(QuitButton).Assembly);
        Scenes.Load(File.ReadAllBytes(options.SceneFile), options.SceneFile);

        // An infinite due time never fires, which covers a run without --quit-after. The infinite
        // period makes the timer fire once at most. It starts after the scene has loaded, so
        // loading does not use up the seconds.
        using var quitTimer =
            Host.Clock.CreateTimer(_ => loop.Quit(), null, options.QuitAfter, Timeout.InfiniteTimeSpan);
        loop.Run(window);
    }

    /// <summary>A phone runs a game once. Two processes would delete and rename each other's downloads.</summary>
    private static FileStream? LockDataFolder(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file. A file left behind by a crash therefore
            // blocks nobody.
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // If the file exists but cannot be opened, another process is taken to hold it. If it
            // does not exist, the folder could not be used at all, and the next handler goes on
            // without a lock.
            throw new IOException($"The program is already running with {folder}: close it, or pass another --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be downloaded there either, and the update says so. The packed version still runs.
            return null;
        }
    }
}

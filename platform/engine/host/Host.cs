namespace Vessra.Engine;

/// <summary>What the device and the running program offer the game. Readable from any thread.</summary>
public static class Host
{
    /// <summary>The only source of time: nothing else reads the wall clock.</summary>
    public static TimeProvider Clock => Settings.Clock;

    /// <summary>False as well while no engine runs, so that a late finalizer can still ask.</summary>
    public static bool IsDevelopment => GameLoop.Running?.Settings.IsDevelopment ?? false;

    public static PlatformKind Platform => Settings.Platform;

    /// <summary>Where the device's lasting state is kept.</summary>
    public static string DataFolder => Settings.DataFolder;

    /// <inheritdoc cref="HostSettings.SourceFolder"/>
    public static string? SourceFolder => Settings.SourceFolder;

    /// <exception cref="NotSupportedException">The host has no Java side.</exception>
    public static IJavaBridge Java => Settings.Java ?? throw new NotSupportedException("This host has no Java side.");

    /// <exception cref="NotSupportedException">The host has no keyboard.</exception>
    public static IHostKeyboard Keyboard =>
        Settings.Keyboard ?? throw new NotSupportedException("This host has no keyboard.");

    internal static HostSettings Settings => GameLoop.Current.Settings;

    /// <summary>Ends the program after the current frame.</summary>
    public static void Quit() => GameLoop.Current.Quit();

    /// <summary>Shows a web page in the system browser. Anything but an http or https URL is only logged.</summary>
    public static void OpenUrl(string url)
    {
        // The text comes from a server, and the system would as readily open a file or start a program.
        if (Http.TryParseUrl(url, out var page))
        {
            Settings.OpenBrowser(page);
        }
        else
        {
            Log.Error($"Not opened, since it is not an http or https URL: {url}");
        }
    }
}

/*
 * Turns the argument array into an Options record and passes it to the caller's delegate, whose
 * result becomes the exit status. Run declares the options, gathers them in a root command and
 * invokes the parsed result. The delegate runs only if parsing found no error; otherwise
 * System.CommandLine prints the errors, or the help, by itself. ParseSeconds and ParseUrl each
 * turn one token into a value or record an error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vessra.Engine;

namespace Vessra.App;

internal static class CommandLine
{
    // About as long as a timer can wait.
    private const int MostSeconds = 4_000_000;

    /// <summary>
    /// Runs the program with its options, or prints the help or what is wrong. Gives the exit status.
    /// </summary>
    public static int Run(string[] args, Func<Options, int> program)
    {
        var headless = new Option<bool>("--headless") { Description = "Run the same frames without a window." };
        var development = new Option<bool>("--development") { Description = "Log the bridge's traces too." };
        // Nullable, so that an option left out (null) differs from 0, which asks to end at once.
        var quitAfter = new Option<TimeSpan?>("--quit-after")
        {
            Description = "End by itself, with status 0.",
            HelpName = "SECONDS",
            CustomParser = ParseSeconds,
        };
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "Where the device's state is kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(ApplicationData(), "Vessra")),
        };
        var scene = new Option<FileInfo>("--scene")
        {
            Description = "The launcher scene, which sets the play mode and the update policy.",
            HelpName = "FILE",
            DefaultValueFactory = _ => new FileInfo(Path.Combine(AppContext.BaseDirectory, "launcher.scene.json")),
        }.AcceptExistingOnly();
        var origin = new Option<Uri?>("--content-origin")
        {
            Description = $"Send the requests for {BuildSettings.ContentHost} here instead.",
            HelpName = "URL",
            CustomParser = ParseUrl,
        };
        var classPath = new Option<string>("--java-classpath")
        {
            Description = "Start a JVM with this native SDK, in place of the desktop's stand-in.",
            HelpName = "PATH",
        };

        var command = new RootCommand("Boots the game: updates its content, loads its code and starts it.")
        {
            headless, development, quitAfter, data, scene, origin, classPath,
        };
        // An absent --quit-after becomes an infinite wait here, so the program needs no special
        // case for it. FullName makes both paths absolute, so a later change of the current
        // directory cannot move them.
        command.SetAction(given => program(new Options(
            given.GetValue(headless),
            given.GetValue(development),
            given.GetValue(quitAfter) ?? Timeout.InfiniteTimeSpan,
            given.GetRequiredValue(data).FullName,
            given.GetRequiredValue(scene).FullName,
            given.GetValue(origin),
            given.GetValue(classPath))));
        return command.Parse(args).Invoke();
    }

    // On a new account the folder may not exist yet, and would then be given as empty.
    private static string ApplicationData() => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static TimeSpan? ParseSeconds(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // The invariant culture reads "1.5" alike on every machine, and "1e3" is accepted as 1000.
        // The range turns away "-1" and "4000001", and also NaN and infinity, which TryParse lets
        // through and FromSeconds would throw on.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && seconds is >= 0 and <= MostSeconds)
        {
            return TimeSpan.FromSeconds(seconds);
        }

        // The recorded error keeps the action from running, so this null is not mistaken for an
        // option left out.
        given.AddError($"--quit-after takes a number of seconds from 0 to {MostSeconds}, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Follows the same pattern as ParseSeconds: a value, or an error and null.
    /// </summary>
    private static Uri? ParseUrl(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (Http.TryParseUrl(text, out var url))
        {
            return url;
        }

        given.AddError($"--content-origin takes an http or https URL, not \"{text}\".");
        return null;
    }
}

/*
 * Runs the content tool's command line: make signing keys, pack a folder into a signed version, or
 * serve a folder over HTTP on loopback. Each helper builds one command with its options and the
 * action that reads them; Main puts them together and runs the one that was asked for. Failures
 * that a user can cause surface as exceptions from those actions, and Main turns them into a
 * message and exit code 1.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Security.Cryptography;
using Vessra.Assets;

namespace Vessra.Content;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var root = new RootCommand("Packs, signs and serves the game's content.") { Keys(), Pack(), Serve() };
        try
        {
            // With the library's own handler on, it would catch the exceptions first and the catch
            // below would never see them. Other kinds pass through and end the program with their
            // stack trace.
            return await root.Parse(args).InvokeAsync(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
            when (error is AssetException or IOException or UnauthorizedAccessException or CryptographicException)
        {
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }

    private static Command Keys()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var command = new Command("keys", "Makes a key pair: a private key to sign with, a public one for the app.")
        {
            folder,
        };
        command.SetAction(given => SigningKey.Create(given.GetRequiredValue(folder).FullName));
        return command;
    }

    private static Command Pack()
    {
        // A missing source is refused while the arguments are parsed. The target may be missing,
        // as Packer creates it.
        var source = new Argument<DirectoryInfo>("source").AcceptExistingOnly();
        var target = new Argument<DirectoryInfo>("target");
        var version = new Option<string>("--as") { Description = "The version, such as 1.2.0.", Required = true };
        var key = new Option<FileInfo>("--key") { Description = "The private key.", Required = true };
        var package = new Option<string>("--package") { DefaultValueFactory = _ => "vessra" };
        var offset = new Option<string[]>("--offset") { Description = "Assets for the offset form, such as *.json." };
        var stream = new Option<string[]>("--stream") { Description = "Assets for the stream form, such as *.dll." };
        var command = new Command("pack", "Adds a folder's files to a target folder as one signed version.")
        {
            source, target, version, key, package, offset, stream,
        };
        command.SetAction(given =>
        {
            // The pattern is compared with the whole location, ignoring case, and * also spans
            // slashes, so *.json finds files in subfolders. An option that was not given yields an
            // empty array and matches nothing.
            bool Matches(Option<string[]> option, string location) =>
                given.GetValue(option)!.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, location));

            // Packer signs with this key but does not dispose it, so it must stay open until Pack
            // returns.
            using var signingKey = SigningKey.Read(given.GetRequiredValue(key).FullName);
            var targetFolder = given.GetRequiredValue(target).FullName;
            // The form is chosen for each file, with stream asked before offset: a file that
            // matches both gets the stream form, and one that matches neither stays plain.
            var manifest = new Packer(given.GetRequiredValue(package), signingKey).Pack(
                given.GetRequiredValue(source).FullName,
                targetFolder,
                given.GetRequiredValue(version),
                location => Matches(stream, location) ? BundleForm.Stream
                    : Matches(offset, location) ? BundleForm.Offset
                    : BundleForm.Plain);
            Console.WriteLine($"Packed {manifest.Bundles.Count} bundles as {manifest.Version} into {targetFolder}");
        });
        return command;
    }

    private static Command Serve()
    {
        var folder = new Argument<DirectoryInfo>("folder").AcceptExistingOnly();
        // As a ushort, a number above 65,535 is already refused by the parser. Left out, port and
        // rate both reach the server as 0.
        var port = new Option<ushort>("--port") { Description = "By default, any free one." };
        var rate = new Option<uint>("--rate") { Description = "Bytes a second, for all clients together." };
        var command = new Command("serve", "Serves a folder on loopback, and prints its URL.") { folder, port, rate };
        command.SetAction(async (given, stop) =>
        {
            await using var server = await StaticServer.Start(
                given.GetRequiredValue(folder).FullName, given.GetValue(port), given.GetValue(rate));
            // Printed only once the server has started, so a script may read the line and connect.
            Console.WriteLine(server.Origin);
            // Waits until the command is cancelled, for example by Ctrl+C. Suppressing the
            // exception makes that a normal end, after which the server is disposed.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        return command;
    }
}

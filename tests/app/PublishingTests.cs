/*
 * Runs the real dotnet build on the repository, with KeyFolder pointed at a temporary folder that
 * holds a public key file and no private one. The tests read the exit status, the output and the
 * files left behind.
 */
using System.Diagnostics;

namespace Vessra.Tests;

/// <summary>The build, for a publisher who keeps the private key elsewhere. Nothing is compiled again.</summary>
public sealed class PublishingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public PublishingTests() => _folder.Write("keys/content-key.pem", "the publisher's");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_program_is_published_with_the_public_key_alone()
    {
        // With --no-build the app must have been built before this test runs.
        var (status, output) = Dotnet("publish", "app", "--no-build", "-o", _folder["app"]);

        Assert.True(status == 0, output);
        Assert.True(File.Exists(_folder["app/vessra"]));
        // The odd text proves that the publisher's file was packed and not a newly generated key.
        Assert.Equal("the publisher's", File.ReadAllText(_folder["app/packed/content-key.pem"]));
    }

    [Fact]
    public void The_sample_cannot_be_signed_and_the_build_says_what_to_do()
    {
        var (status, output) = Dotnet("msbuild", "sample/site", "-t:PublishSample");

        Assert.Equal(1, status);
        Assert.Matches("no private-key.pem.*dotnet publish app", output);
        // A single unchanged file shows that the build neither made a private key nor replaced the
        // public one.
        Assert.Equal("the publisher's", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder["keys"]))));
    }

    private (int Status, string Output) Dotnet(params string[] arguments)
    {
        // A build node that stayed behind would keep the output open.
        using var build = Process.Start(new ProcessStartInfo(
            "dotnet", [.. arguments, $"-p:KeyFolder={_folder["keys"]}", "-nodeReuse:false"])
        {
            WorkingDirectory = Repository.PathOf(""),
            RedirectStandardOutput = true,
        })!;
        // Read before the wait: a build that fills the pipe would otherwise block for ever.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return (build.ExitCode, output);
    }
}

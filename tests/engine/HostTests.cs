/*
 * Checks how the engine opens web pages, times out requests and confines packed files to their
 * folder. Each test sets up a TestEngine and calls the static entry points, then reads the outcome
 * from the engine's records, a local listener or the returned value. Network time is the engine's
 * own, so a timeout needs a step and no real waiting.
 */
using System.Net;
using System.Net.Sockets;

namespace Vessra.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("https://store.example/app?id=7&x=$(y)", true)]
    [InlineData("http://store.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_are_opened(string url, bool isOpened)
    {
        using var engine = new TestEngine();

        Host.OpenUrl(url);

        // An accepted address must come through unchanged, with its & and $(y). A refused one
        // opens nothing and logs one error.
        Assert.Equal(isOpened ? [url] : [], engine.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.Equal(isOpened ? 0 : 1, engine.Texts(LogLevel.Error).Length);
    }

    [Fact]
    public void A_redirected_request_that_gets_no_answer_times_out_by_the_engines_clock()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports for the
        // redirect.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var redirect = new HostRedirect("content.example", new Uri($"http://{silent.LocalEndpoint}"));
        using var engine = new TestEngine(settings => settings with { Redirect = redirect });

        var request = Http.GetText("https://content.example/a/b?w=1", timeoutSeconds: 3);
        // The connection is accepted before time moves on, so the request has left by then. Its
        // path and query survive the change of host.
        using var client = engine.Finish(silent.AcceptTcpClientAsync());
        Assert.Equal("GET /a/b?w=1 HTTP/1.1", new StreamReader(client.GetStream()).ReadLine());
        engine.Step(3);

        Assert.Throws<TimeoutException>(() => engine.Finish(request));
    }

    [Fact]
    public void Packed_files_are_found_only_inside_their_folder()
    {
        using var engine = new TestEngine();
        engine.Folder.Write("packed/a/b.txt", "");
        // This folder's name begins with "packed", so a plain comparison of path prefixes would
        // let the file through.
        var outside = engine.Folder.Write("packed-not/c.txt", "");
        PackedFiles.Initialize();

        Assert.True(PackedFiles.Exists("a/b.txt"));
        Assert.All(["a/c.txt", "../packed-not/c.txt", outside], path => Assert.False(PackedFiles.Exists(path)));
    }
}

/*
 * Runs a Kestrel server that hands out the files of one folder. Start builds the app, puts the
 * optional rate limit ahead of the file middleware, and returns once the server listens, so that
 * Origin has an address to give. Disposing the instance stops the server.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.FileProviders;

namespace Vessra.Content;

/// <summary>Serves a folder's files on loopback, as any web server would.</summary>
public sealed class StaticServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private StaticServer(WebApplication app) => _app = app;

    /// <summary>
    /// After a start with port 0, this holds the port that was really bound.
    /// </summary>
    public Uri Origin => new(_app.Urls.Single());

    /// <param name="port">0 for any free one.</param>
    /// <param name="bytesPerSecond">0 for no limit.</param>
    public static async Task<StaticServer> Start(string folder, int port = 0, uint bytesPerSecond = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        var app = builder.Build();
        if (bytesPerSecond > 0)
        {
            // Made once per server, outside the handler, so that its responses share one rate.
            var line = new SlowLine(bytesPerSecond);
            app.Use((HttpContext context, RequestDelegate next) =>
            {
                context.Response.Body = line.Carry(context.Response.Body);
                return next(context);
            });
        }

        // The provider accepts only an absolute path, and a file with an unknown extension would
        // otherwise get a 404.
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
            ServeUnknownFileTypes = true,
        });
        await app.StartAsync();
        return new StaticServer(app);
    }

    public ValueTask DisposeAsync() => _app.DisposeAsync();
}

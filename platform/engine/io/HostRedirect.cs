namespace Vessra.Engine;

/// <summary>Sends the requests for one host to another origin, so that a local server can stand for it.</summary>
public sealed record HostRedirect(string Host, Uri Origin)
{
    internal Uri Apply(Uri url) => string.Equals(url.Authority, Host, StringComparison.OrdinalIgnoreCase)
        ? new Uri(Origin.AbsoluteUri.TrimEnd('/') + url.PathAndQuery)
        : url;
}

/*
 * Supplies the types and settings that the bridge tests share. NewContext joins a remote, by
 * default a fresh FakeRemote, with the maps and the error conversion, and returns a context ready
 * for use.
 */
using Newtonsoft.Json;

namespace Vessra.Tests;

/// <summary>What a layer above the bridge would bring: interfaces, their proxies, a record and the settings.</summary>
internal static class Samples
{
    /// <summary>
    /// The dictionary maps a name used on the wire to a method, so "take" reaches Take. The open
    /// generic pair serves every type argument.
    /// </summary>
    public static readonly ProxyMap[] Maps =
    [
        new(typeof(IService), typeof(ServiceProxy), new Dictionary<string, string>()),
        new(typeof(ISink<>), typeof(SinkProxy<>), new Dictionary<string, string> { ["take"] = "Take" }),
    ];

    /// <summary>
    /// Makes remote error texts recognizable in tests, as an IOException with that message.
    /// </summary>
    public static Dictionary<Type, Func<Type, string, object?>> FromRemote(ICrossContext context) =>
        new() { [typeof(Exception)] = (_, text) => new IOException(text) };

    public static CrossContext NewContext(IRemotePlatform? remote = null)
    {
        var context = new CrossContext(remote ?? new FakeRemote());
        context.BaseSettings(Maps, FromRemote, _ => null);
        return context;
    }

    internal interface IService;

    internal interface ISink<T>
    {
        void Take(T value);
    }

    internal sealed class ServiceProxy : BaseNativeProxy, IService
    {
        /// <summary>
        /// Exposes the inherited context field so that tests can see what a proxy is bound to.
        /// </summary>
        public ICrossContext Context => _crossContext;
    }

    internal sealed class SinkProxy<T> : BaseNativeProxy, ISink<T>
    {
        /// <summary>
        /// The tests look only at which proxy type is made and never call through it.
        /// </summary>
        public void Take(T value) => throw new NotSupportedException();
    }

    internal sealed class Sink<T>(Action<T> take) : ISink<T>
    {
        public void Take(T value) => take(value);
    }

    internal sealed record Order
    {
        [JsonProperty("order_id")]
        public string? Id { get; init; }

        public DayOfWeek Day { get; init; }
    }
}

using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vessra.Sample;

/// <summary>The native end of the wire: objects by reference number, and the queue of messages to the engine.</summary>
internal sealed partial class Adapter
{
    private const long RootReference = -1;

    // Calls come from any thread. They run one at a time, so the services need no locks of their own.
    private readonly Lock _gate = new();
    private readonly Dictionary<long, NativeObject> _objects = [];
    private readonly ConcurrentQueue<Message> _outbox = new();
    private long _nextReference;

    /// <summary>How many objects the engine side holds, the root aside.</summary>
    public int Exported => _objects.Count - 1;

    public void SetRoot(NativeObject root) => _objects[RootReference] = root;

    /// <summary>The reply: a result text, or no result and an error text.</summary>
    public string?[] Invoke(long target, string method, string?[] arguments)
    {
        lock (_gate)
        {
            try
            {
                return _objects.TryGetValue(target, out var found)
                    ? [found.Call(method, arguments)]
                    : throw new Refusal(Refusal.BadRequest, $"There is no native object {target}.");
            }
            catch (Refusal refusal)
            {
                // Nothing will ever call a callback of a refused call, and only this side can let go of it.
                foreach (var callback in arguments.Select(EngineReferenceIn).OfType<long>())
                {
                    Release(callback);
                }

                return [null, refusal.Text];
            }
        }
    }

    public Message? Consume() => _outbox.TryDequeue(out var message) ? message : null;

    public void Unref(long reference)
    {
        lock (_gate)
        {
            _objects.Remove(reference);
        }
    }

    /// <summary>Keeps the object until the engine side releases it, and returns its reference text.</summary>
    public string Export(NativeObject target)
    {
        var reference = _nextReference++;
        _objects[reference] = target;
        return new JsonObject { ["__ref"] = reference, ["__type"] = "remotePlatform" }.ToJsonString();
    }

    /// <summary>Exports a result whose work runs anew for each awaiter.</summary>
    public string ExportAwaitable(Func<string?> work) => Export(new NativeObject("Awaitable")
    {
        ["await"] = arguments =>
        {
            var awaiter = EngineReference(arguments);
            try
            {
                Send(awaiter, "onSuccess", work());
            }
            catch (Refusal refusal)
            {
                Send(awaiter, "onError", refusal.Text);
            }

            Release(awaiter);
            return null;
        },
    });

    public void Send(long target, string method, string? argument) =>
        _outbox.Enqueue(new Message(Message.Kind.Call, target, method, [argument]));

    public void Release(long target) => _outbox.Enqueue(new Message(Message.Kind.Release, target));

    /// <summary>The number of the engine-side object that is a call's first argument.</summary>
    public static long EngineReference(string?[] arguments) =>
        EngineReferenceIn(arguments.FirstOrDefault())
        ?? throw new Refusal(Refusal.BadRequest, "The call needs an engine-side object.");

    private static long? EngineReferenceIn(string? text) =>
        EngineReferenceText().Match(text ?? "") is { Success: true } match
            ? long.Parse(match.Groups["id"].ValueSpan, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex("""^\{"__ref":(?<id>[0-9]{1,18}),"__type":"engine"}$""")]
    private static partial Regex EngineReferenceText();
}

using System.Text.Json.Nodes;

namespace Vessra.Sample;

/// <summary>A failure that goes back to the engine side as an error text.</summary>
internal sealed class Refusal(int code, string message) : Exception(message)
{
    public const int Unavailable = 1;
    public const int BadRequest = 2;

    public string Text => new JsonObject { ["code"] = code, ["message"] = Message }.ToJsonString();
}

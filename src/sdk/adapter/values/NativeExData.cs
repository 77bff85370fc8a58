using Newtonsoft.Json;

namespace Zorvo.Base;

/// <summary>An error as the native side writes it.</summary>
public class NativeExData
{
    [JsonProperty("code")]
    public int Code;

    [JsonProperty("message")]
    public string? Message;

    [JsonProperty("sub_code")]
    public int SubCode;

    [JsonProperty("sub_message")]
    public string? SubMessage;

    [JsonProperty("trace_id")]
    public string? TraceId;
}

using Newtonsoft.Json;

namespace Zorvo.Base;

/// <summary>An error that the native side reported, for a call or for an asynchronous result.</summary>
public class NativeEx : Exception
{
    private const string UnknownError = "NativeEx 未知错误";

    private static readonly JsonSerializer Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        CheckAdditionalContent = true,
    };

    public int Code;

    /// <summary>The native side's message. Unlike <see cref="Exception.Message"/>, it may be absent.</summary>
    public new string? Message;

    public int SubCode;

    public string? SubMsg;

    public string? TraceId;

    public NativeEx()
        : base(UnknownError)
    {
    }

    public NativeEx(string message)
        : base(message) => Message = message;

    public NativeEx(Exception ex)
        : base(UnknownError, ex) => Message = UnknownError;

    private NativeEx(NativeExData data)
        : base(data.Message)
    {
        Code = data.Code;
        Message = data.Message;
        SubCode = data.SubCode;
        SubMsg = data.SubMessage;
        TraceId = data.TraceId;
    }

    /// <summary>Never fails: a text that doesn't read gives an unknown error, with the reason inside it.</summary>
    public static NativeEx CreateNativeEx(string nativeData)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(nativeData));
            return new NativeEx(Lenient.Deserialize<NativeExData>(reader)
                ?? throw new JsonSerializationException("The error text holds no record."));
        }
        catch (Exception unreadable)
        {
            return new NativeEx(unreadable);
        }
    }
}

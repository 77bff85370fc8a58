using Pathra.Cross.Api;
using Pathra.Cross.Export;
using Pathra.Cross.Impl;
using Vessra.Engine;
using static System.FormattableString;

namespace Pathra.Platform;

/// <summary>
/// The transport to the native SDK, through three static methods of its Java adapter class. Calls go out on the
/// caller's thread; the Java side's messages are fetched, and releases are sent, on the main thread in each frame.
/// </summary>
public sealed class AndroidRemotePlatform : IRemotePlatform
{
    private const string AdapterClass = "com.qn.zorvo.cross.motra.MotraCrossAdapter";

    private readonly IJavaBridge _java = Host.Java;
    private readonly IJavaClass _adapter;

    private AndroidRemotePlatform()
    {
        _adapter = _java.FindClass(AdapterClass);
        RunOnMainThread.Instance.Add(PumpRemoteMessages);
    }

    public ILocalPlatform LocalPlatform { private get; set; } = null!;

    /// <summary>Builds a new bridge with a message pump of its own. Main thread only.</summary>
    /// <exception cref="JavaException">There is no JVM, or it has no adapter class.</exception>
    public static ICrossFacade Create() => new CrossFacadeFactory().Create(new AndroidRemotePlatform());

    public (string? Result, string? Error) Invoke(long objRef, string funcName, string?[]? argStrings)
    {
        if (Host.IsDevelopment)
        {
            TraceCall(objRef, funcName, argStrings);
        }

        var reply = _adapter.CallStatic("invoke", objRef, funcName, argStrings);
        try
        {
            if (Host.IsDevelopment && !reply.IsNull)
            {
                ZorvoLogger.Log($"AndroidNative Invoke CallStatic after msgArray = 0x{reply.Handle:x}");
            }

            return _java.ReadStrings(reply) switch
            {
                [var result] => (result, null),
                [var result, var error] => (result, error),
                _ => throw new InvalidOperationException("paramsIntPtrArray.Length must be 1 or 2"),
            };
        }
        finally
        {
            _java.Release(reply);
        }
    }

    /// <summary>Only queues the release, so any thread may call it.</summary>
    public void UnRef(long objRef) =>
        // Not Instance: a finalizer may run after the engine has stopped, and must never create a scene object.
        RunOnMainThread.Existing?.Add(() => ReleaseRemoteJob(objRef));

    private static void TraceCall(long objRef, string funcName, string?[]? args)
    {
        // The arguments of a login are passwords and credentials.
        var shown = WireJson.Write(args?.Select(arg => funcName == "login" ? Credentials.Mask : Credentials.Hide(arg)));
        ZorvoLogger.Log(Invariant(
            $"AndroidNative Invoke CallStatic before funRef = {objRef}, funName = {funcName}, arg = {shown}"));
    }

    private bool ReleaseRemoteJob(long objRef)
    {
        try
        {
            _adapter.CallStaticVoid("unref", objRef);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        return true;
    }

    private bool PumpRemoteMessages()
    {
        while (_adapter.CallStatic("consume") is { IsNull: false } message)
        {
            try
            {
                switch ((CrossMessageType)_java.GetIntField(message, "messageType"))
                {
                    case CrossMessageType.Invoke:
                        Dispatch(message);
                        break;
                    case CrossMessageType.UnRef:
                        LocalPlatform.UnRef(_java.GetLongField(message, "ref"));
                        break;
                }
            }
            finally
            {
                _java.Release(message);
            }
        }

        return false;
    }

    /// <summary>The call is one-way: the Java side learns neither its result nor its failure.</summary>
    private void Dispatch(JavaRef message)
    {
        var objRef = _java.GetLongField(message, "ref");
        var funcName = _java.GetStringField(message, "funcName");
        JavaRef texts = default;
        try
        {
            texts = _java.GetObjectField(message, "params");
            LocalPlatform.Invoke(objRef, funcName!, _java.ReadStrings(texts));
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        finally
        {
            _java.Release(texts);
        }
    }
}

using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// UDP clients. The native side knows these methods by their own names, capital and all, so none has an alias.
/// </summary>
[NativeProxy]
[NativeAlias("UDPService")]
public interface IUDPService
{
    void RegisterGlobalUDPListener(Action<string> completion);

    /// <summary>Returns the reference that the other methods take.</summary>
    string? CreateUDPClient(int localPort);

    void Connect(string reference, string host, int port, int timeout);

    void SendMessage(string reference, int tag, string msg);

    void Close(string reference);
}

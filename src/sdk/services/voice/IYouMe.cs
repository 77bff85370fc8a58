using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Recorded voice messages.</summary>
[NativeProxy]
[NativeAlias("YouMe")]
public interface IYouMe
{
    [NativeProxyMethod("login")]
    IAwaitable<CrossVoid> Login(string account, string password);

    [NativeProxyMethod("logout")]
    IAwaitable<CrossVoid> Logout();

    /// <summary>Starts recording a message.</summary>
    [NativeProxyMethod("startAudioSpeech")]
    IAwaitable<CrossVoid> StartAudioSpeech();

    /// <summary>Ends the recording and describes the message.</summary>
    [NativeProxyMethod("stopAudioSpeech")]
    IAwaitable<AudioInfo> StopAudioSpeech();

    [NativeProxyMethod("cancelAudioMessage")]
    void CancelAudioMessage();

    [NativeProxyMethod("downloadAudio")]
    IAwaitable<string> DownloadAudio(string url);

    [NativeProxyMethod("startPlayAudio")]
    IAwaitable<CrossVoid> StartPlayAudio(string path);

    [NativeProxyMethod("stopPlayAudio")]
    IAwaitable<CrossVoid> StopPlayAudio();
}

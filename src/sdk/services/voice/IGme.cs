using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// Voice rooms, accompaniment and push-to-talk (Ptt) messages. An int result is the native side's number, unchanged: no
/// value of it is thrown as an error.
/// </summary>
[NativeProxy]
[NativeAlias("Gme")]
public interface IGme
{
    [NativeProxyMethod("initialize")]
    int Initialize(string openId);

    /// <summary>Nothing calls this for the game: it decides when to poll.</summary>
    [NativeProxyMethod("poll")]
    void Poll();

    [NativeProxyMethod("uninit")]
    int Uninit();

    [NativeProxyMethod("setLogLevel")]
    int SetLogLevel(int levelWrite, int levelPrint);

    [NativeProxyMethod("setLogPath")]
    int SetLogPath(string logPath);

    [NativeProxyMethod("getSDKVersion")]
    string? GetSDKVersion();

    [NativeProxyMethod("setRegion")]
    void SetRegion(string region);

    /// <summary>Sets the callback that hears every event, as its code and its data.</summary>
    [NativeProxyMethod("setTMGDelegate")]
    void SetTMGDelegate(Action<int, Dictionary<string, object>> tmgDelegate);

    [NativeProxyMethod("enterRoom")]
    int EnterRoom(string roomId, int roomType);

    [NativeProxyMethod("exitRoom")]
    int ExitRoom();

    [NativeProxyMethod("isRoomEntered")]
    bool IsRoomEntered();

    [NativeProxyMethod("enableAudioSend")]
    int EnableAudioSend(bool enable);

    [NativeProxyMethod("enableAudioRecv")]
    int EnableAudioRecv(bool enable);

    [NativeProxyMethod("enableMic")]
    int EnableMic(bool enable);

    [NativeProxyMethod("enableLoopBack")]
    int EnableLoopBack(bool enable);

    [NativeProxyMethod("addAudioBlackList")]
    int AddAudioBlackList(string openId);

    [NativeProxyMethod("removeAudioBlackList")]
    int RemoveAudioBlackList(string openId);

    [NativeProxyMethod("getMicState")]
    int GetMicState();

    [NativeProxyMethod("enableSpeaker")]
    int EnableSpeaker(bool enable);

    [NativeProxyMethod("getSpeakerState")]
    int GetSpeakerState();

    [NativeProxyMethod("enableAudioCaptureDevice")]
    int EnableAudioCaptureDevice(bool enable);

    [NativeProxyMethod("isAudioCaptureDeviceEnabled")]
    bool IsAudioCaptureDeviceEnabled();

    [NativeProxyMethod("isAudioSendEnabled")]
    bool IsAudioSendEnabled();

    [NativeProxyMethod("isAudioRecvEnabled")]
    bool IsAudioRecvEnabled();

    [NativeProxyMethod("getMicLevel")]
    int GetMicLevel();

    [NativeProxyMethod("getSpeakerLevel")]
    int GetSpeakerLevel();

    [NativeProxyMethod("setSpeakerVolume")]
    int SetSpeakerVolume(int volume);

    [NativeProxyMethod("setMicVolume")]
    int SetMicVolume(int volume);

    [NativeProxyMethod("getMicVolume")]
    int GetMicVolume();

    [NativeProxyMethod("setAdvanceParam")]
    int SetAdvanceParam(string key, string value);

    [NativeProxyMethod("changeRoomType")]
    int ChangeRoomType(int roomType);

    [NativeProxyMethod("getRoomType")]
    int GetRoomType();

    [NativeProxyMethod("getQualityTips")]
    string? GetQualityTips();

    [NativeProxyMethod("startAccompany")]
    int StartAccompany(string filePath, string loopBack, int loopCount);

    [NativeProxyMethod("stopAccompany")]
    int StopAccompany(int duckerTime);

    [NativeProxyMethod("setAccompanyVolume")]
    int SetAccompanyVolume(int volume);

    [NativeProxyMethod("pauseAccompany")]
    int PauseAccompany();

    [NativeProxyMethod("resumeAccompany")]
    int ResumeAccompany();

    [NativeProxyMethod("applyPTTAuthbuffer")]
    int ApplyPTTAuthbuffer();

    [NativeProxyMethod("pttSetMaxMessageLength")]
    int PttSetMaxMessageLength(int msTime);

    [NativeProxyMethod("pttStartRecording")]
    int PttStartRecording(string filePath);

    [NativeProxyMethod("pttStopRecording")]
    int PttStopRecording();

    [NativeProxyMethod("pttCancelRecording")]
    int PttCancelRecording();

    [NativeProxyMethod("pttUploadRecordedFile")]
    int PttUploadRecordedFile(string filePath);

    [NativeProxyMethod("pttDownloadRecordedFile")]
    int PttDownloadRecordedFile(string fileId, string filePath);

    [NativeProxyMethod("pttPlayRecordedFile")]
    int PttPlayRecordedFile(string filePath, int voiceType);

    [NativeProxyMethod("pttStopPlayFile")]
    int PttStopPlayFile();

    [NativeProxyMethod("pttGetMicLevel")]
    int PttGetMicLevel();

    [NativeProxyMethod("pttSetMicVolume")]
    int PttSetMicVolume(int volume);

    [NativeProxyMethod("pttGetMicVolume")]
    int PttGetMicVolume();

    [NativeProxyMethod("pttGetSpeakerLevel")]
    int PttGetSpeakerLevel();

    [NativeProxyMethod("pttSetSpeakerVolume")]
    int PttSetSpeakerVolume(int volume);

    [NativeProxyMethod("pttGetSpeakerVolume")]
    int PttGetSpeakerVolume();

    [NativeProxyMethod("pttSpeechToText")]
    int PttSpeechToText(string fileID, string speechLanguage, string translateLanguage);

    [NativeProxyMethod("pttTranslateText")]
    int PttTranslateText(string text, string sourceLanguage, string translateLanguage);

    [NativeProxyMethod("pttGetFileSize")]
    int PttGetFileSize(string filePath);

    [NativeProxyMethod("pttGetVoiceFileDuration")]
    int PttGetVoiceFileDuration(string filePath);

    [NativeProxyMethod("pttStartRecordingWithStreamingRecognition")]
    int PttStartRecordingWithStreamingRecognition(string filePath, string speechLanguage, string translateLanguage);

    [NativeProxyMethod("pttPauseRecording")]
    int PttPauseRecording();

    [NativeProxyMethod("pttResumeRecording")]
    int PttResumeRecording();

    [NativeProxyMethod("pttSetPTTSourceLanguage")]
    int PttSetPTTSourceLanguage(string sourceLanguage);

    [NativeProxyMethod("pttTextToSpeech")]
    int PttTextToSpeech(string text, string voiceName, string languageCode, float speakingRate);

    [NativeProxyMethod("enableRoomMic")]
    int EnableRoomMic(bool enable, string receiverID);

    [NativeProxyMethod("enableRoomSpeaker")]
    int EnableRoomSpeaker(bool enable, string receiverID);

    [NativeProxyMethod("enableRoomAudioCaptureDevice")]
    int EnableRoomAudioCaptureDevice(bool enable, string receiverID);

    [NativeProxyMethod("enableRoomAudioPlayDevice")]
    int EnableRoomAudioPlayDevice(bool enable, string receiverID);

    [NativeProxyMethod("enableRoomAudioSend")]
    int EnableRoomAudioSend(bool enable, string receiverID);

    [NativeProxyMethod("enableRoomAudioRecv")]
    int EnableRoomAudioRecv(bool enable, string receiverID);

    [NativeProxyMethod("getRoomMicState")]
    int GetRoomMicState(string receiverID);

    [NativeProxyMethod("getRoomSpeakerState")]
    int GetRoomSpeakerState(string receiverID);

    [NativeProxyMethod("forbidUserOperation")]
    int ForbidUserOperation(bool enable, string receiverID);
}

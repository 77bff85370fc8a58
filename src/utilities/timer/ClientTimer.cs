using System.Diagnostics.CodeAnalysis;
using Vessra.Engine;
using static System.FormattableString;

namespace webgl;

/// <summary>
/// The game server's clock on the device, and the countdowns, keyed actions and delayed calls that run by it. Absolute
/// times are milliseconds since 1970 UTC; intervals and delays are seconds of scaled game time. Main thread only.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "Game code reaches every member through Instance.")]
public partial class ClientTimer : Component
{
    private const int FrameRate = 30;
    private const long MaxTrustedNetDelay = 400;

    private static ClientTimer? instance;

    private long _serverTime;
    private long _fightServerTime;
    private long _systemTime;
    private long _netDelay;
    private long _loginServerTime;
    private float timeScale = 1;

    /// <summary>The timer created last, even once it is destroyed; null until the game has placed one.</summary>
    public static ClientTimer? Instance => instance;

    /// <summary>The server time of the last accepted sample. Setting it shifts the clock by the difference.</summary>
    public long ServerTime
    {
        get => _serverTime;
        set => _serverTime = value;
    }

    /// <summary>The fight-server time of the last accepted sample that had one.</summary>
    public long FightServerTime => _fightServerTime;

    public int OpenServerDay { get; set; }

    /// <summary>Sets <see cref="GameTime.Scale"/>, and reads back what was last set here.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            GameTime.Scale = value;
            timeScale = value;
        }
    }

    internal static ClientTimer RequiredInstance =>
        instance ?? throw new InvalidOperationException("No ClientTimer has been added to a scene yet.");

    private long SinceSample => GetTimeStamp() - _systemTime + _netDelay;

    /// <summary>The device's own clock.</summary>
    public long GetTimeStamp() =>
        (long)Math.Round((Host.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds);

    /// <summary>The server's time now; the device's until a sample has been taken.</summary>
    public long GetCurrentTimeStamp() => _serverTime + SinceSample;

    /// <summary>The fight server's time now; the device's until a sample has been taken.</summary>
    public long GetCurrentFightTimeStamp() => _fightServerTime + SinceSample;

    public void InitLoginServerTime(long serverTime) => _loginServerTime = serverTime;

    public long GetLoginServerTime() => _loginServerTime;

    /// <summary>Takes a sample of the server's clock. After the first, one slower than 400 ms is ignored.</summary>
    /// <param name="netDelay">In milliseconds; added in full to the sampled time.</param>
    public void InitTimeStamp(long serverTime, long netDelay, int serverOpenDay)
    {
        if (Accepts(netDelay))
        {
            StoreSample(serverTime, netDelay, serverOpenDay);
        }
    }

    /// <summary>Takes a sample of both servers' clocks by the same rule, and logs it.</summary>
    public void InitTimeStamp(long uuid, long serverTime, long fightServerTime, long netDelay, int serverOpenDay)
    {
        Log.Error(Invariant($"收到服务器时间 uuid({uuid}) sTime({serverTime}) fTime({fightServerTime})"));
        if (!Accepts(netDelay))
        {
            return;
        }

        WarnIfEarlier("fightServerTime", fightServerTime, _fightServerTime);
        WarnIfEarlier("serverTime", serverTime, _serverTime);
        _fightServerTime = fightServerTime;
        StoreSample(serverTime, netDelay, serverOpenDay);
    }

    internal long Now(bool onFightClock) => onFightClock ? GetCurrentFightTimeStamp() : GetCurrentTimeStamp();

    protected override void OnCreate()
    {
        instance = this;
        GameTime.TargetFrameRate = FrameRate;
    }

    protected override void OnFrame()
    {
        StepCountDowns();
        CheckDelayEndTimeHandleList();
    }

    private static void WarnIfEarlier(string clockName, long sampled, long stored)
    {
        if (sampled < stored)
        {
            Log.Error(Invariant($"请注意第二次初始服务器时间，服务器发过来的时间比第一次小{clockName} delta({sampled - stored})"));
        }
    }

    private bool Accepts(long netDelay) => netDelay <= MaxTrustedNetDelay || _serverTime <= 0 || _systemTime <= 0;

    private void StoreSample(long serverTime, long netDelay, int serverOpenDay)
    {
        _serverTime = serverTime;
        _systemTime = GetTimeStamp();
        _netDelay = netDelay;
        OpenServerDay = serverOpenDay;
    }
}

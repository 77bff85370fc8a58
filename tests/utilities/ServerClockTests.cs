/*
 * Checks how ClientTimer tells the time: from the device until a server sample arrives, then from
 * the sample plus its network delay plus the time passed since. InitTimeStamp takes samples for
 * the server clock alone or for the fight clock too, and the tests cover which samples it accepts
 * and what it logs. All times are in milliseconds.
 */
using System.Globalization;
using webgl;

namespace Vessra.Tests;

public sealed class ServerClockTests : TimerFixture
{
    [Fact]
    public void The_newest_timer_is_the_instance_and_sets_the_frame_rate()
    {
        Assert.Equal(30, GameTime.TargetFrameRate);
        var second = new SceneObject("second").AddComponent<ClientTimer>();
        second.Owner.Destroy();

        // Destroying the newest timer does not hand Instance back to the earlier one.
        Assert.Same(second, ClientTimer.Instance);
    }

    /// <summary>
    /// A millisecond has 10,000 ticks, so 15,000 and 25,000 are 1.5 and 2.5 ms, and both round to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(4_000, 1_700_000_000_000)]
    [InlineData(6_000, 1_700_000_000_001)]
    [InlineData(15_000, 1_700_000_000_002)]
    [InlineData(25_000, 1_700_000_000_002)]
    public void Before_a_sample_every_clock_is_the_devices_rounded_to_even(long ticks, long expected)
    {
        Engine.Clock.Advance(TimeSpan.FromTicks(ticks));

        Assert.Equal(expected, Timer.GetTimeStamp());
        Assert.Equal(expected, Timer.GetCurrentTimeStamp());
        Assert.Equal(expected, Timer.GetCurrentFightTimeStamp());
    }

    [Fact]
    public void The_clocks_run_on_from_the_sample_with_its_whole_delay()
    {
        Timer.InitTimeStamp(uuid: 1, serverTime: 10_000, fightServerTime: 50_000, netDelay: 80, serverOpenDay: 3);
        Engine.Step(2);
        // 10,000 + 80 + 2,000 = 12,080: the delay is added whole, not halved as for a round trip.
        Assert.Equal((12_080, 52_080), (Timer.GetCurrentTimeStamp(), Timer.GetCurrentFightTimeStamp()));

        // Setting the server time moves that clock only. The delay and the elapsed time of the
        // sample still count: 20,000 + 80 + 2,000.
        Timer.ServerTime = 20_000;
        Assert.Equal((22_080, 52_080), (Timer.GetCurrentTimeStamp(), Timer.GetCurrentFightTimeStamp()));
    }

    /// <summary>
    /// A delay of up to 400 is accepted: 9,000 + 400 = 9,400. At 401 the whole sample is dropped,
    /// its day included, and the first one stays: 1,000 + 900 = 1,900. A server time of 0 counts as
    /// none, so there even a delay of 5,000 is taken.
    /// </summary>
    [Theory]
    [InlineData(1_000, 400, 9_400, 2)]
    [InlineData(1_000, 401, 1_900, 1)]
    [InlineData(0, 5_000, 14_000, 2)]
    public void A_slow_sample_counts_only_while_there_is_no_server_time(long first, long delay, long now, int day)
    {
        Timer.InitTimeStamp(first, netDelay: 900, serverOpenDay: 1);
        Timer.InitTimeStamp(9_000, delay, serverOpenDay: 2);

        Assert.Equal((now, day), (Timer.GetCurrentTimeStamp(), Timer.OpenServerDay));
        Assert.Empty(Engine.Logged);
    }

    [Fact]
    public void Samples_of_both_clocks_are_logged_and_one_that_goes_back_is_taken_with_a_warning()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture writes minus as U+2212. The expected texts have a plain hyphen, so the log
        // must not follow the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "\u2212" } };
        try
        {
            Timer.InitTimeStamp(1, 1_000, 2_000, 0, 1);
            // Too slow to be taken, but logged all the same. The third sample is therefore
            // compared with the first: 1,995 - 2,000 = -5 and 990 - 1,000 = -10.
            Timer.InitTimeStamp(2, 5, 6, 401, 1);
            Timer.InitTimeStamp(3, 990, 1_995, 0, 1);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(
            [
                "收到服务器时间 uuid(1) sTime(1000) fTime(2000)",
                "收到服务器时间 uuid(2) sTime(5) fTime(6)",
                "收到服务器时间 uuid(3) sTime(990) fTime(1995)",
                "请注意第二次初始服务器时间，服务器发过来的时间比第一次小fightServerTime delta(-5)",
                "请注意第二次初始服务器时间，服务器发过来的时间比第一次小serverTime delta(-10)",
            ],
            Engine.Texts(LogLevel.Error));
        Assert.Equal((990, 1_995), (Timer.ServerTime, Timer.FightServerTime));
    }
}

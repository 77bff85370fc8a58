/*
 * Times a service call that passes a record against bare JNI calls that send the same record as
 * JSON. The ratio thus shows what the service layer adds to the conversion and the call, and it
 * may be 1.5 at most.
 */
using Pathra.Cross.Impl;
using Quarnet.ZorvoSDK.Services;
using Zorvo.Adapter;

namespace Vessra.Bench;

/// <summary>A service method that takes a record of five fields, on the real JVM.</summary>
internal sealed class RecordCall : IMeasurement
{
    private const int Calls = 20_000;

    public string Name => "call record";

    public Outcome Run()
    {
        using var engine = JavaEngine.Start();
        var service = SDK.GetService<ILocalPushService>();
        var bare = new BareAdapter(service);
        // Built once, outside both works, so that its creation counts for neither.
        var record = new LocalNotification
        {
            Content = "Your energy is full",
            Extra = "energy",
            Id = 7,
            ShowTime = 1_700_000_000_000,
            Title = "Come back",
        };

        // The JSON is written inside the lambda, anew for each call, so that the reference pays
        // for it too.
        return Outcome.Compare(
            new Work("service call with a record", () => service.AddLocalNotification(record), Calls),
            new Work("bare JNI calls and JSON", () => bare.Call("addLocalNotification", WireJson.Write(record)), Calls),
            atMost: 1.5);
    }
}

using Quarnet.ZorvoSDK.Services;
using Zorvo.Adapter;

namespace Vessra.Bench;

/// <summary>A service method that takes an int and returns one, on the real JVM.</summary>
internal sealed class IntCall : IMeasurement
{
    private const int Calls = 50_000;

    public string Name => "call int";

    public Outcome Run()
    {
        using var engine = JavaEngine.Start();
        var service = SDK.GetService<IGme>();
        var bare = new BareAdapter(service);

        return Outcome.Compare(
            new Work("service call with an int", () => service.SetMicVolume(12345), Calls),
            new Work("bare JNI calls", () => bare.Call("setMicVolume", "12345"), Calls),
            atMost: 1.5);
    }
}

namespace Quarnet.ZorvoSDK.Services;

/// <summary>A value or the error in its place. The fields cross under their own names.</summary>
public class Try<T0, T1>(T0? val, T1? err)
{
    public T1? err = err;

    public T0? val = val;
}

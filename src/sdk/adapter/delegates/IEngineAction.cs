namespace Zorvo.Adapter.Preset;

/// <summary>An engine delegate as the native side sees it: an object with one method, "call".</summary>
internal interface IEngineAction
{
    void call();
}

internal interface IEngineAction<T0>
{
    void call(T0 t0);
}

internal interface IEngineAction<T0, T1>
{
    void call(T0 t0, T1 t1);
}

internal interface IEngineAction<T0, T1, T2>
{
    void call(T0 t0, T1 t1, T2 t2);
}

internal interface IEngineAction<T0, T1, T2, T3>
{
    void call(T0 t0, T1 t1, T2 t2, T3 t3);
}

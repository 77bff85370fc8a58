namespace Pathra.Cross.Impl;

/// <summary>
/// The one call that every proxy method makes: synchronous, on the caller's thread. Arguments cross by their declared
/// types, and all are converted before anything is sent. A reply with an error text is thrown as the exception that
/// the converter makes of it.
/// </summary>
public static class NativeInvocationHandler
{
    public static TR Invoke<TR>(ICrossContext context, long objRef, string methodName) =>
        InnerInvoke<TR>(context, objRef, methodName, []);

    public static TR Invoke<TR, TP0>(ICrossContext context, long objRef, string methodName, TP0 p0) =>
        InnerInvoke<TR>(context, objRef, methodName, [Text(context, p0)]);

    public static TR Invoke<TR, TP0, TP1>(ICrossContext context, long objRef, string methodName, TP0 p0, TP1 p1) =>
        InnerInvoke<TR>(context, objRef, methodName, [Text(context, p0), Text(context, p1)]);

    public static TR Invoke<TR, TP0, TP1, TP2>(
        ICrossContext context, long objRef, string methodName, TP0 p0, TP1 p1, TP2 p2) =>
        InnerInvoke<TR>(context, objRef, methodName, [Text(context, p0), Text(context, p1), Text(context, p2)]);

    public static TR Invoke<TR, TP0, TP1, TP2, TP3>(
        ICrossContext context, long objRef, string methodName, TP0 p0, TP1 p1, TP2 p2, TP3 p3) =>
        InnerInvoke<TR>(
            context,
            objRef,
            methodName,
            [Text(context, p0), Text(context, p1), Text(context, p2), Text(context, p3)]);

    public static TR Invoke<TR, TP0, TP1, TP2, TP3, TP4>(
        ICrossContext context, long objRef, string methodName, TP0 p0, TP1 p1, TP2 p2, TP3 p3, TP4 p4) =>
        InnerInvoke<TR>(
            context,
            objRef,
            methodName,
            [Text(context, p0), Text(context, p1), Text(context, p2), Text(context, p3), Text(context, p4)]);

    private static string Text<T>(ICrossContext context, T value) =>
        context.Converter.ValueToString((typeof(T), value));

    private static TR InnerInvoke<TR>(ICrossContext context, long objRef, string methodName, string?[] strings)
    {
        var (result, error) = context.RemotePlatform.Invoke(objRef, methodName, strings);
        return error is null
            ? (TR)context.Converter.StringToValue(typeof(TR), result)!
            : throw (Exception)context.Converter.StringToValue(typeof(Exception), error)!;
    }
}

namespace Pathra.Cross.Impl;

internal static class ObjectExtension
{
    public static T IsNotNull<T>(this T? obj, string msg)
        where T : class => obj ?? throw new InvalidOperationException(msg);

    public static T IsNotNull<T>(this T? obj, Func<string> lazyMsg)
        where T : class => obj ?? throw new InvalidOperationException(lazyMsg());

    public static T Also<T>(this T obj, Action<T> alsoAction)
    {
        alsoAction(obj);
        return obj;
    }

    public static TR? Cast<TR>(this object? obj) => obj is null ? default : (TR)obj;
}

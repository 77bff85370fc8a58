using System.Reflection;

namespace Zorvo.GameLogic.Core;

/// <summary>One instance of <typeparamref name="T"/> for the life of the process, created on first use.</summary>
public class Singleton<T>
    where T : new()
{
    private const BindingFlags Unwrapped =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    private static readonly Lock ObjLock = new();

    private static T? _instance;

    // Publishes the instance, which can't be volatile itself because T may be a value type.
    private static volatile bool _isCreated;

    /// <summary>Any thread may ask. What the constructor throws passes on, and the next call tries again.</summary>
    public static T Instance
    {
        get
        {
            if (!_isCreated)
            {
                Create();
            }

            return _instance!;
        }
    }

    private static void Create()
    {
        lock (ObjLock)
        {
            if (!_isCreated)
            {
                // "new T()" would hide the constructor's exception inside one of reflection's own.
                _instance = (T?)Activator.CreateInstance(typeof(T), Unwrapped, binder: null, args: null, culture: null);
                _isCreated = true;
            }
        }
    }
}

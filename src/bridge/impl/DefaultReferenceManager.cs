using System.Diagnostics.CodeAnalysis;
using Pathra.Cross.Api;

namespace Pathra.Cross.Impl;

public class DefaultReferenceManager : IReferenceManager, IAttachCrossContext
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, (Type Type, object? Value)> _reg = [];

    // Never reused, so that a late message for a released object can't reach another one.
    private long _currentRef;

    public Action OnProvide(ICrossContext context)
    {
        context.ReferenceManager = this;
        return () => { };
    }

    public long Ref(Type type, object? obj)
    {
        lock (_lock)
        {
            _reg[_currentRef] = (type, obj);
            return _currentRef++;
        }
    }

    public void UnRef(long objRef)
    {
        lock (_lock)
        {
            _reg.Remove(objRef);
        }
    }

    [SuppressMessage("Usage", "CA2201", Justification = "Callers know this failure as a plain exception.")]
    public (Type Type, object? Value) Get(long objRef)
    {
        lock (_lock)
        {
            return _reg.TryGetValue(objRef, out var entry)
                ? entry
                : throw new Exception(FormattableString.Invariant($"objRef: {objRef} not found!"));
        }
    }

    public void PutPresetObject((Type Type, object? Value) presetObject)
    {
        lock (_lock)
        {
            _reg[GlobalDefine.REF_PRESET] = presetObject;
        }
    }
}

using Pathra.Cross.Api;

namespace Pathra.Cross.Bean;

/// <summary>A reference as it crosses the bridge: <c>{"__ref":7,"__type":"engine"}</c>.</summary>
public class RefObject
{
    public long __ref = GlobalDefine.REF_DEFAULT;

    /// <summary>The side that holds the object.</summary>
    public string? __type;

    public static RefObject Engine(long fieldRef) => new() { __ref = fieldRef, __type = GlobalDefine.TYPE_ENGINE };
}

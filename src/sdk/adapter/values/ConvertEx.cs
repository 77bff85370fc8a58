using System.Diagnostics.CodeAnalysis;

namespace Zorvo.Base;

/// <summary>A value that could not be converted, with the direction in which that was tried.</summary>
[SuppressMessage("Design", "CA1064", Justification = "Callers have no reason to catch it by type.")]
internal sealed class ConvertEx : Exception
{
    private readonly Order order;

    public ConvertEx(Order order, Exception e)
        : base(order.ToString(), e) => this.order = order;

    public ConvertEx(Order order, string msg)
        : base($"order: {order}, info: {msg}") => this.order = order;

    internal enum Order
    {
        ToSingleString = 0,
        ToArrayString = 1,
        ToSingleObject = 2,
        ToObjectArray = 3,
    }
}

namespace Zorvo.Base.ExportHelper;

/// <summary>Marks the class that stands for the native objects of an interface.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class GenProxyClass : Attribute
{
    /// <param name="isGenericType">Not stored: the types themselves say so.</param>
    public GenProxyClass(Type iType, Type cType, bool isGenericType)
    {
        ApiType = iType;
        ImplType = cType;
    }

    public Type ApiType { get; }

    public Type ImplType { get; }
}

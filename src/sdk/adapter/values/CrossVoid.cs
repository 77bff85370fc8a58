namespace Zorvo.Base.Boxed;

/// <summary>The result of a call that has none. From the native side it is always null.</summary>
public class CrossVoid;

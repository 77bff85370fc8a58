namespace Vessra.Java;

/// <summary>The kinds of value that cross. JNI has a function for each, and must be given the right one.</summary>
internal enum JavaKind
{
    Void,
    Int,
    Long,
    Object,
}

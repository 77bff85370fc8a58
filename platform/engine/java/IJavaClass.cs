namespace Vessra.Engine;

/// <summary>The static methods of one Java class, found by name. The caller releases what a call returns.</summary>
public interface IJavaClass
{
    JavaRef CallStatic(string method, long number, string? text, string?[]? texts);

    JavaRef CallStatic(string method);

    void CallStaticVoid(string method, long number);
}

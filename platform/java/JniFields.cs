using System.Collections.Concurrent;

namespace Vessra.Java;

/// <summary>The instance fields that have been read so far, so that each is looked up once for a class.</summary>
internal sealed class JniFields
{
    // Only the JVM can tell whether two references are one class, so the classes of a name are a list.
    private readonly ConcurrentDictionary<(string Name, JavaKind Kind), (nint Class, nint Id)[]> _found = new();

    public nint Find(JniEnv env, nint target, string name, JavaKind kind)
    {
        var type = env.GetObjectClass(target);
        try
        {
            var known = _found.GetValueOrDefault((name, kind), []);
            foreach (var field in known)
            {
                if (env.IsSameObject(field.Class, type))
                {
                    return field.Id;
                }
            }

            // Of two threads that add at once one loses, and looks its field up again.
            var id = JavaMembers.FindField(env, type, name, kind);
            _found[(name, kind)] = [.. known, (env.NewGlobalRef(type), id)];
            return id;
        }
        finally
        {
            env.DeleteLocalRef(type);
        }
    }
}

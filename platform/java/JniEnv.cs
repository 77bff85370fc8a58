using System.Text;
using Vessra.Engine;

namespace Vessra.Java;

/// <summary>
/// One thread's JNI functions, by their slots in the interface's table. None leaves a Java exception pending: it is
/// thrown as a <see cref="JavaException"/>. JNI checks no argument, so a wrong reference or type ends the process.
/// </summary>
internal readonly unsafe struct JniEnv(nint env)
{
    public bool IsNull => env == 0;

    private void** Slots => *(void***)env;

    public nint FindClass(string slashedName)
    {
        fixed (byte* name = CString(slashedName))
        {
            return Checked(((delegate* unmanaged<nint, byte*, nint>)Slots[6])(env, name));
        }
    }

    public nint FromReflectedMethod(nint method) => Checked(Call(7, method));

    public nint FromReflectedField(nint field) => Checked(Call(8, field));

    public nint GetSuperclass(nint type) => Call(10, type);

    public bool IsAssignable(nint from, nint to) => Ask(11, from, to);

    /// <summary>Collects the local references made from now on, until <see cref="PopLocalFrame"/>.</summary>
    public void PushLocalFrame(int capacity)
    {
        if (((delegate* unmanaged<nint, int, int>)Slots[19])(env, capacity) != 0)
        {
            throw TakeException();
        }
    }

    /// <summary>Releases the frame's references, and returns a new one to the object that is kept.</summary>
    public nint PopLocalFrame(nint kept = 0) => Call(20, kept);

    /// <summary>A frame from which nothing is kept, for a using statement.</summary>
    public LocalFrame NewFrame()
    {
        PushLocalFrame(16);
        return new LocalFrame(this);
    }

    public nint NewGlobalRef(nint target) => NotNull(Call(21, target));

    public void DeleteLocalRef(nint target) => ((delegate* unmanaged<nint, nint, void>)Slots[23])(env, target);

    public bool IsSameObject(nint one, nint other) => Ask(24, one, other);

    public nint GetObjectClass(nint target) => Call(31, target);

    public bool IsInstanceOf(nint target, nint type) => Ask(32, target, type);

    public nint GetObjectField(nint target, nint field) =>
        ((delegate* unmanaged<nint, nint, nint, nint>)Slots[95])(env, target, field);

    public int GetIntField(nint target, nint field) =>
        ((delegate* unmanaged<nint, nint, nint, int>)Slots[100])(env, target, field);

    public long GetLongField(nint target, nint field) =>
        ((delegate* unmanaged<nint, nint, nint, long>)Slots[101])(env, target, field);

    public nint CallStaticObject(nint type, nint method, params ReadOnlySpan<long> arguments)
    {
        fixed (long* values = arguments)
        {
            return Checked(((delegate* unmanaged<nint, nint, nint, long*, nint>)Slots[116])(env, type, method, values));
        }
    }

    public void CallStaticVoid(nint type, nint method, long argument)
    {
        ((delegate* unmanaged<nint, nint, nint, long*, void>)Slots[143])(env, type, method, &argument);
        Checked(0);
    }

    /// <summary>Copies the UTF-16 units as they are. JNI's UTF-8 functions would bend NUL and surrogates.</summary>
    public nint NewString(string? text)
    {
        if (text is null)
        {
            return 0;
        }

        fixed (char* units = text)
        {
            return NotNull(((delegate* unmanaged<nint, char*, int, nint>)Slots[163])(env, units, text.Length));
        }
    }

    public string ReadString(nint text) => string.Create(
        ((delegate* unmanaged<nint, nint, int>)Slots[164])(env, text),
        (Env: this, Text: text),
        static (units, source) => source.Env.GetStringRegion(source.Text, units));

    public int GetArrayLength(nint array) => ((delegate* unmanaged<nint, nint, int>)Slots[171])(env, array);

    public nint NewArray(int length, nint elementType) =>
        NotNull(((delegate* unmanaged<nint, int, nint, nint, nint>)Slots[172])(env, length, elementType, 0));

    public nint GetArrayElement(nint array, int index) =>
        ((delegate* unmanaged<nint, nint, int, nint>)Slots[173])(env, array, index);

    public void SetArrayElement(nint array, int index, nint element) =>
        ((delegate* unmanaged<nint, nint, int, nint, void>)Slots[174])(env, array, index, element);

    /// <summary>Calls a method without arguments. It is looked up each time, so this is for rare work.</summary>
    /// <param name="resultType">A JNI type signature, such as "Ljava/lang/Class;".</param>
    public nint CallObjectGetter(nint target, string name, string resultType) =>
        Checked(CallObject(target, GetterOf(target, name, resultType)));

    public string CallStringGetter(nint target, string name) =>
        ReadString(CallObjectGetter(target, name, "Ljava/lang/String;"));

    public int CallIntGetter(nint target, string name)
    {
        var getter = GetterOf(target, name, "I");
        return Checked(((delegate* unmanaged<nint, nint, nint, long*, int>)Slots[51])(env, target, getter, null));
    }

    private static byte[] CString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private nint Call(int slot, nint argument) => ((delegate* unmanaged<nint, nint, nint>)Slots[slot])(env, argument);

    private bool Ask(int slot, nint one, nint other) =>
        ((delegate* unmanaged<nint, nint, nint, byte>)Slots[slot])(env, one, other) != 0;

    private void GetStringRegion(nint text, Span<char> units)
    {
        fixed (char* first = units)
        {
            ((delegate* unmanaged<nint, nint, int, int, char*, void>)Slots[220])(env, text, 0, units.Length, first);
        }
    }

    private nint CallObject(nint target, nint method) =>
        ((delegate* unmanaged<nint, nint, nint, long*, nint>)Slots[36])(env, target, method, null);

    private nint GetterOf(nint target, string name, string resultType)
    {
        fixed (byte* method = CString(name), signature = CString($"(){resultType}"))
        {
            var type = GetObjectClass(target);
            var getter = ((delegate* unmanaged<nint, nint, byte*, byte*, nint>)Slots[33])(env, type, method, signature);
            DeleteLocalRef(type);
            return NotNull(getter);
        }
    }

    private T Checked<T>(T result) =>
        ((delegate* unmanaged<nint, byte>)Slots[228])(env) == 0 ? result : throw TakeException();

    private nint NotNull(nint result) => result != 0 ? result : throw TakeException();

    private nint ClearException()
    {
        var error = ((delegate* unmanaged<nint, nint>)Slots[15])(env);
        ((delegate* unmanaged<nint, void>)Slots[17])(env);
        return error;
    }

    private JavaException TakeException()
    {
        // Causes can form a ring.
        const int MostCauses = 8;
        List<string> texts = [];
        var error = ClearException();
        while (error != 0 && texts.Count < MostCauses)
        {
            var text = AskQuietly(error, "toString", "Ljava/lang/String;");
            texts.Add(text == 0 ? "A Java exception without a text" : ReadString(text));
            var cause = AskQuietly(error, "getCause", "Ljava/lang/Throwable;");
            DeleteLocalRef(text);
            DeleteLocalRef(error);
            error = cause;
        }

        DeleteLocalRef(error);
        return new JavaException(texts is [] ? "The JVM is out of memory." : string.Join(" Caused by: ", texts));
    }

    /// <summary>An exception's own methods can throw too; that must not start another description.</summary>
    private nint AskQuietly(nint error, string name, string resultType)
    {
        var answer = CallObject(error, GetterOf(error, name, resultType));
        DeleteLocalRef(ClearException());
        return answer;
    }

    public readonly struct LocalFrame(JniEnv env) : IDisposable
    {
        public void Dispose() => env.PopLocalFrame();
    }
}

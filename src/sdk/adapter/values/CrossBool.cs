namespace Zorvo.Base.Boxed;

/// <summary>
/// A truth value as an object. From the native side only the exact text "true" is true; inside a record, and on
/// the way out, it is <c>{"Value":…}</c>.
/// </summary>
public class CrossBool(bool value)
{
    public bool Value { get; set; } = value;

    public static implicit operator CrossBool(bool value) => new(value);

    public static bool operator true(CrossBool value) => value.Value;

    public static bool operator false(CrossBool value) => !value.Value;
}

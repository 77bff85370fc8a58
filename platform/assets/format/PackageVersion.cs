using System.Globalization;
using System.Text.RegularExpressions;

namespace Vessra.Assets;

/// <summary>
/// A version is up to four numbers with dots between them: it can be ordered, and is harmless in a path.
/// </summary>
public static partial class PackageVersion
{
    /// <exception cref="AssetException">The text is no version.</exception>
    public static string Check(string text) => Form().IsMatch(text)
        ? text
        : throw new AssetException($"\"{text}\" is not a version such as 7 or 1.2.0.");

    internal static int Compare(string first, string second) => Numbers(first).SequenceCompareTo(Numbers(second));

    private static int[] Numbers(string version) =>
        Array.ConvertAll(version.Split('.'), number => int.Parse(number, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"\A[0-9]{1,9}(\.[0-9]{1,9}){0,3}\z")]
    private static partial Regex Form();
}

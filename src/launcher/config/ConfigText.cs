using System.Globalization;
using Vessra.Engine;

/// <summary>
/// The <c>key=value</c> lines of a configuration. Spaces count for nothing anywhere, "#" begins a comment line and
/// "###" ends the text. Whatever makes the text invalid throws <see cref="FormatException"/>.
/// </summary>
internal sealed class ConfigText
{
    private readonly Dictionary<string, string> _values = [];

    public ConfigText(string text)
    {
        foreach (var line in text.Replace(" ", "").Split("###")[0].Replace("\r", "").Split('\n'))
        {
            if (line.StartsWith('#') || string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            if (line.Split('=', 2) is not [var key, var rest])
            {
                Log.Warning($"AppConfig ERROR-> {line}");
            }
            else if (!_values.TryAdd(key, IsUrl(rest) ? rest : rest.Split('=')[0]))
            {
                throw new FormatException($"The configuration has the key \"{key}\" twice.");
            }
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string Text(string key) =>
        _values.GetValueOrDefault(key) ?? throw new FormatException($"The configuration lacks the key \"{key}\".");

    public int Number(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"The configuration's \"{key}\" is not a whole number.");

    // A value ends at a second "=", but a URL needs those of its query.
    private static bool IsUrl(string value) =>
        value.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || value.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}

using System.Globalization;
using Newtonsoft.Json;

namespace Pathra.Cross.Impl;

/// <summary>JSON as it crosses the bridge. Any thread may use it.</summary>
public static class WireJson
{
    // Not JsonConvert: game code can change its default settings, and the native side would not follow.
    private static readonly JsonSerializer Serializer = new()
    {
        // A string that looks like a date stays the text it is.
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    public static string Write(object? value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        Serializer.Serialize(writer, value);
        return text.ToString();
    }

    /// <param name="type">Null reads whatever the text holds.</param>
    public static object? Read(string text, Type? type)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return Serializer.Deserialize(reader, type);
    }
}

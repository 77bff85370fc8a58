using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pathra.Cross.Impl;

/// <summary>Keeps secrets out of the traces.</summary>
public static class Credentials
{
    public const string Mask = "***";

    /// <summary>
    /// Masks the values of the JSON keys that name a credential, also in JSON that is nested in a string, as a
    /// request's body is. A text without any comes back as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Hide(string? text)
    {
        if (text.AsSpan().TrimStart() is not ['{' or '[' or '"', ..])
        {
            return text;
        }

        try
        {
            var json = (JToken)WireJson.Read(text!, typeof(JToken))!;
            var shown = Hide(json);
            return JToken.DeepEquals(json, shown) ? text : WireJson.Write(shown);
        }
        catch (JsonException)
        {
            return text;
        }
    }

    private static JToken Hide(JToken json) => json switch
    {
        JObject record => new JObject(record.Properties().Select(
            member => new JProperty(member.Name, IsCredential(member.Name) ? Mask : Hide(member.Value)))),
        JArray list => new JArray(list.Select(Hide)),
        JValue { Value: string text } => Hide(text),
        _ => json,
    };

    private static bool IsCredential(string key) =>
        key.EndsWith("token", StringComparison.OrdinalIgnoreCase)
        || key.EndsWith("authorization", StringComparison.OrdinalIgnoreCase);
}

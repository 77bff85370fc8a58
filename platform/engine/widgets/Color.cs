/*
 * Holds a colour as four bytes, opaque unless told otherwise, with a nested converter that parses
 * its text form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vessra.Engine;

/// <summary>In a scene file: "#rrggbb" or "#rrggbbaa".</summary>
[JsonConverter(typeof(Json))]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    private sealed class Json : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.GetString() is not ['#', .. { Length: 6 or 8 } hex] || !hex.All(char.IsAsciiHexDigit))
            {
                throw new JsonException();
            }

            // Padding supplies a missing alpha: "#3D63DD" becomes "3D63DDff", giving 61, 99, 221
            // and 255, while eight digits stay as they are.
            var parts = Convert.FromHexString(hex.PadRight(8, 'f'));
            return new Color(parts[0], parts[1], parts[2], parts[3]);
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Scene files are only read.");
    }
}

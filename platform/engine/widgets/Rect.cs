/*
 * Describes an area by its corner and size, with a nested converter for its JSON form.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vessra.Engine;

/// <summary>In a scene file: [x, y, width, height].</summary>
[JsonConverter(typeof(Json))]
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>
    /// Right and bottom edges lie outside, so a width of 100 from 0 excludes 100. A position that
    /// is not a number fails the comparisons and is in no area.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    private sealed class Json : JsonConverter<Rect>
    {
        /// <summary>
        /// Matches exactly four numbers; null or another count is an error.
        /// </summary>
        public override Rect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Rect value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Scene files are only read.");
    }
}

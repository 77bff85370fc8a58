/*
 * Makes damaged inputs for tests of parsers and loaders. Of copies the original, lets Damage
 * change the copy one to three times, and yields it. One seeded Random drives both, so the order
 * and number of its draws decide all later copies.
 */
namespace Vessra.Testing;

/// <summary>Damaged copies of a valid input, the same ones in every run.</summary>
public static class Mutations
{
    private static readonly byte[][] Splinters = [.. new[]
    {
        "\"", "{", "}", "[", "]", ",", ":", "=", "#", "###", "\n", "\\", "\\ud800", "\\u0000", "../", "/", "null",
        "-1", "1e999", "99999999999999999999", "true", "{}", "[]", "\"\"", "*", "漢",
    }.Select(System.Text.Encoding.UTF8.GetBytes)];

    /// <summary>A few hundred by default; VESSRA_MUTATIONS asks for a longer run.</summary>
    private static int Count =>
        int.TryParse(Environment.GetEnvironmentVariable("VESSRA_MUTATIONS"), out var count) ? count : 300;

    /// <summary>
    /// Lazy, and seeded anew by each enumeration. A longer run starts with the same copies as a
    /// shorter one.
    /// </summary>
    public static IEnumerable<byte[]> Of(byte[] original)
    {
        var random = new Random(1);
        for (var i = 0; i < Count; i++)
        {
            var bytes = original.ToList();
            // Stops once a removal has emptied the copy, since Damage needs a byte to index.
            for (var changes = random.Next(1, 4); changes > 0 && bytes.Count > 0; changes--)
            {
                Damage(bytes, random);
            }

            yield return [.. bytes];
        }
    }

    private static void Damage(List<byte> bytes, Random random)
    {
        var at = random.Next(bytes.Count);
        // Clipped to the end: with 10 bytes, at 8 and a draw of 20, the length is 2.
        var length = Math.Min(random.Next(1, 24), bytes.Count - at);
        switch (random.Next(5))
        {
            case 0:
                bytes[at] = (byte)random.Next(256);
                break;
            case 1:
                bytes[at] = (byte)random.Next(' ', '~');
                break;
            case 2:
                bytes.RemoveRange(at, length);
                break;
            case 3:
                bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                break;
            default:
                bytes.InsertRange(at, Splinters[random.Next(Splinters.Length)]);
                break;
        }
    }
}

using System.Text;
using System.Text.Unicode;

/// <summary>
/// Reads an entry's name as UTF-8 if it is valid, since many writers don't mark it so, and else as the format's own
/// code page 437. That has a character for every byte, so names in any other encoding at least stay apart.
/// </summary>
internal sealed class StoredNameEncoding : Encoding
{
    private static readonly Encoding CodePage437 = CodePagesEncodingProvider.Instance.GetEncoding(437)!;

    public override int GetCharCount(byte[] bytes, int index, int count) =>
        Of(bytes, index, count).GetCharCount(bytes, index, count);

    public override int GetChars(byte[] bytes, int byteIndex, int byteCount, char[] chars, int charIndex) =>
        Of(bytes, byteIndex, byteCount).GetChars(bytes, byteIndex, byteCount, chars, charIndex);

    public override int GetMaxCharCount(int byteCount) => UTF8.GetMaxCharCount(byteCount);

    public override int GetByteCount(char[] chars, int index, int count) => UTF8.GetByteCount(chars, index, count);

    public override int GetBytes(char[] chars, int charIndex, int charCount, byte[] bytes, int byteIndex) =>
        UTF8.GetBytes(chars, charIndex, charCount, bytes, byteIndex);

    public override int GetMaxByteCount(int charCount) => UTF8.GetMaxByteCount(charCount);

    private static Encoding Of(byte[] bytes, int index, int count) =>
        Utf8.IsValid(bytes.AsSpan(index, count)) ? UTF8 : CodePage437;
}

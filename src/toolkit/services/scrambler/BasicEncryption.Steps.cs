using System.Globalization;
using System.Text;

namespace VelmorEngine;

// Each character becomes four hexadecimal digits, last character first. Every fourth digit of the result is random filler;
// the whole is reversed and spelt in the key's letters. Sums wrap round at four digits, just as character codes do.
public partial class BasicEncryption
{
    public const string bases = "0123456789ABCDEF";
    const int GROUP_LENGTH = 4;
    const int FILLER_PERIOD = 4;
    const int FIRST_FILLER = 2;

    public static string GetEncryptedHexString(string input, int idx) =>
        ((ushort)(input[^(idx + 1)] + idx + addend)).ToString("X4");

    /// <summary>The character of a group of digits that began at an index of the digit string.</summary>
    public static string GetDecryptedHexString(string group, int idx) =>
        ((char)(int.Parse(group, NumberStyles.HexNumber) - idx / GROUP_LENGTH - addend)).ToString();

    /// <summary>The character of the group that ends a number of digits before the end of a buffer's contents.</summary>
    public static string GetDecryptedHexString2(char[] buffer, int charCount, int idx)
    {
        int start = charCount - idx - GROUP_LENGTH;
        return GetDecryptedHexString(new string(buffer, start, GROUP_LENGTH), start);
    }

    static IEnumerable<Wait> Scramble(string input, string key, ReturnFunction onComplete)
    {
        StringBuilder digits = new(), filled = new();
        foreach (Wait wait in Walk(input.Length, i => digits.Append(GetEncryptedHexString(input, i)))) yield return wait;

        string hex = digits.ToString();
        foreach (Wait wait in Walk(hex.Length, i => AppendWithFiller(filled, hex[i]))) yield return wait;

        char[] text = filled.ToString().ToCharArray();
        IEnumerable<Wait> spelling = Walk(text.Length, i => text[i] = key[bases.IndexOf(text[i])]);
        foreach (Wait wait in Reverse(text).Concat(spelling)) yield return wait;
        onComplete(new string(text));
    }

    static IEnumerable<Wait> Unscramble(string input, string key, ReturnFunction onComplete)
    {
        if (!IsScrambled(input, key))
        {
            Log.Error(LOG_TAG + "Can not decrypt a text that was not encrypted with this key!");
            onComplete(null);
            yield break;
        }

        char[] text = input.ToCharArray();
        int count = 0;
        IEnumerable<Wait> reading = Walk(text.Length, i => text[i] = bases[key.IndexOf(text[i])]);
        IEnumerable<Wait> sifting = Walk(text.Length, i =>
        {
            if (!IsFiller(i)) text[count++] = text[i];
        });
        foreach (Wait wait in reading.Concat(Reverse(text)).Concat(sifting)) yield return wait;

        var plain = new StringBuilder();
        foreach (Wait wait in Walk(count, i => plain.Append(GetDecryptedHexString2(text, count, i)), GROUP_LENGTH))
            yield return wait;
        onComplete(plain.ToString());
    }

    static bool IsFiller(int position) => position % FILLER_PERIOD == FIRST_FILLER;

    /// <summary>
    /// Whether a text is made of the key's letters, and of whole groups with the filler that goes before their digits.
    /// </summary>
    static bool IsScrambled(string text, string key)
    {
        int fillers = (text.Length + FILLER_PERIOD - 1 - FIRST_FILLER) / FILLER_PERIOD;
        return (text.Length - fillers) % GROUP_LENGTH == 0 && !IsFiller(text.Length - 1) && !text.AsSpan().ContainsAnyExcept(key);
    }

    static void AppendWithFiller(StringBuilder filled, char digit)
    {
        if (IsFiller(filled.Length)) filled.Append(bases[Chance.Range(0, bases.Length)]);
        filled.Append(digit);
    }

    static IEnumerable<Wait> Reverse(char[] text)
    {
        char[] source = [.. text];
        foreach (Wait wait in Walk(text.Length, i => text[i] = source[^(i + 1)])) yield return wait;
    }

    static IEnumerable<Wait> Walk(int count, Action<int> handle, int step = 1)
    {
        for (int i = 0; i < count; i += step)
        {
            handle(i);
            if (i % CHARACTER_THRESHOLD == 0) yield return Wait.NextFrame;
        }
    }
}

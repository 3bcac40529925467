using System.Globalization;

namespace Nilowise.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    /// <summary>Thai has no spaces between words, so its texts mark them with this invisible character.</summary>
    public const char WordBreak = '\u200B';

    /// <summary>The length of the first run of characters that must stay on one line even inside an overlong word.</summary>
    public static int ClusterLength(ReadOnlySpan<char> text)
    {
        int length = StringInfo.GetNextTextElementLength(text);
        while (length < text.Length && (IsLeadingVowel(text[length - 1]) || IsTrailing(text[length])))
            length += StringInfo.GetNextTextElementLength(text[length..]);
        return length;
    }

    private static bool IsLeadingVowel(char letter) => letter is >= 'เ' and <= 'ไ';

    private static bool IsTrailing(char letter) => letter is 'ะ' or 'า' or 'ำ' or 'ๅ' or 'ๆ' or 'ฯ';
}

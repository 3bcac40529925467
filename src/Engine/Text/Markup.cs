using System.Globalization;
using System.Text.RegularExpressions;

namespace Nilowise.Engine;

/// <summary>A stretch of text in one colour (null for the label's own) and one size relative to the label's.</summary>
internal readonly record struct TextSpan(string Text, Color? Color = null, float Scale = 1);

/// <summary>Reads the tags color=#RRGGBB, color=red, color=green and size=80%. Anything else in angle brackets is just text.</summary>
internal static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color?>();
        var scales = new Stack<float>();
        int start = 0;

        void TakeUpTo(int end) => spans.Add(new(text[start..end], colors.FirstOrDefault(), scales.FirstOrDefault(1)));

        foreach (Match tag in Tag().Matches(text))
        {
            TakeUpTo(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } color)
                colors.Push(ColorNamed(color.Value));
            else if (tag.Groups["size"] is { Success: true } size)
                scales.Push(int.Parse(size.Value, CultureInfo.InvariantCulture) / 100f);
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                scales.TryPop(out _);
        }
        TakeUpTo(text.Length);
        return spans;
    }

    private static Color ColorNamed(string name) => Color.Hex(name switch
    {
        "red" => 0xE23B3B,
        "green" => 0x1F9E4A,
        _ => int.Parse(name.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
    });

    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6}|red|green)>|<size=(?<size>[0-9]{1,3})%>|</color>|</size>")]
    private static partial Regex Tag();
}

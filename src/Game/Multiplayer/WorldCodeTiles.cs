namespace KORVEN.VYK;

/// <summary>
/// A world's code, one tile a character. Capitals, small letters and digits each have their colour and a word beneath, so
/// that a child reading it aloud to a friend tells I from l and O from 0.
/// </summary>
public sealed class WorldCodeTiles : Component
{
    internal Label[] _characters = [];
    internal Label[] _kinds = [];
    internal Color[] _inks = [];

    public string Code { get; private set; } = "";

    public void Show(string code)
    {
        Code = code;
        for (int i = 0; i < _characters.Length; i++)
        {
            char shown = i < code.Length ? code[i] : ' ';
            int kind = KindOf(shown);
            _characters[i].Text = shown.ToString();
            _characters[i].Color = _inks[kind];
            _kinds[i].Text = Kinds[kind];
            _kinds[i].Color = _inks[kind];
        }
    }

    private static readonly string[] Kinds = ["ABC", "abc", "123", "-_"];

    private static int KindOf(char c) => c switch
    {
        >= 'A' and <= 'Z' => 0,
        >= 'a' and <= 'z' => 1,
        >= '0' and <= '9' => 2,
        _ => 3,
    };
}

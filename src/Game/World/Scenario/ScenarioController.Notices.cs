namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string CompostBinFullText = "[[compost_bin_full]]";
    public const string CraftTableFullText = "[[craft_table_full]]";

    /// <summary>Tells the child why something did not happen.</summary>
    internal KVUIToast? _uiToast;

    private void Tell(string textId) => _uiToast?.Message = DBLocalizeText.Instance.GetText(textId);
}

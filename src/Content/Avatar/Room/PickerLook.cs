namespace Nilowise.Content;

/// <summary>Raises the open tab, and says what to do next while no colour is on offer or none is chosen.</summary>
internal sealed class PickerLook : Component
{
    internal ScrollView Grid = null!;
    internal ScrollView Colours = null!;
    internal SceneObject NoColours = null!;
    internal SceneObject PickAColour = null!;

    private SceneObject[] _marks = [];
    private string _firstColour = "";

    public void Open(SceneObject[] marks)
    {
        if (_marks.Length > 0)
            Sfx.Page.Play();
        Array.ForEach(_marks, mark => mark.Hide());
        Array.ForEach(_marks = marks, mark => mark.Show());
        Grid.NormalizedPosition = 1;
    }

    protected override void OnLateFrame()
    {
        var tiles = Colours.Content.SceneObject.Children;
        bool isOffered = tiles[0].Active;
        bool isChosen = false;
        foreach (var tile in tiles)
            isChosen |= tile.Active && tile.Require<UIPartTile>().IsSelected;
        NoColours.Active = !isOffered;
        PickAColour.Active = isOffered && !isChosen;

        string first = tiles[0].Require<UIPartTile>().PartID;
        if (first == _firstColour)
            return;
        _firstColour = first;
        Colours.NormalizedPosition = 0;
        Colours.SceneObject.Punch(0.04f);
    }
}

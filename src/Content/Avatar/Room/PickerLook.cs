namespace Nilowise.Content;

/// <summary>Raises the open tab, sizes its tiles, and says what to do next while no colour is on offer or none is chosen.</summary>
internal sealed class PickerLook : Component
{
    private const int FewestColumns = 4;
    private const int MostColumns = 6;
    private const float RowWidth = 744;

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
        FitTiles();
        FollowColours();
    }

    // A short list gets larger tiles, so that two rows of them fill the card.
    private void FitTiles()
    {
        int count = 0;
        foreach (var tile in Grid.Content.SceneObject.Children)
            count += tile.Active ? 1 : 0;
        var layout = Grid.Content.Require<GridLayout>();
        layout.Columns = Math.Clamp((count + 1) / 2, FewestColumns, MostColumns);
        float width = RowWidth / layout.Columns - layout.Spacing;
        layout.CellSize = new(width, Min(width + 24, 180));
    }

    private void FollowColours()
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

namespace KORVEN.VYK;

/// <summary>One child in the staging room: their name as they wrote it, their colour, and a tick once they are ready.</summary>
public sealed class PlayerListItem : Component
{
    internal Label _name = null!;
    internal Image _color = null!;
    internal SceneObject _ready = null!;

    public void Setup(Player player)
    {
        if (_name.Text != player.Name)
            _name.Text = player.Name;
        // Nobody picks a colour in this game, so the row keeps the colour of its place until someone does.
        if (player.Color.A > 0)
            _color.Color = player.Color;
        _ready.SetActiveIfNot(player.Ready);
    }
}

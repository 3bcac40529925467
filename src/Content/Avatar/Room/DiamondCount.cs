namespace Nilowise.Content.Avatar;

/// <summary>Keeps the label beside it at the player's diamonds.</summary>
internal sealed class DiamondCount : Component
{
    private int? _shown;

    protected override void OnLateFrame()
    {
        int total = PlayerSingleton.Instance.PlayerModel.TotalDiamond;
        if (total != _shown)
            Require<Label>().Text = UIPlayerStar.Format((int)(_shown = total));
    }
}

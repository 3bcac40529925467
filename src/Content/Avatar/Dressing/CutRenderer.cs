namespace Nilowise.Content.Avatar;

/// <summary>Shows one piece of a part. Nothing is sewn until it is shown, and nothing fine until a camera comes near.</summary>
internal sealed class CutRenderer(string piece) : SkinnedMeshRenderer
{
    public string Piece => piece;

    public Cut? Cut
    {
        get;
        set
        {
            field = value;
            Mesh = IsRunning ? value?.Far : null;
        }
    }

    public override bool HasLevels => true;

    public override Mesh? MeshAt(float detailDistance) => Cut?.At(detailDistance);

    protected override void OnEnable()
    {
        base.OnEnable();
        Mesh = Cut?.Far;
    }
}

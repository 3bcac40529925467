/*
 * Switches the lit star object on or off together with the stored flag.
 */
namespace KORVEN.VYK;

public sealed class UIMoraleBarStar : Widget
{
    /// <summary>The lit star.</summary>
    public SceneObject GetStar = null!;

    public bool IsGetStar
    {
        get;
        set => GetStar.Active = field = value;
    }
}

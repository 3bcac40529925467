namespace Nilowise.Content;

/// <summary>The parts of a price in either currency. It starts as stars.</summary>
public sealed class PriceTag : Widget
{
    public Image Star { get; internal set; } = null!;

    public Image Diamond { get; internal set; } = null!;

    public Label Amount { get; internal set; } = null!;
}

/// <summary>The parts of a tile of something for sale.</summary>
public sealed class PriceTile : Widget
{
    private static readonly Ink[] Tints = [Sky.Mix(Blue, 0.3f), Sun, Pink, Teal, Grape];

    public Button Button { get; internal set; } = null!;

    /// <summary>Shows an icon template by address. For a plain sprite use the <c>Icon</c> of <see cref="Tile"/>.</summary>
    public UIAddressIcon Icon { get; internal set; } = null!;

    public Tile Tile { get; internal set; } = null!;

    public PriceTag Price { get; internal set; } = null!;

    /// <summary>Hidden at first. It lies under the price, which becomes its caption.</summary>
    public Button Buy { get; internal set; } = null!;

    public SceneObject Selected { get; internal set; } = null!;

    /// <summary>Hidden at first. On the tile of something bought once, it also holds the price.</summary>
    public SceneObject Locked { get; internal set; } = null!;

    protected override void OnEnable() =>
        Require<Image>().Sprite = new TileArt(Tints[SceneObject.SiblingIndex % Tints.Length], Tile.Footer.Height);
}

/// <summary>The parts of the question asked before a purchase. The yes caption is the price.</summary>
public sealed class PurchaseDialog : Widget
{
    public KVUIYesNo Question { get; internal set; } = null!;

    public Label Message { get; internal set; } = null!;

    /// <summary>What is being bought, by the address of its icon template.</summary>
    public UIAddressIcon Icon { get; internal set; } = null!;

    public PriceTag Price { get; internal set; } = null!;
}

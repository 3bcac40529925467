using System.Globalization;

namespace KORVEN.VYK.IAP;

/// <summary>One pack in the diamond shop.</summary>
public sealed class DiamondPackageContent : Component
{
    internal SceneObject packageImage = null!;
    internal SceneObject diamondImage = null!;
    internal Label amountText = null!;
    internal Label priceText = null!;
    internal Label starterPackText = null!;

    [Transient] public Action<string>? OnPackageSelectedEvent;

    public string packageID { get; private set; } = "";

    public void SetUp(string id, bool isStarterPack, string price, int? diamonds)
    {
        (packageID, priceText.Text) = (id, price);
        starterPackText.SceneObject.Active = packageImage.Active = isStarterPack;
        amountText.SceneObject.Active = diamondImage.Active = !isStarterPack;
        amountText.Text = diamonds?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    public void OnSelectedPackage() => OnPackageSelectedEvent?.Invoke(packageID);
}

/// <summary>The player's diamonds, counting towards a new total over four seconds.</summary>
public sealed class DiamondAmountDisplay : Component
{
    internal Label diamondAmountText = null!;

    private float displayAmount;
    private int amount;
    private float updateTimeCount;

    public static string Format(float value) => value < 10000
        ? MathF.Round(value).ToString("0", CultureInfo.InvariantCulture)
        : $"{MathF.Floor(value / 1000).ToString("0", CultureInfo.InvariantCulture)}K";

    protected override void OnEnable()
    {
        var player = PlayerSingleton.Instance;
        player.OnDiamondAdded += OnUpdateAmountText;
        player.onPlayerModelUpdated += OnPlayerModelUpdated;
        amount = player.PlayerModel.TotalDiamond;
        displayAmount = amount;
        UpdateText();
    }

    protected override void OnDisable()
    {
        if (PlayerSingleton.Instance is not { } player)
            return;
        player.OnDiamondAdded -= OnUpdateAmountText;
        player.onPlayerModelUpdated -= OnPlayerModelUpdated;
    }

    protected override void OnFrame()
    {
        if (displayAmount == amount)
            return;
        displayAmount += (amount - displayAmount) * Math.Clamp(updateTimeCount, 0, 1);
        updateTimeCount += Time.Delta * 0.25f;
        UpdateText();
    }

    private void OnUpdateAmountText(int value) => (amount, updateTimeCount) = (value, 0);

    private void OnPlayerModelUpdated() => (amount, updateTimeCount) = (PlayerSingleton.Instance.PlayerModel.TotalDiamond, 0);

    private void UpdateText() => diamondAmountText.Text = Format(displayAmount);
}

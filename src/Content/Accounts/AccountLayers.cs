namespace Nilowise.Content.Accounts;

/// <summary>Canvas orders, above every shop and HUD.</summary>
internal static class AccountLayers
{
    public const int Title = 40;
    public const int Dialogs = 60;
    public const int Loading = 70;
    public const int Till = 71;
    public const int SignIn = 72;
    public const int NoInternet = 73;
}

using Nilowise.Content.Accounts;

namespace Nilowise.Content;

public static class AccountsContent
{
    public static void Register()
    {
        Assets.AddTemplate(nameof(LogInUIManager), SignInScreen.Build, AssetLoaderService.DefaultLabel);
        Assets.AddTemplate(nameof(UIInternetRequire), WaitingScreens.NoInternet, AssetLoaderService.DefaultLabel);
        Assets.AddTemplate(nameof(UIDiamondTill), WaitingScreens.Till, AssetLoaderService.DefaultLabel);
    }
}

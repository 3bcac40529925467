namespace KORVEN.VYK;
public sealed partial class CustomizeCharacterController { private void StartPurchaseItemWithDiamond(CustomizePart p) => Grant(p); }

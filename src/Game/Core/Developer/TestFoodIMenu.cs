namespace KORVEN.VYK;

/// <summary>Marks the scene in which the food menu is tried by hand; it does nothing itself.</summary>
public sealed class TestFoodIMenu : Component;

/*
 * Buys a piece of furniture and puts it down, in the order of the methods: the shop must be open
 * before AskForPiece can find a tile, and BuyPiece leaves the child holding the piece that
 * PlacePiece carries off.
 */
using Nilowise.Content;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public static void OpenFurnitureShop()
    {
        WalkToAction(TownPlaces.FurnitureSeller.Position, TriggerFurnitureSeller.BuyAction);
        PressAction(TriggerFurnitureSeller.BuyAction);
        Pause(1.5f);
        Shot("furniture-shop");
    }

    public static void AskForPiece(string propID)
    {
        // Single throws unless exactly one tile has this ID.
        var tile = Scenes.FindAll<UIPropShopItem>().Single(it => it.PropID == propID);
        Press(tile.SceneObject);
        Pause(0.5f);
        Shot(propID);
        Press(tile.ButtonBuy.SceneObject);
        Pause(0.5f);
    }

    public static void BuyPiece(string propID)
    {
        AskForPiece(propID);
        Shot("confirm");
        Press("Purchase/Yes");
        // Being offered to put the piece down shows that the purchase went through.
        WaitUntil(() => Offers(GraberNoNetwork.PutAction));
        Pause(1);
    }

    /// <summary>Carries the piece to a place on the ground plan and puts it down ahead.</summary>
    public static void PlacePiece(Vector2 place)
    {
        WalkTo(place.OnGround());
        Shot("carrying");
        PressAction(GraberNoNetwork.PutAction);
        WaitUntil(() => !Offers(GraberNoNetwork.PutAction), 1);
    }
}

/*
 * Builds the kitchen's HUD and hands its parts to the rules. AddTo sets up the customers' bubbles
 * on the queue, then the menu board, then the cross for a wrong dish. The rules' customer queue
 * must exist before AddTo is called, since its fields are filled here. Pages, bubble pictures and
 * dishes share the same string names, which tie a picture to the dish it stands for.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// The menu board in the corner, which shows the recipe of the dish being cooked as a row of pictures, from the crate to the plate;
/// the customers' bubbles; and a gentle cross over the child after a dish that nobody ordered.
/// </summary>
internal static class ChefHud
{
    private const float DishSize = 84;
    private const float StepSize = 50;
    private const int Columns = 4;
    private const float WrongSeconds = 1.4f;

    public static void AddTo(UIRect hud, Mission_Chef rules)
    {
        var bubbles = hud.Layer("Customer bubbles").With(new CustomerBubbleSpacing { _queue = rules._customer_Queue });
        bubbles.Layer("Bubbles");
        rules._customer_Queue._bubbleCanvas = bubbles.SceneObject;
        rules._customer_Queue._customerPrefabToggleBB = BubbleTemplate();
        AddBoard(hud, rules);
        AddWrongBubble(hud, rules);
    }

    private static void AddBoard(UIRect hud, Mission_Chef rules)
    {
        // The width is 20 + 84 + 16 + 4 * 56 = 344 and the height 2 * 56 + 24 = 136. That is room
        // for two rows of four stations; a recipe with more than eight would run out of the card.
        var card = hud.Image(new CardArt(Cream, 22), 20 + DishSize + 16 + Columns * (StepSize + 6), 2 * (StepSize + 6) + 24).Named("Menu board");
        card.At(Anchor.TopLeft, 20, -20);
        var pages = card.Box("Recipes", 0, 0).Fill();
        var ticks = new RecipeCard { _kitchen = rules };
        foreach (var recipe in Stations.Steps())
        {
            var page = pages.Row(16).Named(recipe.MenuID);
            page.Icon(ChefIcons.Dishes[recipe.MenuID], DishSize);
            var grid = page.Grid(Columns, StepSize, StepSize, 6);
            // Index numbers the stations before Where drops Order and Serve, so each step keeps
            // its place in the full recipe. For Order, SummonVegetable, Chop, Plate, Serve the
            // pictures get 1, 2 and 3, not 0, 1 and 2.
            ticks._pages[recipe.MenuID] = [.. recipe.GetAreaID.Index().Where(static it => it.Item is not (Area.Order or Area.Serve))
                .Select(it => Step(grid, it.Item, it.Index))];
        }
        // The page for when no dish is being cooked: it points from the customers to the order
        // pad.
        var blank = pages.Row(16).Named(nameof(Mission_Chef.IngredientIDs.EMPTY));
        blank.Icon(Glyph.People.Sticker(Sky), StepSize);
        blank.Icon(Lesson.Then, 40);
        blank.Icon(ChefIcons.Stations[Area.Order], DishSize);
        var board = card.SceneObject;
        rules._menuDisplay = board;
        // One UIDisplayMenu is shared by the rules and the recipe card, so both work on the same
        // board.
        rules._UIDisplayMenu = ticks._board = board.Add(new UIDisplayMenu { _board = board, _recipt = pages.SceneObject.Add(new ToggleObjectGroup()) });
        board.Add(ticks);
        board.Hide();
    }

    /// <summary>The picture of one station of a dish, which lights up when it is next and is ticked once done.</summary>
    private static RecipeCard.Step Step(GridLayout grid, Area station, int index)
    {
        var picture = grid.Icon(ChefIcons.Stations[station], StepSize);
        var glow = picture.Image(new GlowArt(12), 0, 0).Named("Next").Fill().Hidden().SceneObject;
        var tick = picture.Image(new CandyArt(Widgets.Go, Rim: 2.5f), 26, 26).Named("Done").At(Anchor.TopRight, 6, 6)
            .Do(static it => it.Icon(Glyph.Tick, 16).At(0, 1)).Hidden().SceneObject;
        // Tick and glow have the same type, so swapping them would compile and mark the next
        // station as done.
        return new(index, picture, tick, glow);
    }

    /// <summary>Over a customer's head: the dish they want.</summary>
    private static SceneObject BubbleTemplate()
    {
        var request = Widgets.Template("Dish bubble").Hidden();
        // Each level has its own mover: the root follows the customer, the lift box is named for
        // CustomerBubbleSpacing, and "Float" sways. On a single box they would overwrite one
        // another's position.
        var bubble = request.Box(CustomerBubbleSpacing.LiftName, 0, 0).Box("Float", 0, 0).Floats(P(0, 5), 1.8f).Bubble();
        foreach (var (dish, icon) in ChefIcons.Dishes)
            bubble.Icon(icon, 56).Named(dish);
        // The group sits on the root while the pictures are deeper down, so it has to be told
        // which object holds them.
        request.SceneObject.Add(new ToggleObjectGroup { Container = bubble.SceneObject });
        request.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.15, 0), IsHideWithTarget = true });
        return request.SceneObject;
    }

    private static void AddWrongBubble(UIRect hud, Mission_Chef rules)
    {
        var wrong = hud.Box("Wrong dish", 0, 0);
        var cross = wrong.Box("Float", 0, 0).Floats(P(4, 0), 0.5f).Bubble();
        cross.Icon(Glyph.Cross.Sticker(Coral), 64);
        rules._snapUItoWorldObject = wrong.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.4, 0) });
        // Starts hidden. The event below shows it, and DisableAfter takes it away again after 1.4
        // seconds.
        wrong.SceneObject.With(new DisableAfter { _delay = WrongSeconds }).Hide();
        rules.OnServeWrong.Bind(wrong.SceneObject.Show);
    }
}

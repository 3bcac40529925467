using Nilowise.Content.ChefKitchen;
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Playthroughs;

/// <summary>
/// Cooks what the board and the bubbles ask for, visiting the stations in the board's order with the stick and the action button.
/// A clumsy cook now and then follows the recipe of another dish, is knocked over when serving it, throws it away and cooks again.
/// </summary>
internal sealed class MissionChef() : MissionPlaythrough<Mission_Chef>(ChefMission.Plan)
{
    protected override void PlayRound(Mission_Chef mission, Skill skill)
    {
        while (skill.IsOn)
        {
            string dish = mission.RandomMenu;
            if (!Visit(mission, skill, Area.Order))
                return;
            if (skill.Slips())
            {
                string other = mission._mainMenu.First(it => it != dish);
                if (!Cook(mission, skill, other) || !Visit(mission, skill, Area.Serve))
                    return;
                Expect(mission.CarryObjectID.ToString() == other, "the wrong dish to stay in hand");
                if (!Visit(mission, skill, Area.Garbage))
                    return;
            }
            if (!Cook(mission, skill, dish) || !Visit(mission, skill, Area.Serve))
                return;
        }
    }

    /// <summary>The pictures of the board, from the crate to the plate.</summary>
    private static bool Cook(Mission_Chef mission, Skill skill, string dish)
    {
        var steps = mission.RecipeInDisplay.First(recipe => recipe.MenuID == dish).GetAreaID;
        foreach (var step in steps.Where(static step => step is not (Area.Order or Area.Serve)))
        {
            if (!Visit(mission, skill, step))
                return false;
        }
        return true;
    }

    /// <summary>Walks onto the station's mat, presses its button once it comes up, and waits for the work to be done.</summary>
    private static bool Visit(Mission_Chef mission, Skill skill, Area area)
    {
        string action = area.ToString();
        var station = mission.AreaServices.First(service => service.AreaID == area).SelfGameObject.Position;
        if (!skill.IsOn)
            return false;
        WalkTo(station, within: 0.25f, until: () => !skill.IsOn || Offers(action));
        if (!skill.Notices(() => Offers(action)))
            return false;
        PressAction(action);
        Frame();
        return skill.Notices(() => !Child.IsStun);
    }
}

using Nilowise.Content.VaccineDay;

namespace Nilowise.Content.Multiplayer;

/// <summary>The vaccine a child carries, held up over their head in both hands, one for each of the map's places.</summary>
internal static class VaccineBottles
{
    private const float Height = 1.85f;

    public static void AddTo(IEnumerable<KORVENNetworkCharacterController> avatars, NetworkedVaccineGameManager manager)
    {
        foreach (var avatar in avatars)
        {
            var body = avatar.SceneObject;
            var bottle = body.Add(new SceneObject("vaccine bottle", new ToggleObjectGroup()).At(0, Height, 0));
            for (int kind = 0; kind < NetworkedVaccineGameManager.Kinds; kind++)
            {
                bottle.Add(new SceneObject($"{kind + 1}",
                    new SceneObject("left hand").At(-Supplies.GripApart, 0.22f, 0),
                    new SceneObject("right hand").At(Supplies.GripApart, 0.22f, 0),
                    Model.Of(Supplies.Looks[kind], detail: 2).Show("look").Scaled(1.1f)).Hidden());
            }
            var hands = body.Child(People.ModelName)!.Add(new IKMapper { Enabled = false });
            var group = bottle.Require<ToggleObjectGroup>();
            body.Add(new HeldOverHead { _bottle = group, _hands = hands });
            manager._vaccineBottle.Add(group);
        }
    }
}

using Nilowise.Content.VaccineDay;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The vaccine a child carries, bobbing over their name, for each of the map's places. Above the name, not in the hands as in
/// the mission: the name would hide it over the head, and the body in front of the chest on the way to a post.
/// </summary>
internal static class VaccineBottles
{
    private const float Height = 2.85f;

    public static void AddTo(IEnumerable<KORVENNetworkCharacterController> avatars, NetworkedVaccineGameManager manager)
    {
        foreach (var avatar in avatars)
        {
            var bottle = avatar.SceneObject.Add(new SceneObject("vaccine bottle", new ToggleObjectGroup()));
            for (int kind = 0; kind < NetworkedVaccineGameManager.Kinds; kind++)
            {
                var look = Model.Of(Supplies.Looks[kind], detail: 2).Show("look").Scaled(1.1f)
                    .With(new Drift((it, time) => it.At(0, Height + 0.08f * Sin(time * 4), 0).Turned(Facing.South + 25 * Sin(time * 2))));
                bottle.Add(new SceneObject($"{kind + 1}", look).Hidden());
            }
            manager._vaccineBottle.Add(bottle.Require<ToggleObjectGroup>());
        }
    }
}

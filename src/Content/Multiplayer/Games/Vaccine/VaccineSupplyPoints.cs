using Nilowise.Content.VaccineDay;
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>Where vaccines are taken: a mat in each supply's colour with the supply turning over it, and its number.</summary>
internal static class VaccineSupplyPoints
{
    /// <summary>On the counter in front, where an avatar standing on the mat never hides it.</summary>
    private static readonly Vector3 NumberPlace = V(0, 1.05, -1.5);

    public static void AddTo(List<SceneObject> networked, Widget overWorld, NetworkedVaccineGameManager manager)
    {
        for (int kind = 0; kind < NetworkedVaccineGameManager.Kinds; kind++)
        {
            var point = Point(kind, manager).At(VaccineHall.SupplySpots[kind]);
            networked.Add(point);
            var label = overWorld.Box($"Supply {kind + 1}", 0, 0);
            label.SceneObject.Add(new SnapUItoWorldObject { target = point, TargetOffset = NumberPlace });
            VaccinePosts.Number(label, kind, 54);
        }
    }

    private static SceneObject Point(int kind, NetworkedVaccineGameManager manager)
    {
        int phase = kind;
        var look = Model.Of(Supplies.Looks[kind], detail: 2).Show("look").Scaled(1.2f)
            .With(new Drift((it, time) => it.At(0, 0.9f + 0.12f * Sin(time * 3 + phase), 0).Turned(Facing.South + 40 * Sin(time * 1.5f + phase))));
        var ink = Supplies.Inks[kind];
        return new SceneObject($"supply {kind + 1}", Model.Of(k => Supplies.Mat(k, ink)).Show("mat"), look,
            new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = V(0, 0.5, 0) },
            new NetObject(), new TriggerVaccine { VaccineID = kind + 1, GiveVaccineToPlayer = true, _vaccineGameManager = manager });
    }
}

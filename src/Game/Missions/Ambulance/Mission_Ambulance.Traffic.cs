/*
 * Runs the oncoming traffic from a fixed pool of ten cars. FillTraffic makes them hidden,
 * SpawnDueCar shows a free one, and MoveTraffic moves the visible ones and hides those left
 * behind, which frees them again. Being hidden is the only sign that a car is free, so any code
 * that hides one returns it to the pool.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Ambulance
{
    private const int CarCount = 10;
    private const float QuietShare = 0.01f;
    private const float OutOfSight = 10;

    private static readonly (int Least, int Most) SlowerBy = (4, 11);

    internal float _carSpawnInterval = 5;
    internal float _carSpawnProc = 0.5f;
    internal SceneObject _carSpawnGroup = null!;
    internal List<SceneObject> _baseCars = [];

    private readonly List<SceneObject> _carspawnPos = [];
    private readonly List<ObstracleCar> _cars = [];
    private float _lastSpawnCarTimeStamp;

    private void FillTraffic()
    {
        _carspawnPos.AddRange(_carSpawnGroup.Children);
        for (int i = 0; i < CarCount; i++)
        {
            // The base cars are used in turn: with three, the copies run 0, 1, 2, 0 and so on. The
            // list must not be empty, or the remainder throws.
            var car = _baseCars[i % _baseCars.Count].Copy().Hidden();
            // With a top speed of 100, a draw of 4 gives a car that closes at 96 units a second.
            _cars.Add(new(SceneObject.Add(car), _maxSpeed - KvUtilRand.RandRange(SlowerBy.Least, SlowerBy.Most + 1)));
        }
    }

    private void HideTraffic() => _cars.ForEach(car => car.SelfGameObject.Hide());

    private void SpawnDueCar()
    {
        // No car comes in the first hundredth of the way, which is 120 units of 12000.
        bool isDue = Time.Now - _lastSpawnCarTimeStamp >= _carSpawnInterval && DistancePercent >= QuietShare && CurSpeed > 0;
        if (!isDue || KvUtilRand.RandRange(0f, 1f) > _carSpawnProc)
            return;
        // A failed roll leaves the time alone, so the next frame rolls again. A won roll restarts
        // the interval even when no car is free.
        _lastSpawnCarTimeStamp = Time.Now;
        if (_cars.Find(car => !car.SelfGameObject.Active) is not { } free)
            return;
        var spawn = KvUtilRand.TakeNQ(_carspawnPos);
        (free.SelfGameObject.Position, free.SelfGameObject.LocalRotation) = (spawn.Position, spawn.LocalRotation);
        free.SelfGameObject.Show();
        free.SelfRigid.Stop();
        free.IsCash = false;
    }

    private void MoveTraffic()
    {
        foreach (var car in _cars)
        {
            var body = car.SelfGameObject;
            if (!body.Active)
                continue;
            // While the ambulance drives, cars come at it; while it stands, they drive on ahead. A
            // hit car then stays where the physics throws it.
            if (CurSpeed > 0 || !car.IsCash)
                body.Position += Vector3.UnitX * (CurSpeed > 0 ? -car.Speed : car.Speed) * Time.Delta;
            if (body.Position.X < _playerCar.Position.X - OutOfSight || body.Position.Y < -OutOfSight)
                body.Hide();
        }
    }

    /// <param name="Speed">How fast it nears the driving ambulance.</param>
    private sealed record ObstracleCar(SceneObject SelfGameObject, float Speed)
    {
        public RigidBody SelfRigid { get; } = SelfGameObject.Require<RigidBody>();

        public bool IsCash { get; set; }
    }
}

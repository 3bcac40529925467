namespace KORVEN.VYK;

public sealed partial class Mission_Fire
{
    private const int SpawnTries = 10;
    private const float Reach = 0.1f;

    internal int _addMoraleWhenFireOff = 8;
    internal int _targetFireNum = 12;
    internal int _fireAtStart = 4;
    internal int _maxFireOnScreen = 4;
    internal float _fireShowInterval = 2;
    internal float _fireLife = 1.5f;
    internal SceneObject _fireGroup = null!;
    internal List<ParticleSystem> _fxWaterHitFires = [];
    internal SceneObject? _blackSmokeGroup;

    private readonly List<FirePos> _firePos = [];
    private int _currentTargetFireNum;
    private int _fireSpawnIndex;
    private float _curFireLife;
    private float _lastFireSpawnTimeStamp;
    private int _fxHitIndex;
    private FirePos? _currentHitFirepos;

    /// <summary>Raised each time a fire goes out.</summary>
    public Signal OnFireOut { get; } = new();

    /// <summary>Raised when a fire lights during a round.</summary>
    public Signal OnFireLit { get; } = new();

    /// <summary>Raised when the jet first touches a fire, after touching none.</summary>
    public Signal OnWaterOnFire { get; } = new();

    /// <summary>Raised when the jet leaves the last fire it touched.</summary>
    public Signal OnWaterOffFire { get; } = new();

    /// <summary>In the order of the round, which shuffles them.</summary>
    public IReadOnlyList<FirePos> FireSpots => _firePos;

    /// <summary>Fires still to put out in this round.</summary>
    public int FiresLeft => _currentTargetFireNum;

    /// <summary>The fire that the jet is on, if any.</summary>
    public FirePos? FireUnderWater => _currentHitFirepos;

    /// <summary>How much of its life the fire under the jet has left, from 1 down to 0.</summary>
    public float FireLifeShare => _fireLife > 0 ? Math.Clamp(_curFireLife / _fireLife, 0, 1) : 0;

    private IEnumerable<ParticleSystem> SmokeSystems =>
        _blackSmokeGroup?.GetAllInChildren<ParticleSystem>(includeHidden: true) ?? [];

    /// <summary>Lights more fires, every so often, until as many burn as may.</summary>
    public void FireSpawnerController()
    {
        if (Time.Now - _lastFireSpawnTimeStamp < _fireShowInterval)
            return;
        int burning = 0;
        foreach (var spot in _firePos)
            burning += spot.IsShow ? 1 : 0;
        if (burning >= _maxFireOnScreen)
            return;
        _lastFireSpawnTimeStamp = Time.Now;
        for (int missing = Math.Min(_maxFireOnScreen, _currentTargetFireNum) - burning; missing > 0; missing--)
        {
            for (int attempt = 0; attempt < SpawnTries; attempt++)
            {
                _fireSpawnIndex = (_fireSpawnIndex + 1) % _firePos.Count;
                if (_firePos[_fireSpawnIndex].IsShow)
                    continue;
                _firePos[_fireSpawnIndex].IsShow = true;
                OnFireLit.Invoke();
                break;
            }
        }
    }

    /// <summary>Drains the shared life of whatever the jet's end touches, and puts out a fire whose life is spent.</summary>
    public void CheckWaterOnFire()
    {
        var end = WaterEndCheckerPos.Position;
        bool isHit = false;
        foreach (var spot in _firePos)
        {
            if (!spot.IsShow || Vector3.DistanceSquared(spot.Collider.ClosestPoint(end), end) > Reach * Reach)
                continue;
            if (spot != _currentHitFirepos)
                MoveSplash(spot);
            isHit = true;
            _curFireLife -= Time.Delta;
            if (_curFireLife <= 0)
                PutOut(spot);
        }
        if (isHit)
            return;
        if (_currentHitFirepos is not null)
            OnWaterOffFire.Invoke();
        _currentHitFirepos = null;
        _curFireLife = _fireLife;
        foreach (var splash in _fxWaterHitFires)
        {
            if (splash.IsPlaying)
                splash.Stop();
        }
    }

    private void MoveSplash(FirePos spot)
    {
        if (_currentHitFirepos is null)
            OnWaterOnFire.Invoke();
        _currentHitFirepos = spot;
        _fxWaterHitFires[_fxHitIndex].Stop();
        _fxHitIndex = (_fxHitIndex + 1) % _fxWaterHitFires.Count;
        var splash = _fxWaterHitFires[_fxHitIndex];
        splash.Play();
        splash.Position = spot.Place;
    }

    private void PutOut(FirePos spot)
    {
        _currentTargetFireNum--;
        AddMorale(_addMoraleWhenFireOff, spot.Place);
        spot.IsShow = false;
        _curFireLife = _fireLife;
        OnFireOut.Invoke();
    }

    private void FindFireSpots()
    {
        _firePos.Clear();
        foreach (var child in _fireGroup.Children)
        {
            var effect = child.GetInChildren<ParticleSystem>(includeHidden: true);
            effect?.Stop();
            _firePos.Add(new(child.Require<Collider>(), effect, false));
        }
        _firePos.ForEach(static spot => spot.FxFire?.Stop());
    }

    private void ResetFireCounters()
    {
        _currentTargetFireNum = _targetFireNum;
        _currentHitFirepos = null;
        _curFireLife = _fireLife;
        _fxHitIndex = _fireSpawnIndex = 0;
        _lastFireSpawnTimeStamp = Time.Now;
    }

    private void LightFirstFires()
    {
        _firePos.ForEach(static spot => spot.FxFire?.Stop());
        KvUtilRand.Shuffle(_firePos);
        for (int i = 0; i < _firePos.Count; i++)
            _firePos[i].IsShow = i < _fireAtStart;
        _fireSpawnIndex = Math.Min(_fireAtStart, _firePos.Count) - 1;
        _fxWaterHitFires.ForEach(static splash => splash.Stop());
        foreach (var smoke in SmokeSystems)
            smoke.Play();
    }

    /// <summary>One place where a fire can burn. Without an effect the fire burns unseen, and its collider stands in for its place.</summary>
    public sealed class FirePos(Collider collider, ParticleSystem? fxFire, bool isShow)
    {
        private bool _isShow = isShow;

        public Collider Collider => collider;

        public ParticleSystem? FxFire => fxFire;

        public bool IsShow
        {
            get => _isShow;
            set
            {
                _isShow = value;
                if (value)
                    FxFire?.Play();
                else
                    FxFire?.Stop();
            }
        }

        public Vector3 Place => FxFire?.Position ?? Collider.SceneObject.Position;
    }
}

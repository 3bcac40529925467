namespace KORVEN.VYK;

/// <summary>
/// Catch the ice cream. Scoops pop up from the ground and fall back; the child walks the cone under them. Each catch stacks on
/// the cone, each miss splashes, and ten results end the round.
/// </summary>
public sealed partial class Mission_Icecream : Mission_Base
{
    private const int PoolSize = 20;
    private const float StackStep = 0.2f;
    private const float DecalSeconds = 1;

    /// <summary>Where the cone sits in the child's right hand, in the child's own space.</summary>
    internal static readonly Vector3 ConeOffset = new(0.45f, 0.98f, 0.542f);

    internal float _spawnRate = 5;
    internal int _maxIcecreamSpawn = 10;
    internal int _moraleAddPerIcecream = 10;
    internal int _moraleLosePerIcecream = 5;
    internal string _stunAnimation = "Base Layer.lay_pain";
    internal Facial _stunFace = Facial.Hurt;
    internal SceneObject _baseIcecreamIcon = null!;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal List<SceneObject> _icecreamSpawnPositions = [];
    internal SceneObject _prefabIcecream = null!;
    internal SceneObject _prefabIcecreamDecal = null!;
    internal SceneObject _prefabIcecreamInCone = null!;
    internal SceneObject _icecreamCone = null!;
    internal TriggerEvent _groundTrigger = null!;
    internal TriggerEvent _coneTrigger = null!;
    internal VYKCharacterAnimationController? _sittingGrandpa;

    private readonly List<SceneObject> _icecreamIcons = [];
    private readonly List<SceneObject> _icecreams = [];
    private readonly List<SceneObject> _icecreamDecals = [];
    private readonly List<SceneObject> _icecreamsInCone = [];
    private int _curSpawnCount;
    internal float _curSpawnCooldown;
    private int _catchIcecreamCount;
    private int _missIcecreamCount;
    private IKMapper? _coneIK;

    public Signal OnIcecreamCome { get; } = new();

    public Signal OnIcecreamCatched { get; } = new();

    public Signal OnIcecreamMissed { get; } = new();

    /// <summary>Catches and misses so far, which is also the next result icon.</summary>
    public int TotalIcreamDoneIndex => _catchIcecreamCount + _missIcecreamCount;

    public int CatchCount => _catchIcecreamCount;

    public int MissCount => _missIcecreamCount;

    public int ThrowCount => _curSpawnCount;

    public IReadOnlyList<SceneObject> Icecreams => _icecreams;

    public IReadOnlyList<SceneObject> Decals => _icecreamDecals;

    public IReadOnlyList<SceneObject> IcecreamsInCone => _icecreamsInCone;

    public IReadOnlyList<SceneObject> Icons => _icecreamIcons;

    public SceneObject Cone => _icecreamCone;

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        HoldCone();
        FillPools();
        _groundTrigger.OnTriggerEnterCustom.RemoveAllListeners();
        _coneTrigger.OnTriggerEnterCustom.RemoveAllListeners();
        _groundTrigger.OnTriggerEnterCustom.AddListener(OnGroundEnter);
        _coneTrigger.OnTriggerEnterCustom.AddListener(OnConeEnter);
        MakeIcons();
        _sittingGrandpa?.SceneObject.Hide();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        _icecreamCone.Show();
        HidePools();
        _curSpawnCooldown = _spawnRate;
        _curSpawnCount = _catchIcecreamCount = _missIcecreamCount = 0;

        var player = PlayerCharacterController;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        if (_sittingGrandpa is not null)
        {
            _sittingGrandpa.SceneObject.Hide();
            if (!_model.IsTutorial)
            {
                _sittingGrandpa.PlayStun(_stunAnimation);
                _sittingGrandpa.ShowFace(_stunFace);
            }
        }
        foreach (var icon in _icecreamIcons)
        {
            Marks(icon, caught: false, missed: false);
            icon.Show();
        }
        FollowPlayer();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsPlaying)
            return;
        CheckSpawnIcecream();
        if (TotalIcreamDoneIndex >= _maxIcecreamSpawn || Morale <= 0)
            _model.IsPlaying = false;
    }

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        _icecreamCone?.Hide();
        DestroyPools();
        ResolvedPlayer?.SelfGameObject.Show();
        if (_coneIK.Exists())
            _coneIK.Destroy();
        _coneIK = null;
        DestroyIcons();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_model.IsActive)
            FollowPlayer();
    }

    private IEnumerable<List<SceneObject>> Pools => [_icecreams, _icecreamDecals, _icecreamsInCone];

    private void FollowPlayer()
    {
        if (ResolvedPlayer is not { } player)
            return;
        var body = player.SelfTransform;
        _icecreamCone.Position = body.Position + body.Rotation.Rotate(ConeOffset);
        _icecreamCone.Rotation = body.Rotation;
        _cameraTarget.Position = body.Position;
    }

    private void HoldCone()
    {
        var player = PlayerCharacterController.SelfGameObject;
        var animator = player.Get<VYKCharacterAnimationController>()?.Animator ?? player.GetInChildren<Animator>(includeHidden: true)!;
        _coneIK = animator.SceneObject.GetOrAdd<IKMapper>();
        _coneIK.Setup([new() { BodyPart = IKGoal.RightHand, Target = _icecreamCone, Weight = 1 }]);
    }

    private void FillPools()
    {
        DestroyPools();
        for (int i = 0; i < PoolSize; i++)
        {
            _icecreams.Add(_prefabIcecream.Spawn(SceneObject).Hidden());
            _icecreamDecals.Add(_prefabIcecreamDecal.Spawn(SceneObject).Hidden());
            _icecreamsInCone.Add(_prefabIcecreamInCone.Spawn(_coneTrigger.SceneObject).At(0, StackStep * i, 0).Hidden());
        }
    }

    private void DestroyPools()
    {
        foreach (var pool in Pools)
        {
            foreach (var item in pool)
                item.Destroy();
            pool.Clear();
        }
    }

    private void DestroyIcons()
    {
        foreach (var icon in _icecreamIcons)
            icon.Destroy();
        _icecreamIcons.Clear();
    }

    private void HidePools()
    {
        foreach (var pool in Pools)
        {
            foreach (var item in pool)
                item.Hide();
        }
    }

    private void MakeIcons()
    {
        _baseIcecreamIcon.Hide();
        DestroyIcons();
        for (int i = 0; i < _maxIcecreamSpawn; i++)
        {
            var icon = _baseIcecreamIcon.Spawn(_baseIcecreamIcon.Parent!);
            Marks(icon, caught: false, missed: false);
            _icecreamIcons.Add(icon);
        }
    }

    private static void Marks(SceneObject icon, bool caught, bool missed)
    {
        icon.Children[0].Active = caught;
        icon.Children[1].Active = missed;
    }

    protected override void HideRoundForCutscene()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        _icecreamCone.Hide();
        HidePools();
        _sittingGrandpa?.SceneObject.Hide();
    }
}

namespace KORVEN.VYK;

public sealed partial class Mission_Icecream
{
    internal void CheckSpawnIcecream()
    {
        if (_curSpawnCooldown > 0)
            _curSpawnCooldown -= Time.Delta;
        else if (SpawnIcecream())
            _curSpawnCooldown = _spawnRate;
    }

    /// <summary>Thrown up at gravity's speed, a scoop tops out after a second and is back where it started after two.</summary>
    internal bool SpawnIcecream()
    {
        var scoop = _icecreams.Find(static it => !it.Active);
        if (scoop is null)
            return false;
        scoop.Require<RigidBody>().Velocity = -Physics.Gravity;
        scoop.Position = KvUtilRand.TakeRandom1(_icecreamSpawnPositions).Position;
        scoop.Show();
        _curSpawnCount++;
        OnIcecreamCome.Invoke();
        return true;
    }

    internal void UpdateIcecreamIcon(bool isRight)
    {
        var icon = _icecreamIcons[TotalIcreamDoneIndex];
        Marks(icon, caught: isRight, missed: !isRight);
    }

    private Steps HideDecal(SceneObject decal)
    {
        yield return Wait.Seconds(DecalSeconds);
        decal.Hide();
    }

    /// <summary>
    /// A scoop on its way up passes through the cone; only one that falls in is caught. A result after the last icon, from a
    /// scoop still in the air when the round was decided, counts for nothing.
    /// </summary>
    private void OnConeEnter(Collider other)
    {
        var scoop = other.SceneObject;
        if (!_icecreams.Contains(scoop) || scoop.Require<RigidBody>().Velocity.Y > 0)
            return;
        scoop.Hide();
        if (!IsCounted)
            return;
        if (_catchIcecreamCount < _icecreamsInCone.Count - 1)
            _icecreamsInCone[_catchIcecreamCount].Show();
        AddMorale(_moraleAddPerIcecream, _coneTrigger.SceneObject.Position);
        UpdateIcecreamIcon(true);
        _catchIcecreamCount++;
        OnIcecreamCatched.Invoke();
    }

    private void OnGroundEnter(Collider other)
    {
        var scoop = other.SceneObject;
        if (!_icecreams.Contains(scoop))
            return;
        scoop.Hide();
        if (!IsCounted)
            return;
        UpdateIcecreamIcon(false);
        Morale -= _moraleLosePerIcecream;
        _missIcecreamCount++;
        if (_icecreamDecals.Find(static it => !it.Active) is { } decal)
        {
            decal.Position = _groundTrigger.Collider!.ClosestPoint(scoop.Position);
            decal.Show();
            StartRoutine(HideDecal(decal));
        }
        OnIcecreamMissed.Invoke();
    }

    private bool IsCounted => _model.IsPlaying && TotalIcreamDoneIndex < _icecreamIcons.Count;
}

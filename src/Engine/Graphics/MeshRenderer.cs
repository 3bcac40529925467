namespace Nilowise.Engine;

/// <summary>A coarser mesh, or none at all, for use from a distance on. See <see cref="View.DetailDistance"/>.</summary>
public readonly record struct DetailLevel(float From, Mesh? Mesh);

public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    private const float SecondsToSettle = 2;

    [Transient] private bool _isMeasured;
    [Transient] private bool _wasSeen;
    private int _measuredPose;
    private int _seenPose;
    private float _settlesAt;
    private Bounds _bounds;

    public Mesh? Mesh
    {
        get;
        set => (field, _isMeasured) = (value, false);
    } = mesh;

    /// <summary>Nearest first.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>Whether <see cref="MeshAt"/> depends on the distance.</summary>
    public virtual bool HasLevels => Levels.Length > 0;

    /// <summary>Turn this off for the ground: it has nothing to shade, and costs its triangles again.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether, at rest, it also darkens the ground under and around it.</summary>
    public bool ShadesGround { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            if (!_isMeasured || _measuredPose != SceneObject.PoseVersion)
            {
                (_isMeasured, _measuredPose) = (true, SceneObject.PoseVersion);
                _bounds = Mesh?.Bounds.Transformed(SceneObject.LocalToWorld) ?? Bounds.Empty;
            }
            return _bounds;
        }
    }

    public virtual Mesh? MeshAt(float detailDistance)
    {
        var chosen = Mesh;
        for (int i = 0; i < Levels.Length && detailDistance >= Levels[i].From; i++)
            chosen = Levels[i].Mesh;
        return chosen;
    }

    /// <summary>Whether it has kept still lately, judged by the poses of earlier calls. Shadows of such things are drawn only once.</summary>
    public virtual bool CheckAtRest()
    {
        if (!_wasSeen)
            _settlesAt = 0;
        else if (_seenPose != SceneObject.PoseVersion)
            _settlesAt = Time.UnscaledNow + SecondsToSettle;
        (_wasSeen, _seenPose) = (true, SceneObject.PoseVersion);
        return Time.UnscaledNow >= _settlesAt;
    }
}

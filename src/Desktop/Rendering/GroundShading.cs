namespace Nilowise.Desktop;

/// <summary>The sun's shadows and the contact shading of one camera, fitted to the ground that it sees.</summary>
internal sealed class GroundShading(Gpu gpu, int shadowMapSize) : IDisposable
{
    private const float TallestReceiver = 8;

    /// <summary>At light quality a moving thing casts a shadow only up to this size.</summary>
    private const int LightMoverTriangles = 5000;

    /// <summary>At light quality characters further off than this have only their blobs.</summary>
    private const float CloseUp = 14;

    private readonly SunShadows _shadows = new(gpu, shadowMapSize);
    private readonly ContactShading _contact = new(gpu);
    private View _view;

    public int ShadowMapSize => shadowMapSize;

    public void Begin(in View view, Light light)
    {
        _view = view;
        Span<Vector3> receivers = stackalloc Vector3[8];
        FindReceivers(view, light, receivers);
        _shadows.Begin(light.ToSun, receivers);
        _contact.Begin(light.GroundHeight, receivers);
    }

    public void Offer(MeshRenderer renderer, Mesh mesh, in Bounds bounds)
    {
        bool isAtRest = renderer.CheckAtRest();
        if (isAtRest || gpu.Quality == Quality.Full || IsAffordable(renderer, mesh))
            _shadows.Offer(renderer, mesh, bounds, isAtRest);
        if (isAtRest && renderer.ShadesGround)
            _contact.Offer(renderer, mesh, bounds);
    }

    public void Draw()
    {
        _shadows.Draw();
        _contact.Draw();
    }

    public void BindTo(ShaderProgram program)
    {
        _shadows.BindTo(program, unit: 1);
        _contact.BindTo(program, unit: 2);
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _contact.Dispose();
    }

    private bool IsAffordable(MeshRenderer mover, Mesh mesh) =>
        mover is SkinnedMeshRenderer ? _view.DetailDistance(mover.Position) < CloseUp : mesh.TriangleCount <= LightMoverTriangles;

    /// <summary>Where the picture's four edges come down to the roofs, and where they reach the ground or give up.</summary>
    private static void FindReceivers(in View view, Light light, Span<Vector3> corners)
    {
        float toMiddle = DepthOfHeight(view, new(0.5f), light.GroundHeight);
        float farthest = Math.Max(light.ShadowDistance, 4 * (view.Eye.Y - light.GroundHeight));
        float limit = Math.Min(Math.Max(2 * toMiddle, 12), farthest);
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            float far = Math.Min(DepthOfHeight(view, corner, light.GroundHeight), limit);
            float near = DepthOfHeight(view, corner, light.GroundHeight + TallestReceiver);
            corners[i] = view.Unproject(new(corner, far));
            corners[i + 4] = view.Unproject(new(corner, near < far ? near : 0));
        }
    }

    /// <summary>Infinite when the ray through the point never comes down to that height.</summary>
    private static float DepthOfHeight(in View view, Vector2 point, float height)
    {
        float start = view.Unproject(new(point, 0)).Y;
        float fall = start - view.Unproject(new(point, 1)).Y;
        return fall > 0 && start > height ? (start - height) / fall : float.PositiveInfinity;
    }
}

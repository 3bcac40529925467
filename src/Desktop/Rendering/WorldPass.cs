/*
 * Paints one picture in a fixed order: clear, solid items, sky, then transparent items over them.
 * Draw keeps the stage and the clip matrix in fields that its helpers read, so the helpers only
 * make sense within a Draw. For each item, Prepare picks a shader variant and sets the material's
 * values, and SetStage adds the values shared by the whole picture the first time a program is
 * used. Items with a mesh are drawn by the Gpu, and the others are ranges of one generated mesh,
 * filled before the first draw.
 */
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Everything about a picture but the things in it.</summary>
/// <param name="IsFlipped">Drawn upside down, as a texture needs to have its top row first.</param>
internal readonly record struct Stage(View View, Light Light, Atmosphere Air, Color? Background, GroundShading? Shading, bool IsFlipped);

/// <summary>Paints a draw list into the bound viewport.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    /// <summary>The sine of the angle above the horizon at which the sky has its full colour.</summary>
    private const float SkyHeight = 0.16f;

    /// <summary>
    /// A software rasterizer shades a batch only once it is sent, so the light quality sends the solid things in batches of this many,
    /// and the first are shaded on other cores while the rest are still being set up.
    /// </summary>
    private const int DrawsPerBatch = 32;

    private readonly GL _gl = gpu.Gl;
    private readonly GpuMesh _generated = new(gpu.Gl);
    /// <summary>
    /// The programs that already hold this picture's stage. Programs keep their uniforms from one
    /// picture to the next, so Draw empties the set to have the new stage sent.
    /// </summary>
    private readonly HashSet<ShaderProgram> _staged = [];
    private Stage _stage;
    private Matrix4x4 _toClip;

    public void Draw(DrawList list, in Stage stage)
    {
        _stage = stage;
        // The flip negates Y after the projection, which also reverses the winding of every
        // triangle, so the front face must be switched along with it.
        _toClip = stage.View.Matrix * Matrix4x4.CreateScale(1, stage.IsFlipped ? -1 : 1, 1);
        _staged.Clear();
        if (list.Generated.Indices.Count > 0)
            _generated.Fill(list.Generated);

        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        // The previous Draw ended with depth writes off, and clearing the depth buffer obeys that
        // mask, so writes must be on before Clear.
        _gl.DepthMask(true);
        Clear();
        for (int index = 0; index < list.Solid.Count; index++)
        {
            Draw(list.Solid[index]);
            if (gpu.Quality == Quality.Light && index % DrawsPerBatch == DrawsPerBatch - 1)
                _gl.Flush();
        }
        // From here depth is tested but not written, so transparent items are hidden by solid ones
        // without hiding each other. DrawTransparent lifts this briefly for faded solids.
        _gl.DepthMask(false);
        if (stage.Background is null)
            DrawSky();
        _gl.Enable(EnableCap.Blend);
        foreach (var item in list.Transparent)
            DrawTransparent(item);
        _gl.Disable(EnableCap.Blend);
    }

    private void Clear()
    {
        var color = _stage.Background ?? _stage.Air.Haze;
        _gl.ClearColor(color.R, color.G, color.B, 1);
        // A colour with zero alpha keeps what the viewport already shows and clears only the
        // depth.
        _gl.Clear(color.A > 0 ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit);
    }

    private void DrawSky()
    {
        // Heights are in units of SkyHeight and reach the shader divided by the top one, held
        // between 0.3 and 1. A top of 0.5 and a bottom of -0.5 become 1 and -1, while a top of 2
        // stays 2. When the top edge is not above the horizon, the haze from Clear is left as it
        // is.
        var (bottom, top) = (SkyHeightAt(0), SkyHeightAt(1));
        if (top <= 0)
            return;
        // A picture with only a strip of sky still shows the whole gradient.
        var heights = new Vector2(_stage.IsFlipped ? top : bottom, _stage.IsFlipped ? bottom : top) / Math.Clamp(top, 0.3f, 1);
        var program = gpu.UseEffect("sky.frag");
        program.Set("top", _stage.Air.Sky.Rgb);
        program.Set("horizon", _stage.Air.Haze.Rgb);
        program.Set("heights", heights);
        gpu.CoverViewport();
    }

    /// <summary>
    /// The Y of a unit vector is the sine of its angle above the horizon, so a ray through the
    /// middle of the row with a Y of 0.08 gives 0.5.
    /// </summary>
    private float SkyHeightAt(float y) => (_stage.View.Unproject(new(0.5f, y, _stage.View.Far)) - _stage.View.Eye).Normalized().Y / SkyHeight;

    private void DrawTransparent(in DrawItem item)
    {
        ref readonly var material = ref item.Renderer.Material;
        // Set for each item, because an overlay leaves the test off for the one after it.
        _gl.Switch(EnableCap.DepthTest, !material.IsOverlay);
        // A factor of One expects colours already multiplied by their alpha. Additive uses the
        // same factors as the ordinary blend and differs by the 0 that Prepare puts in
        // cutoffCover.
        var source = material.Blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
        _gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (material.Blend == Blend.Opaque && !material.IsOverlay)
        {
            // A faded solid shows only its nearest surface, not the shapes it is built from.
            _gl.ColorMask(false, false, false, false);
            _gl.DepthMask(true);
            // This pass writes only depth. The second draw then passes at exactly that depth
            // because the test is Lequal; with a strict Less it would show nothing.
            Draw(item);
            _gl.DepthMask(false);
            _gl.ColorMask(true, true, true, true);
        }
        Draw(item);
    }

    private void Draw(in DrawItem item)
    {
        var program = Prepare(item.Renderer);
        if (item.Mesh is not null)
        {
            // An item with a mesh must come from a MeshRenderer or a type derived from it, or the
            // cast throws.
            gpu.Draw(program, (MeshRenderer)item.Renderer, item.Mesh, _toClip, _stage.View.Bend, _stage.IsFlipped);
            return;
        }
        _gl.FrontFace(_stage.IsFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("model", Matrix4x4.Identity);
        gpu.Triangles += _generated.Draw(item.FirstIndex, item.IndexCount);
    }

    private ShaderProgram Prepare(Renderer renderer)
    {
        ref readonly var material = ref renderer.Material;
        var texture = renderer is GeneratedRenderer generated ? generated.Texture : material.Texture;
        // A texture alone also selects the blended variant, even on an opaque material; isSolid
        // then tells the shader which case it has.
        bool isBlended = material.IsTransparent || texture is not null;
        var variant = (renderer is SkinnedMeshRenderer ? ToyVariant.Skinned : 0) | (isBlended ? ToyVariant.Blended : 0);
        if (material.IsUnlit)
            variant |= ToyVariant.Unlit;
        else if (_stage.Shading is not null)
            variant |= ToyVariant.Grounded | (gpu.Quality == Quality.Full ? ToyVariant.Full : 0);

        var program = gpu.Use(variant);
        // Add answers true only for the first use in this picture, so the stage is sent once per
        // program however many items share it.
        if (_staged.Add(program))
            SetStage(program);
        _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        var air = _stage.Air;
        program.Set("tint", material.Color.Rgba);
        program.Set("glow", material.Glow.Rgb * material.Glow.A);
        program.Set("bendOffset", material.IgnoresBend ? default : _stage.View.Bend.Offset);
        program.Set("hazeRange", new Vector3(air.HazeStart, air.HazeEnd, material.IgnoresHaze ? 0 : air.HazeStrength));
        if (isBlended)
        {
            bool repeats = renderer is LineRenderer || material.TextureOffset != default || material.TextureScale != Vector2.One;
            gpu.Textures.Bind(texture, repeats);
            // An opaque material's cutoff falls with its fade: a colour alpha of 1 gives 0.5, and
            // 0.4 gives 0.2.
            float cutoff = material.Blend == Blend.Opaque ? material.Color.A / 2 : 0.002f;
            program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
            program.Set("cutoffCover", new Vector2(cutoff, material.Blend == Blend.Additive ? 0 : 1));
            program.Set("isSolid", material.IsTransparent ? 0 : 1);
        }
        return program;
    }

    private void SetStage(ShaderProgram program)
    {
        var bend = _stage.View.Bend;
        program.Set("viewProjection", _toClip);
        // The plane passes through the bend's origin, so a dot product with a point tells how far
        // ahead it lies. With Ahead (0, 0, 1) and an origin at Z 5, W is -5 and a point at Z 12
        // gives 7.
        program.Set("bendPlane", new Vector4(bend.Ahead, -Vector3.Dot(bend.Ahead, bend.Origin)));
        program.Set("eye", _stage.View.Eye);
        program.Set("sun", _stage.Light.ToSun.Normalized());
        program.Set("sunColor", _stage.Light.Color.Rgb);
        program.Set("ambient", _stage.Light.Ambient.Rgb);
        program.Set("hazeColor", _stage.Air.Haze.Rgb);
        _stage.Shading?.BindTo(program);
    }
}

using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

internal enum Quality
{
    /// <summary>For software rendering: coarser meshes, plainer shadows, no multisampling.</summary>
    Light,
    Full,
}

[Flags]
internal enum ToyVariant { Plain = 0, Skinned = 1, Depth = 2, Footprint = 4, Blended = 8, Grounded = 16, Full = 32, Unlit = 64 }

/// <summary>What all the passes share.</summary>
internal sealed class Gpu(GL gl)
{
    private readonly Dictionary<ToyVariant, ShaderProgram> _toys = [];
    private readonly Dictionary<string, ShaderProgram> _effects = [];
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];
    private readonly uint _noVertices = gl.GenVertexArray();

    public GL Gl => gl;

    public MeshCache Meshes { get; } = new(gl);

    public TextureCache Textures { get; } = new(gl);

    public Quality Quality { get; set; }

    /// <summary>A running count of the triangles drawn.</summary>
    public int Triangles { get; set; }

    /// <summary>Starts using a variant of the world's shader.</summary>
    public ShaderProgram Use(ToyVariant variant)
    {
        if (!_toys.TryGetValue(variant, out var program))
        {
            string fragment = variant.HasFlag(ToyVariant.Depth) ? "depth.frag"
                : variant.HasFlag(ToyVariant.Footprint) ? "footprint.frag" : "toy.frag";
            _toys[variant] = program = ShaderProgram.Load(gl, "toy.vert", fragment, variant.ToString().Replace(",", "").ToUpperInvariant());
        }
        program.Use();
        return program;
    }

    /// <summary>Starts using a shader for <see cref="CoverViewport"/>.</summary>
    public ShaderProgram UseEffect(string fragmentFile)
    {
        if (!_effects.TryGetValue(fragmentFile, out var program))
            _effects[fragmentFile] = program = ShaderProgram.Load(gl, "screen.vert", fragmentFile);
        program.Use();
        return program;
    }

    public void CoverViewport()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Poses the program in use and draws what <paramref name="cullBy"/> maps into the picture, or all when it is null.</summary>
    /// <param name="bend">How the picture curves the world before <paramref name="cullBy"/> maps it.</param>
    /// <param name="isFlipped">The picture is drawn upside down, which turns the winding.</param>
    public void Draw(
        ShaderProgram program, MeshRenderer renderer, GpuMesh mesh, in Matrix4x4? cullBy, in WorldBend bend = default, bool isFlipped = false)
    {
        ref readonly var pose = ref renderer.SceneObject.LocalToWorld;
        gl.FrontFace(pose.GetDeterminant() < 0 == isFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (renderer is SkinnedMeshRenderer skinned)
        {
            int count = Math.Clamp(skinned.Bones.Length, 1, _bones.Length);
            for (int bone = 0; bone < count; bone++)
                _bones[bone] = skinned.BoneToWorld(bone);
            program.Set("bones", _bones.AsSpan(0, count));
            Triangles += mesh.Draw();
            return;
        }
        program.Set("model", pose);
        Triangles += cullBy is not { } toClip ? mesh.Draw()
            : bend.Offset == default ? mesh.DrawWithin(new(pose * toClip))
            : mesh.DrawWithin(new(toClip), pose, bend);
    }
}

namespace Nilowise.Engine;

/// <summary>A mesh whose every vertex rigidly follows one bone: <see cref="Vertex.Bone"/> indexes <see cref="Bones"/>.</summary>
public class SkinnedMeshRenderer(Mesh? mesh = null) : MeshRenderer(mesh)
{
    public const int MostBones = 48;

    public SceneObject[] Bones
    {
        get;
        set => field = value.Length <= MostBones ? value : throw new ArgumentException($"A mesh has at most {MostBones} bones.");
    } = [];

    /// <summary>For each bone, from the mesh's space to the bone's. Without them, vertices are in their own bone's space.</summary>
    public Matrix4x4[]? BindPoses { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            var parts = Mesh is null ? [] : Mesh.BoneBounds;
            for (int bone = 0; bone < parts.Length; bone++)
            {
                if (!parts[bone].IsEmpty)
                    bounds = bounds.Including(parts[bone].Transformed(BoneToWorld(bone)));
            }
            return bounds;
        }
    }

    /// <summary>Takes the bones as they stand now for the pose in which the mesh was modelled.</summary>
    public void BindToCurrentPose() => BindPoses = Array.ConvertAll(Bones, bone => SceneObject.LocalToWorld * bone.WorldToLocal);

    /// <summary>Where the vertices of a bone go. Those of a missing bone stay with the renderer's object.</summary>
    public Matrix4x4 BoneToWorld(int bone)
    {
        if (bone >= Bones.Length || !Bones[bone].Exists())
            return SceneObject.LocalToWorld;
        return BindPoses is null ? Bones[bone].LocalToWorld : BindPoses[bone] * Bones[bone].LocalToWorld;
    }

    public override bool CheckAtRest() => false;
}

namespace Nilowise.Content;

/// <summary>One small lesson, staged round the origin and facing +Z.</summary>
/// <param name="Name">Its line of text is "[[problem_NAME]]".</param>
/// <param name="Bad">What is wrong. It stays in view during the job, whose timeline takes it apart.</param>
/// <param name="Tools">Shown for the job only.</param>
/// <param name="Job">At most 4.6 s long.</param>
/// <param name="Good">What is there afterwards.</param>
/// <param name="Emblem">Photographed for the line of text.</param>
internal sealed record Problem(string Name, SceneObject[] Bad, SceneObject[] Tools, Timeline Job, Action<Kit> Good, Action<Kit> Emblem)
{
    /// <summary>The part to own and wear for the job.</summary>
    public string Gear { get; init; } = "";

    public int Stars { get; init; } = 1;

    public float Floor { get; init; }
}

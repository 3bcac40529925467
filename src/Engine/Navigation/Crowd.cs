using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>
/// Bends an agent's course round the others. The bend is always weaker than the wish to go on, so agents squeeze past each
/// other in a doorway and never jam; one that stands is never pushed off its spot.
/// </summary>
internal static class Crowd
{
    private const float Sight = 4;
    private const float Foresight = 1.2f;
    private const float Elbowroom = 0.12f;
    private const float ShortestNotice = 0.12f;
    private const float Firmness = 12;
    private const float StrongestHoldBack = 0.75f;

    /// <summary>Two that would miss by less than this both keep right, so that they do not dodge the same way.</summary>
    private const float HeadOn = 0.05f;

    private static readonly List<(NavAgent Agent, Vector2 At)> Members = [];

    public static void Gather(Roster<NavAgent> agents)
    {
        Members.Clear();
        foreach (var agent in agents)
            Members.Add((agent, agent.Position.XZ()));
    }

    /// <summary>Whoever stands on <paramref name="goal"/> is not avoided, or the agent would circle them for ever.</summary>
    public static Vector2 Avoid(NavAgent agent, Vector2 at, Vector2 wanted, Vector2? goal)
    {
        var bend = Vector2.Zero;
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(Members))
        {
            var offset = other.At - at;
            if (offset.LengthSquared() > Sight * Sight || other.Agent == agent)
                continue;
            float room = agent.Radius + other.Agent.Radius + Elbowroom;
            if (goal is { } end && Vector2.Distance(end, other.At) < room)
                continue;
            // Answering the other's dodge instead of its intent would set the two swaying.
            bend += Sidestep(offset, wanted - other.Agent.Intent, room);
            bend -= offset.Normalized() * Math.Max(0, room - Elbowroom - offset.Length()) * Firmness;
        }

        float speed = wanted.Length();
        var ahead = wanted.Normalized();
        bend = bend.ClampLength(2 * speed);
        bend += ahead * Math.Max(0, -Vector2.Dot(bend, ahead) - StrongestHoldBack * speed);
        return (wanted + bend).ClampLength(speed);
    }

    private static Vector2 Sidestep(Vector2 offset, Vector2 closing, float room)
    {
        float when = Vector2.Dot(offset, closing) / closing.LengthSquared();
        if (when is not (> 0 and < Foresight))
            return Vector2.Zero;
        var left = new Vector2(-closing.Y, closing.X).Normalized();
        float miss = Vector2.Dot(offset, left);
        float need = Math.Max(0, room - Math.Abs(miss));
        return (miss > -HeadOn ? -left : left) * (2 * need / Math.Max(when, ShortestNotice));
    }
}

/*
 * Finds the corners of a short way between two points of a NavMesh. FindTowards moves the target
 * to the nearest point on the start's island and tries the straight line first. Failing that,
 * Search runs from triangle to triangle and leaves parent links in the visits, CollectGates reads
 * them back into the edges crossed, and PullTight draws the string through those. The visits,
 * queue and gates are shared between calls, so one instance can serve only one search at a time.
 */
namespace Nilowise.Engine;

/// <summary>A* over the triangles, then a string pulled tight through them. Reuses its memory from search to search.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<int, float> _open = new(256);
    private readonly List<(Vector2 Left, Vector2 Right)> _gates = new(256);
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Fills in the corners after the start, up to the reachable point nearest to the target. False when no way of at most
    /// that length was found.
    /// </summary>
    public bool FindTowards(NavMesh mesh, NavPoint start, Vector2 target, List<Vector2> corners, float longest = float.MaxValue)
    {
        corners.Clear();
        if (!mesh.FindNearest(target, float.MaxValue, out var goal, mesh.Triangles[start.Triangle].Island))
            return false;
        if (!mesh.IsClear(start, goal.At))
        {
            if (!Search(mesh.Triangles, start, goal, longest))
                return false;
            CollectGates(mesh.Triangles, start, goal);
            PullTight(start.At, corners);
        }
        // The string may already have ended on the goal; otherwise it is added here, so success
        // always gives at least one corner.
        if (corners.Count == 0 || corners[^1] != goal.At)
            corners.Add(goal.At);
        return true;
    }

    private bool Search(NavTriangle[] triangles, NavPoint start, NavPoint goal, float longest)
    {
        if (_visits.Length < triangles.Length)
            _visits = new Visit[triangles.Length * 2];
        // Visits with an older number count as unseen, which saves clearing the array. Numbers
        // start at 1, so fresh entries, at 0, are unseen too.
        _search++;
        _open.Clear();
        _visits[start.Triangle] = new Visit { Search = _search, Entry = start.At };
        _open.Enqueue(start.Triangle, 0);
        // The lowest estimate comes out first, so once one exceeds the limit, the rest do too.
        while (_open.TryDequeue(out var current, out var estimate) && estimate <= longest)
        {
            if (current == goal.Triangle)
                return true;
            ref var visit = ref _visits[current];
            // The queue can't lower a priority, so a triangle reached by a better way is queued
            // again and its older entry is dropped here.
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            for (var edge = 0; edge < 3; edge++)
            {
                var next = triangles[current].Neighbours[edge];
                if (next == NavTriangle.Wall)
                    continue;
                var entry = BestCrossing(triangles[current].Edge(edge), visit.Entry, goal.At);
                var walked = visit.Walked + Vector2.Distance(visit.Entry, entry);
                var total = walked + Vector2.Distance(entry, goal.At);
                ref var known = ref _visits[next];
                if (known.Search == _search && (known.IsClosed || known.Total <= total))
                    continue;
                known = new Visit { Search = _search, Parent = current, ParentEdge = edge, Entry = entry, Walked = walked, Total = total };
                _open.Enqueue(next, total);
            }
        }
        return false;
    }

    /// <summary>The point of the edge that makes the way from one point to the other shortest.</summary>
    private static Vector2 BestCrossing((Vector2 From, Vector2 To) edge, Vector2 from, Vector2 to)
    {
        // Both values are distances from the edge's line times the edge's length, which cancels
        // out below. With the points 1 and 3 away on opposite sides, the crossing lies a quarter
        // of the way along.
        var before = Math.Abs(Plan.Cross(edge.To - edge.From, from - edge.From));
        var after = Math.Abs(Plan.Cross(edge.To - edge.From, to - edge.From));
        return Plan.ClosestOnSegment(edge.From, edge.To, before > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from);
    }

    private void CollectGates(NavTriangle[] triangles, NavPoint start, NavPoint goal)
    {
        _gates.Clear();
        _gates.Add((goal.At, goal.At));
        for (var current = goal.Triangle; current != start.Triangle; current = _visits[current].Parent)
        {
            // The parent's corners run anticlockwise, so to someone leaving through the edge its
            // first end is on the right.
            var (right, left) = triangles[_visits[current].Parent].Edge(_visits[current].ParentEdge);
            _gates.Add((left, right));
        }
        // A gate that the start stands in would open the funnel by half a turn, where left and right cannot be told apart.
        while (_gates.Count > 1 && Vector2.Distance(Plan.ClosestOnSegment(_gates[^1].Left, _gates[^1].Right, start.At), start.At) < 0.001f)
            _gates.RemoveAt(_gates.Count - 1);
        // Collected from the goal backwards; now they run from the start, with the goal last as a
        // gate of no width.
        _gates.Reverse();
    }

    private void PullTight(Vector2 apex, List<Vector2> corners)
    {
        // With both sides on the apex, the cross products are 0, so the next gate is taken whole.
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var gate = 0; gate < _gates.Count; gate++)
        {
            var next = _gates[gate];
            // The next gate lies wholly beyond the left side. From (0, 0) with left (-1, 2) and
            // right (1, 2), a next right end of (-3, 3) makes (-1, 2) a corner.
            var roundsLeft = Plan.Cross(left - apex, next.Right - apex) > 0 && Plan.Cross(right - apex, next.Right - apex) >= 0;
            var roundsRight = Plan.Cross(right - apex, next.Left - apex) < 0 && Plan.Cross(left - apex, next.Left - apex) <= 0;
            if (roundsLeft || roundsRight)
            {
                (apex, gate) = roundsLeft ? (left, leftGate) : (right, rightGate);
                (left, right) = (apex, apex);
                // The scan resumes at the gate after the one this corner came from, as the sides
                // must be found afresh from the new apex.
                corners.Add(apex);
                continue;
            }
            // A side only ever moves inwards; an end that would widen the funnel is ignored.
            if (Plan.Cross(right - apex, next.Right - apex) >= 0)
                (right, rightGate) = (next.Right, gate);
            if (Plan.Cross(left - apex, next.Left - apex) <= 0)
                (left, leftGate) = (next.Left, gate);
        }
    }

    private struct Visit
    {
        public int Search;
        public int Parent;
        /// <summary>
        /// Numbered in the parent triangle, not in this one.
        /// </summary>
        public int ParentEdge;
        public bool IsClosed;
        public Vector2 Entry;
        /// <summary>
        /// Measured through the entry points, before the string is pulled tight.
        /// </summary>
        public float Walked;
        public float Total;
    }
}

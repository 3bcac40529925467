namespace KORVEN.VYK;

/// <summary>Random choices. The first use in a run seeds the shared generator.</summary>
public static class KvUtilRand
{
    private const int Seed = 255;
    private const int MostDraws = 100;

    private static bool _isSeeded;

    static KvUtilRand() => GameLoop.Resetting += () => _isSeeded = false;

    public static int RandRange(int a, int b)
    {
        SeedOnce();
        return Rand.Range(a, b);
    }

    public static float RandRange(float a, float b)
    {
        SeedOnce();
        return Rand.Range(a, b);
    }

    /// <summary>Answers <paramref name="avoid"/> after all if the range seems to hold nothing else.</summary>
    public static int RandRangeAndAvoid(int a, int b, int avoid)
    {
        int value = avoid;
        for (int draws = 0; value == avoid && draws < MostDraws; draws++)
            value = RandRange(a, b);
        return value;
    }

    public static bool IsSaveIndex<T>(IReadOnlyCollection<T> listA, int i) => i >= 0 && i < listA.Count;

    public static Vector3 RandomPositionOnCircleXZ(Vector3 center, float radius)
    {
        SeedOnce();
        return center + Rand.InsideCircle.OnGround() * radius;
    }

    /// <summary>Leaves no element in its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = RandRange(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Takes in turn: the first element, which moves to the back.</summary>
    public static T TakeNQ<T>(IList<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        list.Add(first);
        return first;
    }

    public static T TakeRandom1<T>(IReadOnlyList<T> list) => list[RandRange(0, list.Count)];

    private static void SeedOnce()
    {
        if (!_isSeeded)
            Rand.Seed(Seed);
        _isSeeded = true;
    }
}

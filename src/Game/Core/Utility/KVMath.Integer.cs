/*
 * Roots, distances, grid lines and byte packing, done on integers so that results can be compared
 * or sent between machines. Larger calculations build on IntSqrt and IntMagnitude, and widen to
 * long before multiplying. Input without a usable answer goes through Failed, which logs and
 * returns a fallback instead of throwing, so callers cannot tell a fallback from a real result.
 */
using System.Collections;

namespace KORVEN.VYK;

public record struct Int2(int x, int y);

public record struct Int3(int x, int y, int z);

/// <summary>Geometry that comes out the same on every machine; where a value is scaled, 1000 stands for 1.</summary>
public static partial class KVMath
{
    public static int IntSqrt(long x)
    {
        if (x < 0)
            return Failed($"IntSqrt got exceed value {x}", 0);
        // A double can round the root up to the next whole number, so the last line steps back.
        // For 4503599761588224 it gives 67108865, whose square is one too large, and the answer is
        // 67108864. The range check in between also keeps root * root within a long.
        long root = (long)Math.Sqrt(x);
        if (root > int.MaxValue)
            return Failed("IntSqrt value exceed int", int.MaxValue);
        return (int)(root * root > x ? root - 1 : root);
    }

    public static int IntMagnitude(Int3 vec)
    {
        long square = (long)vec.x * vec.x + (long)vec.y * vec.y + (long)vec.z * vec.z;
        // Each square is at most 2^62, so a sum too big for a long stays below 2^64 and wraps to a
        // negative number. The sign alone therefore reveals the overflow.
        return square < 0 ? Failed($"IntMagnitude sqr exceed long {square}", int.MaxValue) : IntSqrt(square);
    }

    public static int SqrMagitudeClamp(Int3 vec) => int.CreateSaturating((double)vec.x * vec.x + (double)vec.y * vec.y + (double)vec.z * vec.z);

    public static int DistanceFromPointToLineXZ(Int3 start, Int3 end, Int3 point)
    {
        Int3 line = Between(start, end), fromStart = Between(start, point), fromEnd = Between(end, point);
        // A positive product means the point lies past the end, so the end is nearest; the next
        // test does the same for the start. Between them the cross product over the length gives
        // the distance. For a line from (0,0) to (10,0), point (13,4) gives 5 and point (4,3)
        // gives 30 / 10 = 3.
        if (Dot(fromEnd, line) > 0)
            return IntMagnitude(fromEnd);
        if (Dot(fromStart, line) < 0)
            return IntMagnitude(fromStart);
        int length = IntMagnitude(line);
        if (length == 0)
            return Failed("DistanceFromPointToLineXZ got zero lenght line return 0 distance", 0);
        long distance = Math.Abs((long)line.x * fromStart.z - (long)line.z * fromStart.x) / length;
        return distance > int.MaxValue ? Failed("DistanceFromPointToLineXZ case 3 value exceed int", int.MaxValue) : (int)distance;

        static Int3 Between(Int3 from, Int3 to) => new(to.x - from.x, 0, to.z - from.z);
        static long Dot(Int3 a, Int3 b) => (long)a.x * b.x + (long)a.z * b.z;
    }

    /// <summary>The cell that a line of cells reaches after so many steps; a negative count walks the whole line.</summary>
    public static Int2 GetBresehamPointAtDistance(int x, int y, int x2, int y2, int maxStep)
    {
        int width = Math.Abs(x2 - x), height = Math.Abs(y2 - y);
        int major = Math.Max(width, height);
        if (maxStep < 0)
            KVLog.LogError($"GetBresehamPoints maxstep < curstep return all point{major + 1}");
        if (maxStep < 0 || maxStep >= major)
            return new(x2, y2);
        // Adding half of major rounds the side steps to the nearest cell. From (0,0) to (5,2),
        // three steps give (2 + 6) / 5 = 1, so the cell is (3,1). A line of no length has returned
        // above, so major is not zero here.
        int sideSteps = (int)((major / 2 + (long)maxStep * Math.Min(width, height)) / major);
        var (stepsX, stepsY) = height < width ? (maxStep, sideSteps) : (sideSteps, maxStep);
        return new(x + Math.Sign(x2 - x) * stepsX, y + Math.Sign(y2 - y) * stepsY);
    }

    public static Int3 BresehamToXZ(Int3 start, int x, int z, int maxstep)
    {
        var cell = GetBresehamPointAtDistance(start.x, start.z, x, z, maxstep);
        return new(cell.x, start.y, cell.y);
    }

    public static Int2 ToNormalize1000(Int3 vec)
    {
        const int UnitSquared = 1000 * 1000;
        int square = SqrMagitudeClamp(vec with { y = 0 });
        int factor = square == 0 ? Failed("can't Normalize1000 vector3 zero", 0) : Math.Max(1, UnitSquared / square);
        return new(vec.x * factor, vec.z * factor);
    }

    /// <summary>
    /// Maps -1000 to 0, 0 to 128 and 500 to 192. 1000 would give 256, so it is held at 255.
    /// </summary>
    public static byte ByteFromAxis1000(int val) => (byte)(Math.Clamp(val * 128L / 1000, -128, 127) + 128);

    /// <summary>
    /// Undoes ByteFromAxis1000 to within a step: 192 gives 500 and 0 gives -1000. 255 is singled
    /// out because the formula would give 992 for a full axis.
    /// </summary>
    public static int Axis1000FromByte(byte val) => val == byte.MaxValue ? 1000 : (val - 128) * 8000 / 1024;

    /// <summary>
    /// Index 0 is the lowest byte and 3 the highest; shifts wrap at 32 bits, so 4 would hit byte 0
    /// again. Putting 0xAA at index 1 of 0x11223344 gives 0x1122AA44.
    /// </summary>
    public static int SetByteOfInt(int target, int index, byte val) => target & ~(0xFF << 8 * index) | val << 8 * index;

    public static byte GetByteOfInt(int target, int index) => (byte)(target >> 8 * index);

    public static BitArray IntToBitArray32(int target) => new([target]);

    /// <summary>The least significant bit comes first.</summary>
    public static string IntToBitArrayString(int val) => string.Concat(Enumerable.Range(0, 32).Select(bit => val >> bit & 1));

    private static int Failed(string message, int answer)
    {
        KVLog.LogError(message);
        return answer;
    }
}

namespace KORVEN.VYK;

public sealed class MoraleBarModel : BaseModel
{
    /// <summary>What <see cref="AddMoralePos"/> holds while no gain waits for its hearts.</summary>
    public static readonly Vector3 NoPosition = Vector3.NegativeInfinity;

    /// <summary>The morale that a round starts with.</summary>
    public float StarValuePercent;
    public Vector3 AddMoralePos = NoPosition;
    public float IncreasePerSec;

    /// <summary>The morale that each star takes, ascending.</summary>
    public List<float> StarScore = [];

    public bool IsActive { get; set; }

    /// <summary>0 to 100.</summary>
    public float ValuePercent { get; set; }

    public int CurrentStar
    {
        get
        {
            int stars = 0;
            while (stars < StarScore.Count && ValuePercent >= StarScore[stars])
                stars++;
            return stars;
        }
    }
}

/// <summary>The shots of one battle, in the order fired.</summary>
public sealed class Statistic
{
    private const int ComboScore = 10;

    private readonly List<ShootData> roundShootResult = [];

    /// <summary>Some shot has hit more than one target. From then on the combo stands still.</summary>
    public bool multiTarget { get; set; }

    /// <summary>Shots in a row that each scored ten or more on a single target.</summary>
    public int x10Combo { get; set; }

    public void addRound(ShootData sd)
    {
        roundShootResult.Add(sd);
        multiTarget |= sd.listResults.Count > 1;
        if (!multiTarget)
            x10Combo = sd.listResults is [{ hitScore: >= ComboScore }] ? x10Combo + 1 : 0;
    }

    public ShootData? getCurRound() => roundShootResult.LastOrDefault();

    public List<ShootData> GetShootDataList(int round) => roundShootResult.FindAll(shot => shot.round == round);
}

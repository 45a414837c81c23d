using kalvo;

/// <summary>The challenge rows in the order of their ids.</summary>
public sealed class ChallengeManager
{
    private static ChallengeManager? _instance;

    public static ChallengeManager instance => _instance ??= new();

    public SortedDictionary<int, ChallengeDataDefine> commonChallengeData { get; } = [];
    public SortedDictionary<int, ChallengeDataDefine> practiceChallengeData { get; } = [];

    /// <summary>An id that is already held is an error, so this runs once.</summary>
    public void InitChallengeData()
    {
        foreach (ChallengeDataDefine row in DataManager.Instance.csvData.ChallengeData)
            commonChallengeData.Add(row.ID, row);
    }
}

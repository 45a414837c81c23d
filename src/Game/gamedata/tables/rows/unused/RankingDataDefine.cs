/*
 * Lists the levels that belong to one leaderboard row.
 */
namespace kalvo;

[Table(35)]
public sealed class RankingDataDefine
{
    public int ID;
    public List<int> LeaderboardLevels = [];
}

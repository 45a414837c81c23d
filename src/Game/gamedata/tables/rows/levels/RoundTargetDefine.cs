namespace kalvo;

/// <summary>One wave. Its id is the level id x 100 + the wave index.</summary>
[Table(39)]
public sealed class RoundTargetDefine
{
    public int ID;
    public int WaveNumber;
    public List<int> TargetIDs = [];

    /// <summary>The player's walk as the wave begins; 0 stays put.</summary>
    public int PlayerRouteID;

    public List<int> TargetRouteIDs = [];
    public List<int> FriendRouteIDs = [];
    public List<int> TargetMovieRouteIDs = [];
    public List<int> FriendMovieRouteIDs = [];
}

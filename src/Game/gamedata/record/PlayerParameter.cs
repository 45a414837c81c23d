namespace Kx.Data;

/// <summary>What the next battle is entered with.</summary>
public struct PlayerParameter
{
    public int arm_id;
    public int bow_id;
    public int crosshair_id;
    public int arrow_id;

    /// <summary>The level's id.</summary>
    public int choosenFieldID;

    public Hand hand;
    public List<int>? levelItemIDList;
}

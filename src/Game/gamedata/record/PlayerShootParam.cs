/*
 * Plain values that describe how a battle ended, held by PlayerProxy as shootParam.
 * PlayerShootParam is a struct, so that property hands out a copy, and a changed copy must be
 * assigned back.
 */
namespace Kx.Data;

public enum WinOrLose { Win, Lose }

/// <summary>The number of stars won.</summary>
public enum ShootPhase : byte { None, Copper, Silver, Gold, Crown }

/// <summary>The settlement values of a battle.</summary>
public struct PlayerShootParam
{
    public int score;

    /// <summary>Bullets fired.</summary>
    public int arrowed;

    public WinOrLose winLose;
    public ShootPhase phase;
    public int GoldScore;
    public int SilverScore;
    public int CopperScore;
    public int residueBullets;
    public int combo;
    /// <summary>
    /// Null until set; copies of the struct share the one list.
    /// </summary>
    public List<Currency>? getCurrencies;
    public int killEnemeys;
    public int headShot;
    public int residueHp;
    public int currlevel;
    public int targetId;
    public bool dropKey;
    public int stageId;
    public int goldItemRate;
}

/*
 * Holds the names, separators and switches shared across the game. The layer names are strings,
 * some const and some static readonly; only the const ones can serve as case labels or attribute
 * arguments. The name patterns are filled in by their users, while GetLevelStateName builds its
 * name itself.
 */
namespace Mirta;

/// <summary>Game-wide constants. Times are in seconds and angles in degrees.</summary>
public static partial class GlobalConstans
{
    public enum TimerSystem { Normal, Alert_special, Battle, NoScale }

    /// <summary>The moment at which a replay is uploaded.</summary>
    public enum ReplayTypes { Stage = 1, UI, Quit, UIQuit }

    public const string BlockLayer = "Block";
    public const string WallLayer = "Wall";
    public const string groundLayer = "Ground";
    public const string waterLayer = "Water";
    public const string OutlineLayer = "Outline";
    public const string JvJiaoLayer = "JvJiao";
    public const string JinJieLayer = "JinJie";
    public static readonly string SoilderLayer = "Enemy";
    public static readonly string FriendLayer = "CompanionAI";
    public static readonly string CitizenLayer = "Player";
    public static readonly string CharacterLayer = "Shooter";

    public const char StringSplite = '|';
    public const char StringSplite2 = '#';
    public const char StringSplite3 = ',';

    /// <summary>
    /// Needs seven arguments, {0} to {6}; string.Format throws a FormatException when given fewer.
    /// </summary>
    public const string ReplayNameReg = "{0}_{1}_AB-{2}_{3}_LV{4}_DT-{5}_{6}.zip";
    public const string ReplayDataRootPath = "ReplayFiles/Downloads";
    public const string UserDataNameReg = "UserData_{0}_{1}.zip";
    public const string UserDataRootPath = "ReplayFiles/Uploads";
    public const bool PlayBackFinishReturnLive = false;
    public const bool LoadFromAB = false;

    /// <summary>
    /// Level 1 with event 23 gives "LevelState1-23"; the hyphen keeps it apart from level 12 with
    /// event 3.
    /// </summary>
    public static string GetLevelStateName(int levelID, int eventID) => $"LevelState{levelID.ToText()}-{eventID.ToText()}";
}

/*
 * Reports a level from its start to its result, along with the weapons and hits in between. Start
 * and end go out twice, as a mission call on VeloraProxy and as named events through Send, with
 * level numbers formatted by Padded so that both agree on the id. LogLevelEnd is the hub: it picks
 * the win or the loss branch, calls LogLevelResult in either, and counts player progress only for
 * a win on the newest level.
 */
using com.velora;
using Mirta.GameData;

namespace kalvo;

public static partial class GMSExt
{
    public static void LogLevelStart(this GMS self, int levelId)
    {
        VeloraProxy.LogMissionBegin(Padded(levelId));
        Send("EventLevelStart", ("Level", Padded(levelId)));
        Send($"lvl_{Padded(levelId)}_enter", GroupID);
    }

    public static void LogLevelEnd(
        this GMS self, int levelId, int maxLevelIndex, string gunState, bool success, string reason, int bulletCount)
    {
        string id = Padded(levelId);
        if (success)
        {
            VeloraProxy.LogMissionCompleted(id);
            self.LogLevelResult(levelId, "win", bulletCount);
            // Replaying an older level must not count as progress, so LogPlayerLevel runs only
            // when the selected level is the newest.
            if (IsNewestLevelSelected())
                self.LogPlayerLevel();
        }
        else
        {
            VeloraProxy.LogMissionFailed(id, reason);
            Send($"lvl_{id}_failed", ("maxLevelIndex", Padded(maxLevelIndex)), ("GunState", gunState), ("Reason", reason), GroupID);
            self.LogLevelResult(levelId, "lose", bulletCount);
        }

        // Sent for a win and a loss alike, after the events of the branch.
        Send("EventLevelEnd", ("Success", success), ("Level", id));
    }

    public static void LogLevelResult(this GMS self, int levelID, string result, int bulletCount) =>
        Send($"lvl_{Padded(levelID)}_Result", GroupID, ("Success", result), ("Bullet", bulletCount));

    public static void LogLevelReplay(this GMS self, int levelID) => Send("lvl_Replay", ("LEVEL", Padded(levelID)));

    public static void LogLevelQuit(this GMS self, int levelID) => Send("lvl_Quit", ("LEVEL", Padded(levelID)));

    /// <summary>
    /// The index goes to the proxy as a plain number, without the padding used for the ids.
    /// </summary>
    public static void LogLevel(this GMS self, int levelIndex) => VeloraProxy.LogLevel(levelIndex);

    public static void LogWeaponUse(this GMS self, int weaponId) => Send("EVT_WEAPON_USE", ("WEAPON_ID", weaponId));

    /// <summary>
    /// The weapon type is read at the moment of the call, so call this while the weapon to be
    /// reported is still the one in use.
    /// </summary>
    public static void LogLevelWeaponType(this GMS self, int levelID) =>
        Send($"lvl_weaponType_{Padded(levelID)}", ("weaponType", WeaponAttributeData.instance.currentUseWeaponType));

    /// <summary>A hit on the head.</summary>
    public static void HitVulnerability(this GMS self, string animalName, int levelID) =>
        Send("Hit_Vulnerability", ("animalName", animalName), ("levelID", levelID));

    public static void HitNormal(this GMS self, string animalName, int levelID) =>
        Send("Hit_Normal", ("animalName", animalName), ("levelID", levelID));

    private static bool IsNewestLevelSelected()
    {
        // Compares the selection with the progress of the current chapter and mode as they stand
        // now. Selection 5 with progress 5 passes; once progress has moved on to 6, the same
        // selection fails, so the order of saving progress and reporting the win matters.
        DataCentre hub = DataCentre.Instance;
        Data_SelectModel mode = hub.selectLevelData.GetModel(hub.chapterId, hub.modeLevelType);
        return mode.selectIndex >= mode.progress;
    }
}

namespace kalvo;

// The numbered steps that lead into a level and on from its settlement.
public static partial class GMSExt
{
    /// <summary>The level just won, until the equipped-weapon screen is next left; 0 when none.</summary>
    public static int LogTempLevelID { get; private set; }

    public static void LogEnergyClickLevelBtn(this GMS self, int levelID) => Send($"energy_click_levelbtn_{Padded(levelID)}", Energy);

    public static void LogLevelEnterUI_1(this GMS self, int levelID) => Send($"lvl_enterUI_1_{Padded(levelID)}", Energy);

    public static void LogLevelEnterUI_2(this GMS self, int levelID, string select) =>
        Send($"lvl_enterUI_2_{Padded(levelID)}", ("select", select));

    public static void LogLevelEnterUI_3(this GMS self, int levelID, string buyType) =>
        Send($"lvl_enterUI_3_{Padded(levelID)}", ("buyType", buyType));

    public static void LogLevelEnterUI_4(this GMS self, int levelID) => Send($"lvl_enterUI_4_{Padded(levelID)}");

    /// <summary>Also sends the steps that the player passed over; the first only with <paramref name="fill"/>.</summary>
    public static void LogLevelEnterUI_5(this GMS self, int levelID, bool fill)
    {
        if (fill)
            self.LogLevelEnterUI_1(levelID);
        self.LogLevelEnterUI_2(levelID, "update");
        self.LogLevelEnterUI_3(levelID, "money");
        self.LogLevelEnterUI_4(levelID);
        Send($"lvl_enterUI_5_{Padded(levelID)}");
    }

    public static void LogLevelEnterUI_5_Boss(this GMS self, int levelID) => Send($"lvl_enterUI_5_boss_{Padded(levelID)}");

    public static void LogLevelFinishUI_1(this GMS self, int levelID, string paramStr)
    {
        LogTempLevelID = levelID;
        Send($"lvl_finishUI_1_{Padded(levelID)}", ("paramStr", paramStr));
    }

    public static void LogLevelFinishUI_1_Boss(this GMS self, int levelID, string paramStr) =>
        Send($"lvl_finishUI_1_boss_{Padded(levelID)}", ("paramStr", paramStr));

    /// <summary>Only the first call after <see cref="LogLevelFinishUI_1"/> sends anything.</summary>
    public static void LogLevelFinishUI_2(this GMS self, string paramStr)
    {
        if (LogTempLevelID == 0)
            return;
        Send($"lvl_finishUI_2_{Padded(LogTempLevelID)}", ("paramStr", paramStr));
        if (paramStr == "play")
            Send($"lvl_finishUI_2A_{Padded(LogTempLevelID)}");
        LogTempLevelID = 0;
    }
}

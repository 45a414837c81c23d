using com.velora;

namespace kalvo;

/// <summary>The catalogue of statistics events, called as <c>GMS.instance.LogFirstLogin()</c>. Nothing is queued or retried.</summary>
public static partial class GMSExt
{
    private static (string, object) GroupID => ("groupID", ContrastTest.StoredGroupText);
    private static int ClearedLevels => Player.instance.s_primaryMaxLevel;
    private static int PlayerLevel => DataCentre.Instance.userData.Level;

    public static void LogFirstLogin(this GMS self) => Send("FIRST_LOGIN");

    public static void LogSecondDayLogin(this GMS self) => Send("Second_Day_Login");

    /// <summary>Reports the device tier; the count tells the moments of a start apart.</summary>
    public static void mobile_type(this GMS self, int count) => Send($"mobile_type_{count}", ("mobile", KxCore.Core.hardware.performance));

    public static void LogFirstDayOnline_15(this GMS self) => Send("FirstDay_Online_15");

    public static void LogFirstDayOnline_20(this GMS self) => Send("FirstDay_Online_20");

    /// <summary>Reports seconds of play during the first three days.</summary>
    public static void LogGameTime(this GMS self, int gameTime)
    {
        Player record = Player.instance;
        if (record.IsIn24Hours())
            SendTyped("EVT_24_Hours_GameTime", "time", gameTime);
        else if (record.IsIn48Hours())
            SendTyped("EVT_48_Hours_GameTime", "time", gameTime);
        else if (record.IsIn72Hours())
            SendTyped("EVT_72_Hours_GameTime", "time", gameTime);
    }

    /// <summary>Counts one newly won level in each window since the first login that is open now.</summary>
    public static void LogPlayerLevel(this GMS self)
    {
        Player record = Player.instance;
        (bool IsOpen, string Name)[] windows =
        [
            (record.IsIn24Hours(), "EVT_1_Day_PlayerLevel"),
            (record.IsIn48Hours(), "EVT_2_Day_PlayerLevel"),
            (record.IsIn72Hours(), "EVT_3_Day_PlayerLevel"),
            (record.IsIn24Hours() || record.IsIn48Hours(), "EVT_0_2_Day_PlayerLevel"),
            (record.IsIn24Hours() || record.IsIn48Hours() || record.IsIn72Hours(), "EVT_0_3_Day_PlayerLevel"),
            (record.IsIn7Day(), "EVT_7_Day_PlayerLevel"),
            (record.IsIn0_7Day(), "EVT_0_7_Day_PlayerLevel"),
        ];
        foreach ((_, string name) in windows.Where(window => window.IsOpen))
            SendTyped(name, "curLevel", 1);
    }

    private static string Padded(int levelID) => SoilderUtils.FormatLevel(levelID);

    /// <summary>Values go as their ordinary text: digits, "True" or "False", a member's name.</summary>
    private static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        VeloraProxy.LogEvent(eventName, parameters.ToDictionary(parameter => parameter.Name, parameter => $"{parameter.Value}"));

    private static void SendTyped(string eventName, string name, int value) =>
        VeloraProxy.LogEvent(eventName, new Dictionary<string, object> { [name] = value, ["groupID"] = ContrastTest.StoredGroupText });
}

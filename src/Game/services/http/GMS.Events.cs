namespace kalvo;

public sealed partial class GMS
{
    public const int EVT_SIGNUP = 1;
    public const int EVT_TICK = 2;
    public const int EVT_FOCUS_GAIN = 3;
    public const int EVT_FOCUS_LOSE = 4;

    /// <summary>Lines of the form time, code and percent-encoded data, joined by ampersands.</summary>
    private static readonly StoredQueue UnsentEvents = new("RESEND_EVTS_KEY");

    /// <summary>Lines that are whole query strings.</summary>
    private static readonly StoredQueue UnsentImpressions = new("ADUNIT_IMPS");

    private static bool HasServer => HttpHosts.Statistics("") is not null;

    /// <summary>The server's number for the platform: 1 Windows, 2 macOS, 3 Linux.</summary>
    private static int PlatformNumber => OperatingSystem.IsWindows() ? 1 : OperatingSystem.IsMacOS() ? 2 : 3;

    public void LogEvent(int evtCode, string evtData, Action<bool>? Respond) => LogEvent(Utils.timestamp, evtCode, evtData, Respond);

    /// <summary>An unacknowledged event waits for <see cref="ResendEvent"/>. Without a server it is dropped.</summary>
    public void LogEvent(long timestamp, int evtCode, string evtData, Action<bool>? Respond)
    {
        if (!HasServer)
        {
            Respond?.Invoke(false);
            return;
        }

        GMSEvent sent = new(UID, ADID, PlatformNumber, ABTestId, App.Version, evtCode, evtData, timestamp, GMS_VER);
        Ask("/gms2" + QueryOf(sent), reply =>
        {
            if (reply != Acknowledged)
                UnsentEvents.Append($"{timestamp}&{evtCode}&{Uri.EscapeDataString(evtData)}");
            Respond?.Invoke(reply == Acknowledged);
        });
    }

    /// <summary>Sends the oldest unacknowledged event again.</summary>
    public void ResendEvent()
    {
        if (HasServer && UnsentEvents.Take()?.Split('&', 3) is [var time, var code, var data])
            LogEvent(Numbers.ParseLong(time), Numbers.ParseInt(code), Uri.UnescapeDataString(data), Respond: null);
    }

    /// <summary>Sends the oldest waiting advertisement impression.</summary>
    public void ReportAdImp()
    {
        if (!HasServer || UnsentImpressions.Take() is not { } query)
            return;
        Ask("/swadimp?" + query, reply =>
        {
            if (!IsAcknowledged(reply))
                UnsentImpressions.Append(query);
        });
    }

    private static string QueryOf(GMSEvent sent) => Query(
        ("id", sent.uid),
        ("ad", sent.ad_id),
        ("pf", sent.pf),
        ("ab", sent.abtest_id),
        ("gv", sent.game_ver),
        ("ec", sent.evt_code),
        ("ed", sent.evt_data),
        ("ts", sent.addtime),
        ("gm", sent.gms_ver));
}

namespace kalvo;

/// <summary>One event for the statistics server; <c>pf</c> is the platform's number and <c>addtime</c> a time stamp.</summary>
public readonly record struct GMSEvent(
    string uid, string ad_id, int pf, int abtest_id, string game_ver, int evt_code, string evt_data, long addtime, int gms_ver);

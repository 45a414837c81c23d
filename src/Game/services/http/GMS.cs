/*
 * Keeps the installation's identity and start count in preferences and sends sign-up, clock and
 * event requests to the statistics server. The requests go through Ask, which adds the host and
 * hands the reply text to a callback. Identity and sign-up state outlast a restart, while hasInit
 * does not.
 */
namespace kalvo;

/// <summary>The client of the statistics server, and this installation's identity there.</summary>
public sealed partial class GMS : PersistentSingleton<GMS>
{
    public const int GMS_VER = 1;
    public const int GAME_ID = 1;

    private const string StartCountKey = "APP_STARTUP_COUNT";
    private const string UserIdKey = "GMS_UID_NEW2";
    private const string SignupKey = "SIGNUP_SUCCESS";
    private const string Acknowledged = "OK";
    private const float SignupRetrySeconds = 5f;

    public bool hasInit { get; private set; }

    /// <summary>Made on the first read and kept for good.</summary>
    public string UID
    {
        get
        {
            if (Preferences.GetText(UserIdKey).Length == 0)
                Preferences.Set(UserIdKey, Utils.NewObjectId());
            return Preferences.GetText(UserIdKey);
        }
    }

    /// <summary>
    /// The default is evaluated first, so reading this creates and stores the UID even when
    /// GMS_ADID is set.
    /// </summary>
    public string ADID => Preferences.GetText("GMS_ADID", UID);
    public int ABTestId => Preferences.GetInt(ContrastTest.CONTRAST_TEST_KEY, ContrastTest.NoGroup);
    public int AppStartupCount => Preferences.GetInt(StartCountKey);
    public bool SignupSuccess => Preferences.GetInt(SignupKey) == 1;

    public void Init() => hasInit = true;

    /// <summary>Tries again until the server accepts.</summary>
    public void Signup(string adid, string androidIdMd5)
    {
        string query = Query(("adid", adid), ("andmd5", androidIdMd5), ("taid", "1"), ("gameid", GAME_ID));
        Ask("/signup.php" + query, reply =>
        {
            // A reply of "ok | abc" is stored as 1 and "abc"; without a bar the second value is
            // "UNKNOW". A failed request arrives as its error text, which is not "OK", and so
            // leads to another try.
            string[] pieces = reply.Split('|', StringSplitOptions.TrimEntries);
            Preferences.Set(SignupKey, IsAcknowledged(pieces[0]) ? 1 : 0);
            Preferences.Set("ATTRIBUTION", pieces.ElementAtOrDefault(1) ?? "UNKNOW");
            if (!SignupSuccess)
                Game.DelayedCall(() => Signup(adid, androidIdMd5), SignupRetrySeconds);
        });
    }

    /// <summary>Corrects the game's time stamps by the server's clock.</summary>
    public void RequestDatetime() => Ask("/dt", Utils.SyncTime);

    /// <summary>The queues are worked off on request, not when the network comes back.</summary>
    public void OnNetworkStateChanged(int prev, int curr)
    {
    }

    protected override void StartStep() => Preferences.Set(StartCountKey, AppStartupCount + 1);

    private static bool IsAcknowledged(string reply) => reply.Trim().Equals(Acknowledged, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Only the values are escaped, so keys must already be fit for an address: key a with value
    /// x&amp;y gives ?a=x%26y.
    /// </summary>
    private static string Query(params (string Key, object Value)[] pairs) =>
        "?" + string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}"));

    /// <summary>
    /// Without a configured host the callback never runs, so Signup then neither stores anything
    /// nor tries again.
    /// </summary>
    private static void Ask(string path, Action<string> onRespond)
    {
        if (HttpHosts.Statistics(path) is { } url)
            HttpClient.instance.Get(url, null, onRespond);
    }
}

/*
 * Finds the player's country by asking up to three addresses in turn and remembers it across runs.
 * RequestGeo passes each next question as the fallback of the one before, and StoreCountry ends
 * the chain by setting GeoUpdated. If all three fail, nothing is stored and a later call starts
 * over.
 */
namespace kalvo;

public sealed partial class GMS
{
    private const string CountryKey = "GMS_GEO";
    private const string China = "CN";

    /// <summary>A country was obtained in this run.</summary>
    public bool GeoUpdated { get; private set; }

    public string mCountry { get; private set; } = "";
    /// <summary>
    /// A country stored by an earlier run comes before the guess from the language; with neither,
    /// "??" stands in and IsChinese is false.
    /// </summary>
    public string Geo => Preferences.GetText(CountryKey, App.System.Language == "zh" ? China : "??");
    public bool IsChinese => Geo == China;

    /// <summary>Asks the two public services and then the statistics server, until one names the country.</summary>
    public void RequestGeo()
    {
        if (GeoUpdated)
            return;
        AskCountry(HttpHosts.FirstGeolocation, FirstServiceCountry, StoreCountry, otherwise: () =>
            AskCountry(HttpHosts.SecondGeolocation, SecondServiceCountry, StoreCountry, otherwise: () =>
                AskCountry(HttpHosts.Statistics("/geo.php"), reply => reply, StoreCountry)));
    }

    /// <summary>Asks only the first service, and stores nothing. A failure gets no answer.</summary>
    public void GetCurCountry(Action<string> callBack) => AskCountry(HttpHosts.FirstGeolocation, FirstServiceCountry, country =>
    {
        callBack(country);
        Log.Error("------------>" + country);
    });

    /// <summary>
    /// A null address moves on to the fallback at once; a failed request, or a reply from which
    /// read gets null or empty text, does so when the answer arrives.
    /// </summary>
    private static void AskCountry(string? url, Func<string, string?> read, Action<string> found, Action? otherwise = null)
    {
        if (url is null)
        {
            otherwise?.Invoke();
            return;
        }

        HttpClient.instance.Fetch(url, reply =>
        {
            if (reply.Succeeded && read(reply.Text) is { Length: > 0 } country)
                found(country);
            else
                otherwise?.Invoke();
        });
    }

    /// <summary>
    /// An unreadable reply, or a status other than "success", gives null, which AskCountry takes as
    /// no country.
    /// </summary>
    private static string? FirstServiceCountry(string reply) =>
        HttpClient.TryDecode(reply, out Location location) && location.status == "success" ? location.countryCode : null;

    private static string? SecondServiceCountry(string reply) =>
        HttpClient.TryDecode(reply, out Location location) ? location.country : null;

    private void StoreCountry(string country)
    {
        Preferences.Set(CountryKey, country);
        mCountry = country;
        GeoUpdated = true;
    }

    /// <summary>What is read of either service's reply.</summary>
    private readonly record struct Location(string? status, string? countryCode, string? country);
}

namespace kalvo;

/// <summary>
/// The servers, each named by a setting that holds a host or a whole "scheme://host:port". None is set by default, and a server
/// that is not set gives a null address and is never asked.
/// </summary>
public static class HttpHosts
{
    public const string StatisticsSetting = "STATISTICS_HOST";
    public const string AdDataSetting = "AD_DATA_HOST";
    public const string FirstGeolocationSetting = "GEOLOCATION_HOST";
    public const string SecondGeolocationSetting = "SECOND_GEOLOCATION_HOST";

    public static string? FirstGeolocation => Address(FirstGeolocationSetting, "http", "/json");
    public static string? SecondGeolocation => Address(SecondGeolocationSetting, "https", "/json");
    public static string? AdDataEvents => Address(AdDataSetting, "https", "/event/");

    public static string? Statistics(string path) => Address(StatisticsSetting, ContrastTest.isHttpGMS ? "http" : "https", path);

    private static string? Address(string setting, string scheme, string path)
    {
        if (App.Setting(setting)?.Trim().TrimEnd('/') is not { Length: > 0 } host)
            return null;
        return host.Contains("://") ? host + path : $"{scheme}://{host}{path}";
    }
}

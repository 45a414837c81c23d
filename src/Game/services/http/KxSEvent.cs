namespace kalvo;

/// <summary>Tells the advertisement-data server that the player is there. Its reply is not needed.</summary>
public static class KxSEvent
{
    public static void LogLogin() => Send("login");

    public static void LogTickEvent() => Send("tick");

    private static void Send(string name)
    {
        if (HttpHosts.AdDataEvents is not { } url)
            return;
        KxSEventLoginEntity entity = new(name, GMS.instance.UID, "cuid", "Tarnwick", "android", App.Version, Utils.timestamp);
        HttpClient.instance.Post(url, "{\"event\":" + Json.Write(entity) + "}", onRespond: null);
    }
}

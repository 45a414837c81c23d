using System.Text;

namespace Kx.Network;

/// <summary>Posts requests to the game server, blocking until the reply or the last failure.</summary>
public sealed class HttpClient
{
    /// <summary>The setting that holds the server's address. While there is no address, nothing is sent.</summary>
    public const string UserCenterSetting = "USER_CENTER";

    private const int TIME_OUT = 10000;
    private const int BIT_BUFFER_SIZE = 8192;
    private const int RETRY_TIMES = 2;
    private const int MAX_URL_LENGTH = 1024;
    private const int RetryMilliseconds = 500;
    private const int ConnectionsPerHost = 20;
    private const string USERAGENT = "Ridgeline";

    /// <summary>What a UTF-8 byte-order mark becomes when it is read as ASCII.</summary>
    private const string MisreadMark = "???";

    private static HttpClient? instance;

    private readonly System.Net.Http.HttpClient transport = new(new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionsPerHost })
    {
        Timeout = TimeSpan.FromMilliseconds(TIME_OUT),
        DefaultRequestHeaders = { { "User-Agent", USERAGENT } },
    };

    private readonly StringBuilder sb = new();
    private readonly byte[] buf = new byte[BIT_BUFFER_SIZE];
    private string baseUrl = "";

    public static string USER_CENTER => App.Setting(UserCenterSetting) ?? "";

    public string BaseUrl
    {
        get => baseUrl.Length > 0 ? baseUrl : USER_CENTER;
        set => baseUrl = value;
    }

    public bool IsStillInUserCenterMode => BaseUrl == USER_CENTER;

    public static HttpClient getInstance() => instance ??= new();

    public void RevertToUserCenter() => baseUrl = USER_CENTER;

    /// <summary>Null when there is no address or both attempts fail. Short parameters go in the address, long ones in the body.</summary>
    public string? doRequest(HttpRequest req, HttpData_Completeness? httpDataCom)
    {
        string address = req._url.Length > 0 ? req._url : BaseUrl;
        if (address.Length == 0)
            return null;

        string parameters = req.toJson(httpDataCom);
        bool inBody = parameters.Length > MAX_URL_LENGTH;
        if (!inBody)
            address += (address.Contains('?') ? "&" : "?") + parameters.Replace("#", "%23");

        for (int attempt = 1; attempt <= RETRY_TIMES; attempt++)
        {
            if (attempt > 1)
                Thread.Sleep(RetryMilliseconds);
            if (TryPost(address, inBody ? parameters : null) is { } reply)
                return reply.Length > MisreadMark.Length &&
                    reply.StartsWith(MisreadMark, StringComparison.Ordinal) ? reply[MisreadMark.Length..] : reply;
        }

        return null;
    }

    /// <summary>One reply buffer for the whole process: requests must not overlap.</summary>
    private string? TryPost(string address, string? body)
    {
        sb.Clear();
        using HttpRequestMessage request = new(HttpMethod.Post, address);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        try
        {
            using HttpResponseMessage response = transport.Send(request).EnsureSuccessStatusCode();
            using Stream reply = response.Content.ReadAsStream();
            for (int read; (read = reply.Read(buf)) > 0;)
                sb.Append(Encoding.ASCII.GetString(buf, 0, read));
            return sb.ToString();
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}

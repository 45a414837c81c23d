using System.Net;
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

    /// <summary>
    /// Null when there is no address, when the body cannot be sent, which is not tried again, or when both attempts fail. Short
    /// parameters go in the address, long ones in the body.
    /// </summary>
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
            switch (TryPost(address, inBody ? parameters : null))
            {
                case { Reply: { } reply }:
                    return reply.Length > MisreadMark.Length &&
                        reply.StartsWith(MisreadMark, StringComparison.Ordinal) ? reply[MisreadMark.Length..] : reply;
                case { BodyFailed: true }:
                    return null;
            }
        }

        return null;
    }

    /// <summary>One reply buffer for the whole process: requests must not overlap.</summary>
    private Attempt TryPost(string address, string? body)
    {
        sb.Clear();
        using HttpRequestMessage request = new(HttpMethod.Post, address);
        FormBody? form = body is null ? null : new(body);
        request.Content = form;
        try
        {
            using HttpResponseMessage response = transport.Send(request).EnsureSuccessStatusCode();
            using Stream reply = response.Content.ReadAsStream();
            for (int read; (read = reply.Read(buf)) > 0;)
                sb.Append(Encoding.ASCII.GetString(buf, 0, read));
            return new(sb.ToString(), BodyFailed: false);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return new(null, BodyFailed: form is { IsWritten: false });
        }
    }

    private readonly record struct Attempt(string? Reply, bool BodyFailed);

    /// <summary>
    /// Knows whether it reached the connection whole. Until it has, a failure lies in sending the request, connecting included,
    /// and not in the reply.
    /// </summary>
    private sealed class FormBody(string text) : StringContent(text, Encoding.UTF8, "application/x-www-form-urlencoded")
    {
        public bool IsWritten { get; private set; }

        protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            base.SerializeToStream(stream, context, cancellationToken);
            IsWritten = true;
        }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            await base.SerializeToStreamAsync(stream, context, cancellationToken);
            IsWritten = true;
        }
    }
}

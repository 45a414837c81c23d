using System.Text;
using System.Text.Json;

namespace kalvo;

/// <summary>HTTP requests whose answers arrive on the main thread. A failure is logged and never thrown.</summary>
public sealed class HttpClient : PersistentSingleton<HttpClient>
{
    private const int UnreadableReplyCode = -1;

    private static readonly System.Net.Http.HttpClient Transport = new();

    /// <summary>The data is not sent. A failure answers with the error's text.</summary>
    public void Get(string url, object? data, Action<string>? onRespond) => Fetch(url, reply => onRespond?.Invoke(reply.Text));

    /// <summary>Posts a form whose one field, "data", holds the JSON text. A failure answers with the error's text.</summary>
    public void Post(string url, object data, Action<string>? onRespond)
    {
        FormUrlEncodedContent form = new([new("data", Json.Write(data))]);
        SendLoggingErrors(HttpMethod.Post, url, form, reply => onRespond?.Invoke(reply.Text));
    }

    /// <summary>Sends the text as the body of a PUT. A failure gets no answer.</summary>
    public void Post(string uri, string json, Action<string>? onRespond) =>
        Send(HttpMethod.Put, uri, new StringContent(json, Encoding.UTF8, "application/json"), reply =>
        {
            if (reply.Succeeded)
                onRespond?.Invoke(reply.Text);
            else
                Log.Error("HttpClient PostJson Error: " + reply.Text);
        });

    /// <summary>Answers with the reply's code, its error text and its data; the code is -1 when there is no readable reply.</summary>
    public void Get<T>(string url, object? data, Action<int, string, T> onRespond) where T : new() =>
        Get(url, data, text => Decode(text, onRespond));

    /// <inheritdoc cref="Get{T}"/>
    public void Post<T>(string url, object data, Action<int, string, T> onRespond) where T : new() =>
        Post(url, data, text => Decode(text, onRespond));

    internal static bool TryDecode<T>(string text, out T value) where T : struct
    {
        try
        {
            value = Json.Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>A GET for callers that must tell a failure from a reply.</summary>
    internal void Fetch(string url, Action<Reply> onReply) => SendLoggingErrors(HttpMethod.Get, url, null, onReply);

    private static void Decode<T>(string text, Action<int, string, T> onRespond) where T : new()
    {
        if (TryDecode(text, out HttpResponse<T> typed))
        {
            if (typed.ecode == 0)
                onRespond(0, "", typed.data ?? new());
            else
                onRespond(typed.ecode, $"{typed.data}", new());
        }
        else if (TryDecode(text, out HttpResponse<string> described))
        {
            onRespond(described.ecode, described.data ?? "", new());
        }
        else
        {
            onRespond(UnreadableReplyCode, text, new());
        }
    }

    private static async Task<Reply> Transfer(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using HttpRequestMessage request = new(method, url) { Content = content };
            using HttpResponseMessage response = await Transport.SendAsync(request);
            return new(Succeeded: true, await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception exception) when (exception
            is HttpRequestException or TaskCanceledException or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return new(Succeeded: false, exception.Message);
        }
    }

    private static IEnumerator<Wait> AnswerWhenDone(Task<Reply> transfer, Action<Reply> onReply)
    {
        yield return Wait.Until(() => transfer.IsCompleted);
        onReply(transfer.Result);
    }

    private void SendLoggingErrors(HttpMethod method, string url, HttpContent? content, Action<Reply> onReply) =>
        Send(method, url, content, reply =>
        {
            if (!reply.Succeeded)
                Log.Error($"HttpClient Error: {reply.Text} by {url}");
            onReply(reply);
        });

    private void Send(HttpMethod method, string url, HttpContent? content, Action<Reply> onReply) =>
        StartTask(AnswerWhenDone(Task.Run(() => Transfer(method, url, content)), onReply));

    /// <summary>The text is the body, or after a failure the error.</summary>
    internal readonly record struct Reply(bool Succeeded, string Text);
}

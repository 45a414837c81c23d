/*
 * Sends data over one shared HTTP client in two ways. UploadWithStream and UploadWithFile go
 * through Post, which blocks the caller while FormBody writes head, data and tail to the request.
 * UploadFile instead runs Send on a pool thread and lets a frame task wait for it, so frames go on
 * meanwhile. Both ways treat the exceptions named in IsTransferFault as a failed transfer and let
 * others through.
 */
using System.Globalization;
using System.Net;
using System.Text;

/// <summary>Posts files to a test server as a multipart form whose one field, "file", holds them.</summary>
public static class UploadFileCtrl
{
    private const int PieceBytes = 4096;
    private const string Crlf = "\r\n";

    /// <summary>
    /// Shared by all uploads, so connections can be reused; the timeout applies to each request.
    /// </summary>
    private static readonly System.Net.Http.HttpClient Transport = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Two made within one tick of the clock are the same.</summary>
    public static string Boundary() => "----------" + Clock.LocalNow.Ticks.ToString("x", CultureInfo.InvariantCulture);

    /// <summary>
    /// The blank line made by the last two line breaks ends the part's headers, and the data must
    /// follow directly. Only the file name is sent, without its folder.
    /// </summary>
    public static byte[] Head(string boundary, string fileName) => Encoding.UTF8.GetBytes(
        "--" + boundary + Crlf
        + "Content-Disposition: form-data; name=" + Quoted("file") + "; filename=" + Quoted(Path.GetFileName(fileName)) + Crlf
        + "Content-Type: " + "text/plain" + Crlf + Crlf);

    /// <summary>
    /// The leading line break ends the data, and the two hyphens after the boundary mark the end of
    /// the form. A boundary of 25 characters gives 33 bytes.
    /// </summary>
    public static byte[] Tail(string boundary) => Encoding.ASCII.GetBytes(Crlf + "--" + boundary + "--" + Crlf);

    /// <summary>Waits for the answer, and logs it. A failure is swallowed.</summary>
    public static void UploadWithStream(string url, string fileName, byte[] data) =>
        Post(url, fileName, data.Length, () => new MemoryStream(data, writable: false));

    /// <summary>As <see cref="UploadWithStream"/>, once for each file, read from the disk as it is sent.</summary>
    public static void UploadWithFile(string url, IEnumerable<string> files)
    {
        foreach (string file in files)
        {
            // A missing file is skipped and the rest are still sent.
            if (File.Exists(file))
                Post(url, file, new FileInfo(file).Length, () => File.OpenRead(file));
        }
    }

    /// <summary>A frame task that posts the bytes as the whole body. The token is not sent.</summary>
    public static IEnumerator<Wait> UploadFile(string url, string token, byte[] bytes)
    {
        Task<string?> sent = Task.Run(() => Send(url, bytes));
        yield return Wait.Until(() => sent.IsCompleted);
        // Null means success. An exception that Send does not catch is rethrown here, wrapped in
        // an AggregateException.
        if (sent.Result is { } error)
            Log.Error(error);
        else
            Log.Info("上传成功");
    }

    private static string Quoted(string text) => "\"" + text + "\"";

    private static void Post(string url, string fileName, long dataLength, Func<Stream> open)
    {
        // Head, tail and the Content-Type header must carry the same boundary, so it is made once
        // for each request.
        string boundary = Boundary();
        try
        {
            using HttpRequestMessage request = new(HttpMethod.Post, url);
            // A malformed address throws here, inside the try, and so ends as a failed transfer.
            request.Headers.Referrer = new(url);
            request.Content = new FormBody(Head(boundary, fileName), open, dataLength, Tail(boundary));
            request.Content.Headers.TryAddWithoutValidation("Content-Type", "multipart/form-data; boundary=" + boundary);
            using HttpResponseMessage response = Transport.Send(request);
            using StreamReader sr = new(response.EnsureSuccessStatusCode().Content.ReadAsStream());
            Log.Info("sr.ReadToEnd() ====  " + sr.ReadToEnd());
        }
        catch (Exception exception) when (IsTransferFault(exception))
        {
        }
    }

    private static async Task<string?> Send(string url, byte[] bytes)
    {
        try
        {
            using ByteArrayContent body = new(bytes);
            body.Headers.TryAddWithoutValidation("Content-Type", "multipart/form-data");
            using HttpResponseMessage response = await Transport.PostAsync(url, body);
            response.EnsureSuccessStatusCode();
            return null;
        }
        catch (Exception exception) when (IsTransferFault(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// Covers bad addresses, timeouts, which arrive as TaskCanceledException, and files that cannot
    /// be opened or read.
    /// </summary>
    private static bool IsTransferFault(Exception exception) => exception
        is HttpRequestException or TaskCanceledException or IOException or UriFormatException or InvalidOperationException
        or NotSupportedException or UnauthorizedAccessException;

    /// <summary>The head, then the data in pieces, then the tail, with their length announced.</summary>
    private sealed class FormBody(byte[] head, Func<Stream> open, long dataLength, byte[] tail) : HttpContent
    {
        /// <summary>
        /// The synchronous Send in Post needs this override, as the base method throws
        /// NotSupportedException.
        /// </summary>
        protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            stream.Write(head);
            // The data is opened only when the body is written, and closed before the tail
            // follows.
            using (Stream data = open())
            {
                byte[] piece = new byte[PieceBytes];
                // A read may return less than a full piece, so only the bytes read are written.
                // With full reads, 10000 bytes go out as 4096, 4096 and 1808.
                for (int read; (read = data.Read(piece)) > 0;)
                    stream.Write(piece, 0, read);
            }

            stream.Write(tail);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            SerializeToStream(stream, context, CancellationToken.None);
            return Task.CompletedTask;
        }

        protected override bool TryComputeLength(out long length)
        {
            // This becomes the Content-Length, so it must equal what SerializeToStream writes; a
            // file must keep its size from the measuring until it is sent.
            length = head.Length + dataLength + tail.Length;
            return true;
        }
    }
}

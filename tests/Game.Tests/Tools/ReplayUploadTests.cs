/*
 * Checks what the replay upload puts on the wire, against a small HTTP server on the loopback
 * address. Listen opens the server on a free port, Port tells the tool or the call where to go,
 * and Receive takes one request on another thread and answers it. Meanwhile the test's own thread
 * clicks, calls the upload or steps the game. WriteReplay lays down the file that the Ragdoll
 * tool's button sends, and starts collecting the logged answer in a shared field.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ridgeline.Tests.Tools;

public sealed class ReplayUploadTests : ToolTest
{
    /// <summary>
    /// Includes 0xff, 0x00 and a line break, so an upload that treated the file as text could not
    /// pass the comparison.
    /// </summary>
    private static readonly byte[] Replay = [0x50, 0x4b, 0x03, 0x04, 0xff, 0x00, 0x0d, 0x0a];

    /// <summary>The last answer that an upload logged.</summary>
    private string answer = "";

    [Scenario]
    public void TheReplayIsPostedAsOneFileOfAFormAndTheAnswerIsLogged()
    {
        using TcpListener server = Listen();
        // The server has to listen before the tool opens, since the setting carries its port.
        OpenTool("Ragdoll", settings: (TestRagdollCtrl.UploadHostSetting, "127.0.0.1:" + Port(server)));
        WriteReplay();
        // Runs on another thread, so that the request can be read and answered while Click holds
        // this one.
        Task<(string Head, byte[] Body)> received = Task.Run(() => Receive(server, "ok"));

        Click(SceneObject.Find("Upload")!.Transform);

        Assert.True(received.Wait(TimeSpan.FromSeconds(10)));
        (string head, byte[] body) = received.Result;
        // The boundary is taken from the request itself and then used to build the expected body.
        string boundary = head.Split("boundary=")[1].Split("\r\n")[0];
        Assert.Matches("^-{10}[0-9a-f]+$", boundary);
        Assert.StartsWith("POST / HTTP/1.1\r\n", head);
        Assert.Contains("Content-Type: multipart/form-data; boundary=" + boundary + "\r\n", head);
        Assert.Contains($"Referer: http://127.0.0.1:{Port(server)}/\r\n", head);
        Assert.Contains($"Content-Length: {body.Length}\r\n", head);
        // Latin1 maps each byte to one character and back, so the binary replay can be compared
        // inside a string.
        string expected = "--" + boundary + "\r\nContent-Disposition: form-data; name=\"file\"; filename=\"ReplayData.replay.zip\"\r\n"
            + "Content-Type: text/plain\r\n\r\n" + Encoding.Latin1.GetString(Replay) + "\r\n--" + boundary + "--\r\n";
        Assert.Equal(expected, Encoding.Latin1.GetString(body));
        Assert.Equal("sr.ReadToEnd() ====  ok", answer);
    }

    [Scenario]
    [InlineData(true, "")]
    [InlineData(false, "127.0.0.1")]
    public void NothingIsSentWithoutAServerOrWithoutAReplayAndAFailureIsSilent(bool hasReplay, string host)
    {
        using TcpListener server = Listen();
        // The first row has a replay but an empty host setting, the second a host but no replay.
        // Either lack must stop the upload.
        OpenTool("Ragdoll", settings: (TestRagdollCtrl.UploadHostSetting, host.Length > 0 ? host + ":" + Port(server) : ""));
        Environment.CurrentDirectory = Folders.Data;
        if (hasReplay)
            WriteReplay();

        Click(SceneObject.Find("Upload")!.Transform);
        // Accepting after the click misses nothing: a connection made earlier would wait in the
        // listener's queue and complete this task at once.
        Task<TcpClient> asked = server.AcceptTcpClientAsync();
        // Neither call can succeed, one for want of a server at port 1 and one for want of the
        // file. The test passes if no exception escapes from them.
        UploadFileCtrl.UploadWithStream("http://127.0.0.1:1/", "a.zip", Replay);
        UploadFileCtrl.UploadWithFile("http://127.0.0.1:1/", [Path.Combine(Folders.Data, "missing.zip")]);
        Host.Step(2);

        Assert.False(asked.Wait(TimeSpan.FromMilliseconds(300)));
        // The boundary stays the same from call to call, which the streaming test relies on to
        // rebuild the head and the tail.
        Assert.Equal(UploadFileCtrl.Boundary(), UploadFileCtrl.Boundary());
    }

    [Scenario]
    public void FilesAreStreamedInPiecesUnderTheirOwnNames()
    {
        using TcpListener server = Listen();
        OpenTool("Ragdoll");
        string file = Path.Combine(Folders.Data, "long.bin");
        // A period of 251 does not divide the usual buffer sizes, so a lost or repeated piece
        // shifts the values. Byte 4096, for example, is 80 and not 0.
        byte[] content = [.. Enumerable.Range(0, 10000).Select(index => (byte)(index % 251))];
        File.WriteAllBytes(file, content);
        Task<(string Head, byte[] Body)> received = Task.Run(() => Receive(server, ""));

        UploadFileCtrl.UploadWithFile($"http://127.0.0.1:{Port(server)}/up", [file]);

        Assert.True(received.Wait(TimeSpan.FromSeconds(10)));
        byte[] head = UploadFileCtrl.Head(UploadFileCtrl.Boundary(), "long.bin"), tail = UploadFileCtrl.Tail(UploadFileCtrl.Boundary());
        Assert.Equal([.. head, .. content, .. tail], received.Result.Body);
    }

    [Scenario]
    public void TheFrameTaskPostsTheBytesAsTheBodyAndLogsTheOutcome()
    {
        using TcpListener server = Listen();
        OpenTool("Ragdoll");
        string logged = "";
        Log.Written += entry => logged = entry.Message;
        Task<(string Head, byte[] Body)> received = Task.Run(() => Receive(server, ""));
        Component host = SceneObject.FindComponent<TestRagdollCtrl>()!;

        host.StartTask(UploadFileCtrl.UploadFile($"http://127.0.0.1:{Port(server)}/", "secret", Replay));
        // The outcome arrives over several frames, so the game is stepped until something has been
        // logged.
        Assert.True(StepUntil(() => logged.Length > 0));
        Assert.Equal("上传成功", logged);
        host.StartTask(UploadFileCtrl.UploadFile("http://127.0.0.1:1/", "secret", Replay));
        // The second upload has no server to reach. Any message other than the success text ends
        // the wait.
        Assert.True(StepUntil(() => logged != "上传成功"));

        // The type ends right after form-data, without a boundary, and the body is the bare replay
        // with no form parts around it.
        Assert.Contains("Content-Type: multipart/form-data\r\n", received.Result.Head);
        Assert.DoesNotContain("secret", received.Result.Head);
        Assert.Equal(Replay, received.Result.Body);
        ExpectProblem(logged);
    }

    /// <summary>Frames go by in real time here, as the answer from the other thread does.</summary>
    private bool StepUntil(Func<bool> condition)
    {
        // Gives up after ten seconds of real time. The condition is asked once more on return, so
        // a last-moment success still counts.
        for (Stopwatch waited = Stopwatch.StartNew(); !condition() && waited.Elapsed.TotalSeconds < 10; Thread.Sleep(5))
            Host.Step();
        return condition();
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint reports once the server
        // has started.
        TcpListener server = new(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static int Port(TcpListener server) => ((IPEndPoint)server.LocalEndpoint).Port;

    private static async Task<(string Head, byte[] Body)> Receive(TcpListener server, string answer)
    {
        using TcpClient client = await server.AcceptTcpClientAsync();
        NetworkStream stream = client.GetStream();
        List<byte> read = [];
        byte[] piece = new byte[8192];
        int headEnd;
        // Searches all the bytes read so far, since the blank line that ends the head may be split
        // between two reads.
        while ((headEnd = Encoding.Latin1.GetString([.. read]).IndexOf("\r\n\r\n", StringComparison.Ordinal)) < 0)
            read.AddRange(piece[..await stream.ReadAsync(piece)]);
        // One character per byte makes head.Length a byte count too, and the two uses below depend
        // on that.
        string head = Encoding.Latin1.GetString([.. read])[..(headEnd + 4)];
        int length = int.Parse(head.Split("Content-Length: ")[1].Split("\r\n")[0], System.Globalization.CultureInfo.InvariantCulture);
        while (read.Count < head.Length + length)
            read.AddRange(piece[..await stream.ReadAsync(piece)]);
        // The length is counted in characters, so an answer must be plain ASCII.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {answer.Length}\r\nConnection: close\r\n\r\n{answer}"));
        return (head, [.. read.Skip(head.Length)]);
    }

    private void WriteReplay()
    {
        Environment.CurrentDirectory = Folders.Data;
        Directory.CreateDirectory(TestRagdollCtrl.ReplayFolder);
        File.WriteAllBytes(Path.Combine(TestRagdollCtrl.ReplayFolder, TestRagdollCtrl.ReplayName), Replay);
        // Other log entries leave the last answer as it was.
        Log.Written += entry => answer = entry.Message.StartsWith("sr.", StringComparison.Ordinal) ? entry.Message : answer;
    }
}

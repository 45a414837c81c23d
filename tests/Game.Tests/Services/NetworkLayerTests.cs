/*
 * Checks the Kx.Network layer: where parameters are placed, when a request is repeated, how
 * request counters are stored and how text is encoded. Most tests send through the shared
 * HttpClient to a loopback server and read its recorded requests or its connection count, which
 * also includes connections that were reset unread. The counter test works on files in the data
 * folder.
 */
using System.Diagnostics;
using Kx.Data;
using Kx.Network;
using HttpClient = Kx.Network.HttpClient;

namespace Ridgeline.Tests.Services;

public sealed class NetworkLayerTests : GameTest
{
    private readonly LoopbackServer server = new();

    public NetworkLayerTests() => Start(GameOptions with
    {
        Settings = new Dictionary<string, string> { [StorageSettings.PassPhraseName] = "OPENSESAME" },
    });

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Up to 1024 characters the parameters go in the address, joined with &amp; if it already has
    /// a query; from 1025 on they go in the body.
    /// </summary>
    [Scenario]
    [InlineData("/call", 1024, "POST /call?act=1&no=1&v=7&crc=")]
    [InlineData("/call?y=1", 1024, "POST /call?y=1&act=1&no=1&v=7&crc=")]
    [InlineData("/call", 1025, "POST /call act=1&no=1&v=7&crc=")]
    public void ShortParametersGoInTheAddressAndLongOnesInTheBody(string path, int length, string start)
    {
        HttpRequest request = Request(server.Address + path);
        // Fills the parameters up to exactly the wanted length: what the request has without any,
        // two characters for the brackets, and sevens for the rest.
        request.appendPara(new Raw(new('7', length - request.toJson(null).Length - "[]".Length)));
        // The three leading question marks must be missing from the result.
        server.Replies.Enqueue("???fine");

        Assert.Equal("fine", HttpClient.getInstance().doRequest(request, null));
        Assert.StartsWith(start, Assert.Single(server.Requests));
    }

    /// <summary>
    /// With neither an own address nor a BaseUrl nothing is sent. Later the first call needs two
    /// tries and the second fails twice, which makes 2 + 2 = 4 requests.
    /// </summary>
    [Scenario]
    public void AFailedRequestIsTriedOnceMoreAndNoAddressMeansNoRequest()
    {
        HttpClient client = HttpClient.getInstance();
        Assert.Null(client.doRequest(Request(""), null));

        client.BaseUrl = server.Address;
        server.Replies.Enqueue(null);
        // 3000 different five-digit numbers make 15000 characters, so a lost or repeated piece of
        // the reply would show.
        string longReply = string.Concat(Enumerable.Range(0, 3000).Select(number => number.ToText("D5")));
        server.Replies.Enqueue(longReply);
        Assert.Equal(longReply, client.doRequest(Request(""), null));
        Assert.Null(client.doRequest(Request(""), null));
        Assert.Equal(4, server.Requests.Count);
    }

    /// <summary>
    /// A 500 reply leads to a second connection. The reset during writing adds only one, from 2 to
    /// 3, so that request is not repeated.
    /// </summary>
    [Scenario]
    public void AFailedReplyToABodyIsTriedAgainButABodyThatCannotBeWrittenIsNot()
    {
        HttpClient client = HttpClient.getInstance();
        server.Replies.Enqueue(null);
        server.Replies.Enqueue("fine");
        Assert.Equal("fine", client.doRequest(LongRequest(server.Address, 2000), null));
        Assert.Equal(2, server.Connections);

        // No buffer on the way holds this much, so the reset must meet the body while it is being written.
        server.HangsUp = true;
        Assert.Null(client.doRequest(LongRequest(server.Address, 16 << 20), null));
        Assert.Equal(3, server.Connections);

        // A second attempt would first wait half a second.
        Stopwatch watch = Stopwatch.StartNew();
        Assert.Null(client.doRequest(LongRequest(LoopbackServer.ClosedAddress(), 2000), null));
        Assert.InRange(watch.ElapsedMilliseconds, 0, 400);
    }

    [Scenario]
    public void CountersAreStoredEncryptedAndWrapToZero()
    {
        LocalIOManager store = new(Folders.Data) { AccountPath = Folders.Data };
        // Saved before the counters are created, because they take their numbers from this store.
        HttpDataMgr.save(store, [new(no: 9998, act: 1)]);
        HttpData_Completeness counters = new(store);

        Assert.Contains("&no=9998&", Request("").toJson(counters));
        // The number after 9998 is 0, so 9999 is not reached.
        counters.incHttpRequestNo(Request(""));

        Assert.Equal(0, counters.getHttpRequestNo(Request("")));
        Assert.DoesNotContain("httpNo", File.ReadAllText(Path.Combine(Folders.Data, "htn.bin")));
    }

    [Scenario]
    public void TextIsEncodedInTheServersFormAndAddressesAreSplitUndecoded()
    {
        HttpUtil.ParseUrl("x?a=1&b=%2f", out string address, out System.Collections.Specialized.NameValueCollection pairs);

        Assert.Equal(("x", "1", "%2f"), (address, pairs["a"], pairs["b"]));
        // A space becomes +, a slash a lowercase %2f, and characters outside ASCII %u with four
        // hex digits.
        Assert.Equal("a+b%2f%u00e9%u4e2d", HttpUtil.UrlEncodeUnicode("a b/é中"));
    }

    private static HttpRequest Request(string address) => new(HttpRequestNo.Common_Http_Request, 7, "desktop", address);

    /// <summary>
    /// The length counts only the parameter itself; 2000 is already past the 1024 limit, so the
    /// request has a body.
    /// </summary>
    private static HttpRequest LongRequest(string address, int length)
    {
        HttpRequest request = Request(address);
        request.appendPara(new Raw(new('7', length)));
        return request;
    }

    /// <summary>
    /// Hands its text on unchanged, which gives the tests exact control over the length.
    /// </summary>
    private sealed class Raw(string json) : BaseRequestParam
    {
        public override string generatePara() => json;
    }
}

/*
 * Checks the game's HTTP clients against a loopback server that stands in for every configured
 * host. A test queues replies with Script, calls the client and uses StepUntil to advance frames
 * until the reply has had its effect, then compares the recorded requests, answers and stored
 * preferences. Replies are used up in the order in which requests arrive, so their order in Script
 * decides which call gets which.
 */
using kalvo;
using HttpClient = kalvo.HttpClient;

namespace Ridgeline.Tests.Services;

public sealed class HttpTests : GameTest
{
    private const string ResendKey = "RESEND_EVTS_KEY";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// The running game is given this same dictionary, which lets a test clear the hosts after the
    /// start.
    /// </summary>
    private readonly Dictionary<string, string> settings = [];

    public HttpTests()
    {
        string[] hosts =
            [HttpHosts.StatisticsSetting, HttpHosts.AdDataSetting, HttpHosts.FirstGeolocationSetting, HttpHosts.SecondGeolocationSetting];
        Array.ForEach(hosts, host => settings[host] = server.Address);
        Start(GameOptions with { Settings = settings });
    }

    private static GMS Client => GMS.instance;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Without a host the event is answered with false, the stored resend entry stays as it was,
    /// and not even an HttpClient component is created.
    /// </summary>
    [Scenario]
    public void WithoutHostsNothingIsAskedAndNothingLost()
    {
        settings.Clear();
        Preferences.Set(ResendKey, "1&2&kept");
        List<bool> answers = [];

        Client.LogEvent(GMS.EVT_TICK, "", answers.Add);
        Client.ResendEvent();
        Client.Signup("a", "b");
        Client.RequestGeo();
        Client.RequestDatetime();
        KxSEvent.LogLogin();

        Assert.Equal([false], answers);
        Assert.Equal("1&2&kept", Preferences.GetText(ResendKey));
        Assert.Null(SceneObject.FindComponent<HttpClient>());
    }

    /// <summary>
    /// Both events are refused, since even a lowercase ok is no acceptance. The resend repeats the
    /// oldest one unchanged, including its ts of 111, and only the second remains stored, as time,
    /// event code and text.
    /// </summary>
    [Scenario]
    public void ARefusedEventIsResentExactlyAsItWasFirstSent()
    {
        List<bool> answers = [];
        Script("busy", "ok", "OK");

        Client.LogEvent(111, GMS.EVT_TICK, "a&b\n100%", answers.Add);
        StepUntil(() => answers.Count == 1);
        Client.LogEvent(222, GMS.EVT_FOCUS_GAIN, "second", answers.Add);
        StepUntil(() => answers.Count == 2);
        Client.ResendEvent();
        StepUntil(() => server.Requests.Count == 3);

        string[] requests = [.. server.Requests];
        Assert.Equal([false, false], answers);
        // The \1 demands that ad repeats the id, and ed shows that &, line break and % are
        // escaped.
        Assert.Matches(@"^GET /gms2\?id=([0-9a-f]{24})&ad=\1&pf=\d&ab=-1&gv=[\d.]+&ec=2&ed=a%26b%0A100%25&ts=111&gm=1$", requests[0]);
        Assert.Equal(requests[0], requests[2]);
        Assert.Equal("222&3&second", Preferences.GetText(ResendKey));
    }

    /// <summary>
    /// The refused try leaves the attribution at UNKNOW; the accepted one sends the same request
    /// and stores the text after the bar without its line break.
    /// </summary>
    [Scenario]
    public void ASignUpIsRepeatedUntilItIsAccepted()
    {
        Script("NO", "ok|organic\n");

        Client.Signup("a&b", "c");
        StepUntil(() => Preferences.GetText("ATTRIBUTION") == "UNKNOW");
        StepUntil(() => Client.SignupSuccess);

        Assert.Equal(Enumerable.Repeat("GET /signup.php?adid=a%26b&andmd5=c&taid=1&gameid=1", 2), server.Requests);
        Assert.Equal("organic", Preferences.GetText("ATTRIBUTION"));
    }

    /// <summary>
    /// A null reply is a server error. For CN the first body is not JSON and the second names no
    /// country, so the third service decides, and it answers in plain text.
    /// </summary>
    [Scenario]
    [InlineData("DE", """{"status":"success","country":"Germany","countryCode":"DE"}""", null, null)]
    [InlineData("FR", """{"status":"fail"}""", """{"country":"FR"}""", null)]
    [InlineData("CN", "<html>", "{}", "CN")]
    public void TheFirstServiceThatKnowsNamesTheCountry(string country, string first, string? second, string? third)
    {
        Script(first, second, third);

        Client.RequestGeo();
        StepUntil(() => Client.GeoUpdated);

        Assert.Equal(country, Client.Geo);
    }

    /// <summary>
    /// No reply is scripted, so each service fails with a 500 and logs one error; the third comes
    /// from geo.php.
    /// </summary>
    [Scenario]
    public void NoCountryIsStoredWhenEveryServiceFails()
    {
        List<LogEntry> errors = [];

        Client.RequestGeo();
        StepUntil(() =>
        {
            errors.AddRange(Host.TakeProblems());
            return errors.Count == 3;
        });

        Assert.Matches("^HttpClient Error: .*500.* by .*/geo.php$", errors[2].Message);
        Assert.Equal((false, "??"), (Client.GeoUpdated, Client.Geo));
    }

    /// <summary>
    /// The callback reads score.points after failures too, so it must be given an object then as
    /// well. An ecode other than 0 passes its data on as text, and a failed request gives code -1.
    /// </summary>
    [Scenario]
    public void ATypedRequestIsAlwaysAnswered()
    {
        List<(int Code, string Text, int Points)> answers = [];
        Script("""{"ecode":0,"data":{"points":9}}""", """{"ecode":4,"data":"no such player"}""", null);

        for (int request = 1; request <= 3; request++)
        {
            HttpClient.instance.Post<Score>(
                server.Address, new Score { points = 1 }, (code, text, score) => answers.Add((code, text, score.points)));
            StepUntil(() => answers.Count == request);
        }

        ExpectProblem("HttpClient Error: ");
        Assert.Equal("POST / data=%7B%22points%22%3A1%7D", server.Requests.First());
        Assert.Equal([(0, "", 9), (4, "no such player", 0)], answers[..2]);
        Assert.Equal((-1, true), (answers[2].Code, answers[2].Text.Contains("500")));
    }

    [Scenario]
    public void ALoginIsPutAsJson()
    {
        Script("1");

        KxSEvent.LogLogin();
        StepUntil(() => !server.Requests.IsEmpty);

        // Only the start is compared. With two dollar signs single braces stay literal and the
        // doubled ones insert the UID.
        string expected = $$"""PUT /event/ {"event":{"name":"login","uid":"{{Client.UID}}","uid_field":"cuid",""";
        Assert.StartsWith(expected, server.Requests.Single());
    }

    private void Script(params string?[] replies) => Array.ForEach(replies, server.Replies.Enqueue);

    // The network does not follow the stepped clock.
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    private sealed class Score
    {
        /// <summary>
        /// The field name is also the JSON key, in the posted body and in the reply.
        /// </summary>
        public int points;
    }
}

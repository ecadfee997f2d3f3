/*
 * Runs ServerConnection against a real HTTP server on this machine to check requests, answers,
 * failures and the handling of the token. The constructor puts the server's address and a valid
 * token into the platform settings, which Set can replace before a request. Finish drives a
 * request to its end: it steps frames, waits for the real network task and steps again. Results
 * are then read from the server's recorded requests, the callback's answers, the response record
 * and the log.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.RegularExpressions;
using static Halvane.ServerConnection;

namespace Halvane.Tests;

public sealed class ServerConnectionTests : IDisposable
{
    // The middle part holds both "-" and "_", which plain Base64 does not know.
    private static readonly string ValidToken = TokenOf("""{"sub":"???>>>~~~","exp":1741219200}""");

    private readonly LoopbackServer server = new();
    private readonly WatchedHttp http = new();
    private readonly TestWorld test;
    private readonly ServerConnection connection;
    private readonly ResponseData response = new();
    /// <summary>
    /// Tells three outcomes apart: a text for an answer, null for a network error, and no entry at
    /// all when nobody was called back.
    /// </summary>
    private readonly List<string?> answers = [];

    public ServerConnectionTests()
    {
        // The watching transport has to be in place when the world is set up, since Finish relies
        // on it to find the running request.
        test = new TestWorld(setUp: platform => platform.Http = http);
        connection = test.Spawn(new ServerConnection { ServerType = EServerType.RELEASE, REQUEST_TIMEOUT = 60 });
        Set("server.releaseAddress", server.Address);
        Set("server.token", ValidToken);
    }

    public void Dispose()
    {
        server.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_post_carries_its_headers_and_body_and_calls_back_with_the_answer()
    {
        // Text outside ASCII in both directions shows that bodies travel as UTF-8 and that the
        // length is counted in bytes.
        server.Answer = "готово";

        Finish(connection.PostRequest("score?x=1", "2.0", """{"name":"Ёж"}""", true, answers.Add, response));

        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST /api/score?x=1 HTTP/1.1", """{"name":"Ёж"}"""), (seen.Line, seen.Body));
        Assert.Equal(
            ("2.0", "application/json", "Bearer " + ValidToken),
            (seen.Headers["api-version"], seen.Headers["Content-Type"], seen.Headers["Authorization"]));
        Assert.Equal(["готово"], answers);
        // With a callback the text goes there, and the record gets the status but no data.
        Assert.Equal((200, null), (response.StatusCode, response.Data));
    }

    [Fact]
    public void A_get_without_token_or_callback_fills_the_record_and_needs_none()
    {
        server.Answer = "ok";

        Finish(connection.GetRequest("news", "1", false, null, response));
        // Neither callback nor record is given, and the request must still run to its end.
        Finish(connection.GetRequest("news", "1", false));

        Assert.Equal(["GET /api/news HTTP/1.1", "GET /api/news HTTP/1.1"], server.Requests.Select(seen => seen.Line));
        Assert.DoesNotContain(server.Requests, seen => seen.Headers.ContainsKey("Authorization"));
        Assert.Equal((true, "IsNetworkError: False, Data: ok"), (response.DataReceived, response.ToString()));
    }

    [Fact]
    public void An_error_status_is_logged_and_recorded_but_calls_nobody_back()
    {
        server.Status = 503;

        Finish(connection.GetRequest("a", "1", true, answers.Add));
        Finish(connection.PostRequest("a", "1", "{}", true, null, response));

        // A 503 is an answer from the server, so unlike an unreachable server it is no network
        // error and does not call back with null.
        Assert.Empty(answers);
        Assert.Equal((503, false, false), (response.StatusCode, response.IsNetworkError, response.DataReceived));
        Assert.Equal(
            ["Get request error. Error: HTTP 503 Said", "Post request error. Error: HTTP 503 Said"],
            test.Log.Take(LogLevel.Warning));
    }

    /// <summary>
    /// The second value is a piece of text that the logged error must contain, and an empty one
    /// accepts any error.
    /// </summary>
    [Theory]
    [InlineData("refused", "")]
    [InlineData("untrusted", "SSL")]
    [InlineData("no address", "")]
    [InlineData("bad header", "malformed")]
    [InlineData("negative time-out", "time-out")]
    [InlineData("endless time-out", "time-out")]
    public void A_server_out_of_reach_is_a_network_error_and_never_sees_the_token(string trouble, string reason)
    {
        // Neither -1 nor int.MaxValue seconds is usable as a time-out, and the request must fail
        // as a network error instead of throwing out of the routine.
        connection.REQUEST_TIMEOUT = trouble switch { "negative time-out" => -1, "endless time-out" => int.MaxValue, _ => 60 };
        using var other = new LoopbackServer(selfSigned: trouble == "untrusted");
        Set("server.releaseAddress", trouble == "no address" ? "" : other.Address);
        Set("server.token", ValidToken + (trouble == "bad header" ? "\r\nX: y" : ""));
        // Closing the listener before the request leaves its port with nobody to accept the
        // connection.
        if (trouble == "refused")
            other.Dispose();

        // The same failure is run with a callback alone, a record alone and neither, and each run
        // must log its own warning.
        Finish(connection.GetRequest("a", "1", true, answers.Add));
        Finish(connection.GetRequest("a", "1", true, null, response));
        Finish(connection.GetRequest("a", "1", true));

        // With the untrusted certificate the client must give up during the handshake, before it
        // has sent any header.
        Assert.Empty(other.Requests);
        Assert.Equal([null], answers);
        Assert.Equal((0, true), (response.StatusCode, response.IsNetworkError));
        // The outer parts of the token are plain filler, so the encoded middle part is the one to
        // search for.
        Assert.DoesNotContain(ValidToken.Split('.')[1], test.Log.ToString(), StringComparison.Ordinal);
        Assert.Equal(3, test.Log.Take(LogLevel.Warning).Count(line =>
            Regex.IsMatch(line, $"^Can't connect to the server: Error: .*{reason}.* uri = a$")));
    }

    [Fact]
    public void A_silent_server_runs_into_the_time_out()
    {
        // Without a status the server accepts the request and stays silent, so only the time-out
        // of one real second can end it.
        server.Status = null;
        connection.REQUEST_TIMEOUT = 1;

        Finish(connection.GetRequest("slow", "1", false, answers.Add));

        Assert.Equal([null], answers);
        Assert.Equal(["Can't connect to the server: Error: The request timed out. uri = slow"], test.Log.Take(LogLevel.Warning));
    }

    [Fact]
    public void Offline_sends_nothing_and_each_other_kind_has_its_own_address()
    {
        Set("server.localAddress", "local");
        Set("server.developmentAddress", "development");
        Assert.Equal(
            ["", "local", "development", server.Address],
            Enum.GetValues<EServerType>().Select(kind => new ServerConnection { ServerType = kind }.SERVER_URL));

        connection.ServerType = EServerType.OFFLINE;

        // IsDone holds without a single step, so an offline request ends as soon as it starts.
        Assert.True(connection.StartRoutine(connection.GetRequest("a", "1", true, answers.Add)).IsDone);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_token_is_read_as_base64url_and_expires_in_local_time()
    {
        test.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null));
        // With the token setting emptied, RetrieveToken can only find what SaveToken stored.
        Set("server.token", "");
        Assert.Matches(@"\..*(-.*_|_.*-).*\.", ValidToken);

        connection.SaveToken(ValidToken);
        // A text that does not decode to claims must not replace the good token saved before it.
        connection.SaveToken("a.b.c");
        Finish(connection.RetrieveToken());
        // The exp claim of 1741219200 is midnight UTC at the start of 6 March 2025, which is 3:00
        // in a zone three hours ahead.
        Assert.Equal((ValidToken, new DateTime(2025, 3, 6, 3, 0, 0)), (connection.Token, connection.TokenEndTime));

        // Twelve hours after noon the clock has reached that midnight, and the token must be gone.
        test.WallClock.Advance(TimeSpan.FromHours(12));
        Finish(connection.RetrieveToken());
        Assert.Null(connection.Token);
    }

    /// <summary>
    /// The flag tells whether the text is the whole token or the claims to be wrapped into one. The
    /// last case is well-formed, but its expiry lies far beyond what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("secret", false)]
    [InlineData("secret.***.secret", false)]
    [InlineData("not json", true)]
    [InlineData("null", true)]
    [InlineData("""{"exp":9000000000000000000}""", true)]
    public void Without_a_usable_token_nothing_is_sent_or_shown(string text, bool asClaims)
    {
        Set("server.token", asClaims ? TokenOf(text) : text);

        Finish(connection.GetRequest("a", "1", true, answers.Add));

        // Last is still null, so the transport was not even called.
        Assert.Null(http.Last);
        Assert.Null(connection.Token);
        Assert.Empty(answers);
        Assert.DoesNotContain("secret", test.Log.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(404, false)]
    public void A_ping_asks_only_for_the_head(int status, bool connected)
    {
        server.Status = status;
        Set("probe.address", server.Address);
        bool? result = null;

        Finish(connection.Ping(answer => result = answer));

        Assert.Equal((connected, "HEAD /api/ HTTP/1.1"), (result, Assert.Single(server.Requests).Line));
        Assert.Equal(connected ? [] : ["Some problem with connection."], test.Log.Take(LogLevel.Warning));
    }

    /// <summary>
    /// The word at both ends lets a test search the log for it and so notice a token that was
    /// written there.
    /// </summary>
    private static string TokenOf(string claims) => $"secret.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.secret";

    private void Set(string path, string value) => test.World.Platform.Settings = Device.Settings.With(path, value);

    /// <summary>
    /// Task.Wait throws if the task failed, so a test about an unreachable server gets past it only
    /// when the transport reports the trouble in its reply. The step after the wait lets the
    /// routine pick that reply up.
    /// </summary>
    private void Finish(IEnumerator<Wait> request)
    {
        var routine = connection.StartRoutine(request);
        test.Step(2);

        // The network keeps its own time, which stepping frames does not move.
        http.Last?.Wait();
        test.Step();
        Assert.True(routine.IsDone);
    }

    private sealed class WatchedHttp : IHttp
    {
        public Task<HttpReply>? Last { get; private set; }

        public Task<HttpReply> SendAsync(HttpCall call) => Last = new HttpTransport().SendAsync(call);
    }
}

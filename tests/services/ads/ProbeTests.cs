/*
 * Checks that a missing rewarded ad makes AdsManager probe the connection over real HTTP, and that
 * the outcome reaches its flag, its report and the log. WatchedHttp passes the call to the real
 * transport and keeps the task, while Serve plays the server by hand on the test's own thread. The
 * order matters: request the ad, serve the probe, wait for the reply, then step a frame before
 * checking.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Adrelix;

namespace Lumora.Tests;

public class ProbeTests
{
    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public void AMissingRewardedAdProbesTheConnectionAndMarksItsSubstitute(string status, bool connected)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint gives once the listener has
        // started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var http = new WatchedHttp();
        var sdk = new ScriptedAds();
        using var test = sdk.Start();
        test.World.Platform.Http = http;
        sdk.PlayInterstitial("loaded");
        AdsManager.ShowRewarded(test.Caller, null, "no address");
        // No probe is sent until an address is set.
        Assert.Null(http.Reply);

        test.Set("probe.address", $"http://{server.LocalEndpoint}/ping");
        AdsManager.ShowRewardedWithSubstitution(test.Caller, null, "offer");
        string? request = Serve(server, status);
        http.AwaitReply();
        test.Step();

        Assert.Equal("HEAD /ping HTTP/1.1", request);
        Assert.Equal(connected, test.Ads.bHasInternet);
        int flag = connected ? 1 : 0;
        // With two dollar signs single braces are literal and only the doubled ones insert, so 200
        // gives "connection":1 and 503 gives 0.
        Assert.EndsWith(
            $$"""{"ad_type":"interstitial","placement":"offer_i","connection":{{flag}},"result":"not_available"}""",
            test.Reports("video_ads_available")[^1]);
        Assert.Equal(!connected, test.Log.Take(LogLevel.Warning).Contains("[Lumora] Some problem with connection."));
    }

    private static string? Serve(TcpListener server, string status)
    {
        // Waits with a limit, since AcceptTcpClient would block forever if no request came.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "No request came.");
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        // Reads the headers up to the blank line and no further, because the client sends nothing
        // more until it is answered.
        while (reader.ReadLine() is { Length: > 0 }) { }

        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        return request;
    }

    private sealed class WatchedHttp : IHttp
    {
        public Task<HttpReply>? Reply { get; private set; }

        // The longer limit keeps a busy machine from failing the test.
        public Task<HttpReply> SendAsync(HttpCall call)
        {
            // Checks the limit that the caller chose before it is replaced.
            Assert.Equal(TimeSpan.FromSeconds(3), call.Timeout);
            return Reply = new HttpTransport().SendAsync(call with { Timeout = TimeSpan.FromSeconds(30) });
        }

        /// <summary>
        /// Does nothing if no call was made, and rethrows the failure of a call that failed.
        /// </summary>
        public void AwaitReply() => Reply?.Wait();
    }
}

namespace Halvane;

/// <summary>
/// The client of the studio's game server. A request is a routine that never holds up a frame. Its outcome goes to
/// the callback, or without one into the response record; an HTTP error is only logged and leaves its status.
/// </summary>
public partial class ServerConnection : Component
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(3);

    public EServerType ServerType = EServerType.OFFLINE;

    /// <summary>In seconds.</summary>
    public int REQUEST_TIMEOUT = 3;

    /// <param name="data">The text of the response; none when the server could not be reached.</param>
    public delegate void RequestResultCallback(string? data);

    public enum EServerType
    {
        /// <summary>Nothing is sent, and nobody is called back.</summary>
        OFFLINE,
        LOCAL,
        DEVELOPMENT,
        RELEASE,
    }

    public string LOCAL_SERVER_URL => Device.Settings.Text("server.localAddress");

    public string DEVELOPMENT_SERVER_URL => Device.Settings.Text("server.developmentAddress");

    public string RELEASE_SERVER_URL => Device.Settings.Text("server.releaseAddress");

    /// <summary>What every request's path is appended to. It ends in "/api/".</summary>
    public string SERVER_URL => ServerType switch
    {
        EServerType.LOCAL => LOCAL_SERVER_URL,
        EServerType.DEVELOPMENT => DEVELOPMENT_SERVER_URL,
        EServerType.RELEASE => RELEASE_SERVER_URL,
        _ => "",
    };

    public virtual IEnumerator<Wait> GetRequest(
        string uri, string ApiVersion, bool sendToken,
        RequestResultCallback? callback = null, ResponseData? responseData = null) =>
        Request(uri, ApiVersion, json: null, sendToken, callback, responseData);

    public virtual IEnumerator<Wait> PostRequest(
        string uri, string ApiVersion, string json, bool sendToken,
        RequestResultCallback? callback = null, ResponseData? responseData = null) =>
        Request(uri, ApiVersion, json ?? "", sendToken, callback, responseData);

    /// <summary>Tells whether the internet can be reached, whatever the server type.</summary>
    public IEnumerator<Wait> Ping(Action<bool> callback)
    {
        var sending = Device.Http.SendAsync(new HttpCall(HttpMethod.Head, Device.Settings.Text("probe.address"), PingTimeout));
        yield return Wait.For(sending);

        bool connected = sending.Result is { IsConnectionError: false, IsProtocolError: false };
        if (!connected)
            Log.Warning("Some problem with connection.");
        callback(connected);
    }

    // A POST when there is a body, else a GET.
    private IEnumerator<Wait> Request(
        string uri, string apiVersion, string? json, bool sendToken, RequestResultCallback? callback, ResponseData? response)
    {
        if (ServerType == EServerType.OFFLINE)
            yield break;

        var method = json is null ? HttpMethod.Get : HttpMethod.Post;
        var call = new HttpCall(method, SERVER_URL + uri, TimeSpan.FromSeconds(REQUEST_TIMEOUT)) { JsonBody = json };
        call.Headers["api-version"] = apiVersion;
        if (sendToken)
        {
            yield return Wait.For(RetrieveToken());
            if (!Token.NotNulAndEmpty())
                yield break;
            call.Headers["Authorization"] = "Bearer " + Token;
        }

        var sending = Device.Http.SendAsync(call);
        yield return Wait.For(sending);

        var reply = sending.Result;
        response?.StatusCode = reply.Status;
        if (reply.IsConnectionError)
        {
            Log.Warning("Can't connect to the server: Error: " + reply.Error + " uri = " + uri);
            if (callback is not null)
                callback(null);
            else
                response?.IsNetworkError = true;
        }
        else if (reply.Error.NotNulAndEmpty())
        {
            Log.Warning((json is null ? "Get request error. Error: " : "Post request error. Error: ") + reply.Error);
        }
        else if (callback is not null)
        {
            callback(reply.Body);
        }
        else
        {
            response?.Data = reply.Body;
        }
    }

    public sealed class ResponseData
    {
        public bool IsNetworkError;
        public string? Data;

        /// <summary>The HTTP status; 0 when no answer came.</summary>
        public long StatusCode;

        public bool DataReceived => !IsNetworkError && Data.NotNulAndEmpty();

        public override string ToString() => $"IsNetworkError: {IsNetworkError}, Data: {Data}";
    }
}

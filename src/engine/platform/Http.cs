using System.Text;

namespace Brakka.Engine;

public sealed record HttpCall(HttpMethod Method, string Address, TimeSpan Timeout)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8 with the content type "application/json".</summary>
    public string? JsonBody { get; init; }
}

/// <summary>How a call ended. <paramref name="Status"/> is 0 when no answer came at all.</summary>
public sealed record HttpReply(int Status, string Body, string? Error)
{
    public bool IsConnectionError => Status == 0;

    public bool IsProtocolError => Status >= 400;
}

public interface IHttp
{
    /// <summary>Never blocks and never throws: every failure is a reply.</summary>
    Task<HttpReply> SendAsync(HttpCall call);
}

/// <summary>Real requests, with the system's normal certificate validation.</summary>
public sealed class HttpTransport : IHttp
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    // Even preparing a request (proxy lookup, name resolution) can block, so all of it leaves the main thread.
    public Task<HttpReply> SendAsync(HttpCall call) => Task.Run(() => Send(call));

    private static async Task<HttpReply> Send(HttpCall call)
    {
        try
        {
            using var deadline = new CancellationTokenSource(call.Timeout);
            using var request = new HttpRequestMessage(call.Method, call.Address);
            foreach (var (name, value) in call.Headers)
                request.Headers.Add(name, value);
            if (call.JsonBody is { } json)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
                request.Content.Headers.ContentType = new("application/json");
            }

            using var response = await Client.Value.SendAsync(request, deadline.Token);
            int status = (int)response.StatusCode;
            string body = await response.Content.ReadAsStringAsync(deadline.Token);
            return new HttpReply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(0, "", "The request timed out.");
        }
        catch (ArgumentOutOfRangeException)
        {
            // Only the deadline throws this, for a time-out below zero or longer than a timer can wait.
            return new HttpReply(0, "", "The time-out is out of range.");
        }
        catch (FormatException)
        {
            // The exception's own message would quote the value, which may be a token.
            return new HttpReply(0, "", "The address or a header is malformed.");
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException or NotSupportedException)
        {
            return new HttpReply(0, "", failure.Message);
        }
    }
}

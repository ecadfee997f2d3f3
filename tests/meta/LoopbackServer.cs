using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Halvane.Tests;

/// <summary>A real HTTP server on this machine that records what it is asked and gives one set answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly X509Certificate2? certificate;

    /// <param name="selfSigned">Speaks HTTPS, with a certificate that is right in all but having no trusted signer.</param>
    public LoopbackServer(bool selfSigned = false)
    {
        certificate = selfSigned ? SelfSigned() : null;
        listener.Start();
        Address = $"{(selfSigned ? "https" : "http")}://{listener.LocalEndpoint}/api/";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>None for a server that listens and never answers.</summary>
    public int? Status { get; set; } = 200;

    public string Answer { get; set; } = "";

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        certificate?.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows cannot serve with a key that was never stored.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            try
            {
                await Converse(client.GetStream());
            }
            catch (Exception failure) when (failure is IOException or AuthenticationException)
            {
                // The client hung up, as one that distrusts the certificate does.
            }
        }
    }

    private async Task Converse(Stream stream)
    {
        if (certificate is not null)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(certificate);
            stream = secure;
        }

        // Latin-1 gives one character for each byte, so the content length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        if (await reader.ReadLineAsync() is not { } line)
            return;

        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(new Request(line, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));

        if (Status is null)
            await Task.Delay(Timeout.Infinite, closing.Token);
        int length = Encoding.UTF8.GetByteCount(Answer);
        string head = $"HTTP/1.1 {Status} Said\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + Answer));
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Wumble.Tests;

/// <summary>A real HTTPS server on the loopback address. The game trusts it and sends it every request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Reply> replies = [];
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly X509Certificate2 certificate;

    /// <param name="hosts">Further names that the server answers to.</param>
    public LoopbackServer(params string[] hosts)
    {
        certificate = Certify(hosts);
        listener.Start();
        Network.Probe = () => Reachability.LocalArea;
        Network.Transport = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = Connect,
            SslOptions = new()
            {
                CertificateChainPolicy = new()
                {
                    TrustMode = X509ChainTrustMode.CustomRootTrust,
                    CustomTrustStore = { certificate },
                    RevocationMode = X509RevocationMode.NoCheck,
                },
            },
        };
        _ = Task.Run(Accept);
    }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Root => $"https://{listener.LocalEndpoint}/";

    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>Steps the game at about its real speed until the condition holds: a download takes wall-clock time.</summary>
    public static void Until(Func<bool> condition)
    {
        for (var end = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(4))
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"Still waiting for the server. Errors: {string.Join("; ", TestApp.Errors)}");
            App.Step();
        }
    }

    /// <summary>Answers a path with its query, without the first slash. Every other path is answered with 404.</summary>
    public void Serve(string path, Reply reply) => replies[path] = reply;

    public void Serve(string path, string text) => Serve(path, new Reply(Encoding.UTF8.GetBytes(text)));

    public void Dispose() => listener.Dispose();

    private static X509Certificate2 Certify(string[] hosts)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        foreach (var host in hosts)
            names.AddDnsName(host);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256) { CertificateExtensions = { names.Build() } };
        using var signed = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Some systems cannot serve with a key that has never been exported.
        return X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), null);
    }

    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(listener.LocalEndpoint, token);
        return new NetworkStream(socket, ownsSocket: true);
    }

    private async Task Accept()
    {
        try
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The server was disposed of.
        }
    }

    private async Task Answer(TcpClient client)
    {
        try
        {
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            using var reader = new StreamReader(stream);
            var head = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);
            if (head.Count == 0)
                return;

            var request = new Request(head[0].Split(' ')[1][1..], head[1..]);
            requests.Enqueue(request);
            var reply = replies.GetValueOrDefault(request.Path) ?? new Reply([], 404);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
                + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n"));
            var half = reply.Body.Length / 2;
            await stream.WriteAsync(reply.Body.AsMemory(0, half));
            await reply.HoldUntil;
            if (!reply.BreaksOff)
                await stream.WriteAsync(reply.Body.AsMemory(half));
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            // The game hung up, as it does when it aborts.
        }
        finally
        {
            client.Dispose();
        }
    }

    /// <summary>What was asked for, with its header lines.</summary>
    public sealed record Request(string Path, IReadOnlyList<string> Headers);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        /// <summary>The second half of the body waits for this.</summary>
        public Task HoldUntil { get; init; } = Task.CompletedTask;

        /// <summary>The connection closes after half the body.</summary>
        public bool BreaksOff { get; init; }
    }
}

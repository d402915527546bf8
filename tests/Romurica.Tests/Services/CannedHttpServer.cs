/*
 * Serves canned HTTP answers over a raw TCP listener, so tests can control the status, headers,
 * body and silence exactly. The constructor starts listening and launches an accept loop, which
 * hands each connection to its own task. The answer's properties are read when a request is
 * served, so a test may change them between fetches. Disposing cancels the token that the loop and
 * the connections share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Romurica.Tests.Services;

/// <summary>An HTTP server on 127.0.0.1 that gives every request the same canned answer, or none at all.</summary>
internal sealed class CannedHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests don't collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Written by connection tasks and read by the test thread, hence the interlocked increment and
    /// volatile read.
    /// </summary>
    private int requests;

    public CannedHttpServer(string body, int status = 200, bool answers = true)
    {
        Body = body;
        Status = status;
        Answers = answers;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Body { get; set; }

    public int Status { get; set; }

    /// <summary>Header lines added to every answer ("Location: …").</summary>
    public string ExtraHeaders { get; set; } = "";

    /// <summary>False: the server takes the request and never says a word.</summary>
    public bool Answers { get; set; }

    public int Requests => Volatile.Read(ref requests);

    /// <summary>
    /// The real port is known only once the listener has started, which the constructor has done by
    /// then.
    /// </summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/config.json";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // Stopping the server ends a pending accept with one of these exceptions, which is
                // the loop's normal way out.
                return;
            }
            // Not awaited, so a connection kept waiting doesn't stop the next one from being
            // accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var received = new StringBuilder();
            // A request's headers may arrive in several reads, so text is gathered until the blank
            // line that ends them. A client that closes earlier is not counted.
            while (!received.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer, stop.Token);
                if (read == 0)
                {
                    return;
                }
                received.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            // Counted before the silent case branches off, so unanswered requests show in Requests
            // too.
            Interlocked.Increment(ref requests);
            if (!Answers)
            {
                // Holds the connection open until disposal. The empty continuation absorbs the
                // cancellation, so the task ends without an exception.
                await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { }, TaskScheduler.Default);
                return;
            }
            var body = Encoding.UTF8.GetBytes(Body);
            // Content-Length counts encoded bytes, not characters. ExtraHeaders is inserted as it
            // stands, so each of its lines must bring its own line ending.
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Canned\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n{ExtraHeaders}Connection: close\r\n\r\n");
            await stream.WriteAsync(head, stop.Token);
            await stream.WriteAsync(body, stop.Token);
        }
    }
}

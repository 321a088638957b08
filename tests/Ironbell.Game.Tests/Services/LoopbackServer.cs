/*
 * Stands in for the reporting server during tests, on a free local port chosen at construction. A
 * background loop takes one request at a time, records it and then replies with the current
 * answer, while the test thread reads the queue and may change the answer between requests.
 * Disposal aborts the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ironbell.Game.Tests.Services;

/// <summary>An HTTP server on this machine that keeps what it is sent and gives one answer to everything, or none.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free port. The probe must be released before the listener
        // starts, or the port would still be taken.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Null leaves a request open without a reply, which lets a test provoke a client timeout.
    /// </summary>
    public (int Status, string Body)? Answer { get; set; } = (200, "{}");

    public ConcurrentQueue<(string Line, string? ContentType, string Body)> Requests { get; } = [];

    public void Dispose() => _listener.Abort();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            // Recorded before the reply is sent, so a client that has its answer can count on its
            // request being in the queue.
            Requests.Enqueue(($"{context.Request.HttpMethod} {context.Request.RawUrl}", context.Request.ContentType, await body.ReadToEndAsync()));
            if (Answer is var (status, text))
            {
                context.Response.StatusCode = status;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        }
    }
}

/*
 * Accepts connections on a free loopback port and gives each one the Answer that Answers picks for
 * its path. The constructor starts Listen in the background, and Listen starts a Serve for each
 * client without awaiting it, so a stalled answer does not hold up the next. Dispose cancels the
 * token that the answers receive, which also ends Stall and Endless.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KeepersVoyage.Tests;

/// <summary>A web server on this machine that answers as a test tells it to, well or badly.</summary>
sealed class LoopbackServer : IDisposable
{
    public delegate Task Answer(Stream connection, CancellationToken closing);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        // Port 0 lets the system choose, so the real port can be read for Address only after the
        // start.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public static Answer Stall => (_, closing) => Task.Delay(Timeout.Infinite, closing);

    public static Answer Endless => async (connection, closing) =>
    {
        // With no Content-Length the client cannot tell where the body ends and has to stop by a
        // limit of its own.
        await connection.WriteAsync("HTTP/1.1 200 OK\r\n\r\n"u8.ToArray(), closing);
        while (true) await connection.WriteAsync(new byte[1 << 16], closing);
    };

    public string Address { get; }

    /// <summary>Chooses the answer by the requested path.</summary>
    public Func<string, Answer> Answers { get; set; } = _ => Status(404);

    public ConcurrentQueue<string> Requests { get; } = [];

    public static Answer Text(string body) => Bytes(Encoding.UTF8.GetBytes(body));

    public static Answer Bytes(byte[] body) => Raw([.. Head(200, body.Length), .. body]);

    public static Answer Status(int code) => Raw(Head(code, 0));

    public static Answer Raw(byte[] bytes) => (connection, closing) => connection.WriteAsync(bytes, closing).AsTask();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static byte[] Head(int code, int length) => Encoding.ASCII.GetBytes($"HTTP/1.1 {code} Test\r\nContent-Length: {length}\r\n\r\n");

    // Both loops end by the exception that closing the server, or the client hanging up, gives them.
    async Task Listen()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client.GetStream();
        using var request = new StreamReader(connection);
        var path = (await request.ReadLineAsync() ?? "").Split(' ')[1];
        while (await request.ReadLineAsync() is { Length: > 0 }) { }

        // Noted before the answer goes out, so a test that has seen the answer also finds the path
        // here.
        Requests.Enqueue(path);
        await Answers(path)(connection, closing.Token);
    }
}

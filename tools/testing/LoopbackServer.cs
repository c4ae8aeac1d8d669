using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zlt20.Testing;

/// <summary>
/// An HTTP server on a free port of this computer, which keeps each request as it came over the wire.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly ConcurrentBag<TcpClient> connections = [];
    private readonly Func<Request, Reply?> answer;

    /// <param name="answer">Gives none to leave the client waiting.</param>
    public LoopbackServer(Func<Request, Reply?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Origin => $"http://{listener.LocalEndpoint}";

    public IReadOnlyCollection<Request> Requests => requests;

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections)
        {
            connection.Dispose();
        }
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 makes a character of every byte, so the length in the header can be used as it is.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var requestLine = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(requestLine[0], requestLine[1], headers, new string(body));
    }

    /// <summary>Ends by the failure that disposing the listener causes.</summary>
    private async Task Listen()
    {
        while (true)
        {
            var connection = await listener.AcceptTcpClientAsync();
            connections.Add(connection);
            var request = await Read(connection.GetStream());
            requests.Enqueue(request);
            if (answer(request) is { } reply)
            {
                var location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
                await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\nConnection: close\r\n{location}\r\n{reply.Body}"));
                connection.Dispose();
            }
        }
    }

    /// <param name="Target">The path and the query, still encoded.</param>
    public sealed record Request(
        string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(string Body, HttpStatusCode Status = HttpStatusCode.OK, string? Location = null);
}

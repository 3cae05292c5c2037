using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Rangefall.Services;

namespace Rangefall.Testing;

/// <summary>A web server on 127.0.0.1 that notes every request, and writes back whatever bytes a test wants.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }

    /// <summary>Each as "METHOD /path?query", followed by a space and the form if there is one.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>Makes the whole reply to a request, headers included. Null leaves the request unanswered.</summary>
    public Func<string, string?> Reply { get; set; } = _ => Page("", status: 404);

    public static string Page(string body, int status = 200) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\n{LengthHeader} {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Puts this server behind every web service.</summary>
    public Platform Attach(Platform platform) =>
        platform with
        {
            Web = new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false },
            DefaultAddress = Address,
        };

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
        {
            client.Dispose();
        }
    }

    private static string ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var (line, length) = (reader.ReadLine()?.Replace(" HTTP/1.1", "") ?? "", 0);
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.Ordinal))
            {
                length = int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture);
            }
        }

        var form = new char[length];
        return length == 0 ? line : $"{line} {new string(form, 0, reader.ReadBlock(form))}";
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // Disposing of the listener is what ends the loop.
        }
    }

    private void Answer(TcpClient client)
    {
        try
        {
            var request = ReadRequest(client.GetStream());
            _requests.Enqueue(request);
            if (Reply(request) is { } reply)
            {
                client.GetStream().Write(Encoding.UTF8.GetBytes(reply));
                client.Dispose();
            }
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            // The game has hung up, as it should on a reply that is too long, or the test is over and the server has
            // closed the connection before it was read: a closed stream is refused as an argument.
        }
    }
}

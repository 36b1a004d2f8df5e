using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lexmoor.Game.Tests;

/// <summary>A real listener on this computer that keeps each request as it came over the wire.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly BlockingCollection<string> received = [];
    readonly string statusAndHeaders;

    public LoopbackServer(string statusAndHeaders = "200 OK")
    {
        this.statusAndHeaders = statusAndHeaders;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public int Waiting => received.Count;

    /// <summary>The next request, without the headers that only serve the transport, and with plain line feeds.</summary>
    public string Next() => received.TryTake(out var request, TimeSpan.FromSeconds(30)) ? request : throw new TimeoutException();

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            received.Add(await Read(new StreamReader(client.GetStream(), Encoding.Latin1)));
            await client.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {statusAndHeaders}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        }
    }

    static async Task<string> Read(StreamReader reader)
    {
        List<string> head = [];
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
            else if (!line.StartsWith("Host: "))
                head.Add(line.Replace(" HTTP/1.1", ""));
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return string.Join('\n', [.. head, text]).Replace("\r\n", "\n").TrimEnd();
    }
}

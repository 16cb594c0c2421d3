using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorrel.Tests.Services;

/// <summary>A real web server on loopback that gives every request the same answer.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> clients = new();

    /// <param name="answer">All that is sent back. With null, the caller is left waiting.</param>
    /// <param name="heldUntil">Sends the answer only once this has ended.</param>
    public LoopbackSite(string? answer, Task? heldUntil = null)
    {
        listener.Start();
        Task.Run(() => ServeAsync(answer, heldUntil ?? Task.CompletedTask));
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The first line of every request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Answer(int status, string body = "", string header = "Server: test") =>
        $"HTTP/1.1 {status} Status\r\n{header}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (TcpClient client in clients)
            client.Dispose();
    }

    private async Task ServeAsync(string? answer, Task heldUntil)
    {
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            clients.Enqueue(client);
            using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
            string request = await reader.ReadLineAsync() ?? "";
            while (await reader.ReadLineAsync() is not (null or "")) { }
            Requests.Enqueue(request);
            await heldUntil;
            if (answer is not null)
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Pastime.Testing;

/// <param name="Target">The path with its query.</param>
public sealed record WebRequest(string Method, string Target, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>A field of the posted form or, without a body, of the query.</summary>
    public string? this[string field] => HttpUtility.ParseQueryString(Body != "" ? Body : Target[Path.Length..])[field];
}

/// <param name="Wire">The exact bytes to send, or null to keep the client waiting.</param>
public sealed record WebReply(byte[]? Wire)
{
    public static WebReply Silence { get; } = new(Wire: null);

    /// <summary>Not HTTP at all.</summary>
    public static WebReply Malformed { get; } = new("?? nonsense\r\n\r\n"u8.ToArray());

    /// <summary>Promises more than it sends.</summary>
    public static WebReply CutShort { get; } = new("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nhalf"u8.ToArray());

    public static WebReply Text(string body, int status = 200) => Bytes(Encoding.UTF8.GetBytes(body), status);

    public static WebReply Bytes(byte[] body, int status = 200)
    {
        var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return new([.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}

/// <summary>A web server on a free loopback port. It works on bare sockets so that it can also answer badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<WebRequest> requests = new();
    private readonly TaskCompletionSource closed = new();
    private readonly Func<WebRequest, WebReply> answer;

    public LoopbackServer(Func<WebRequest, WebReply> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>Without a slash at the end.</summary>
    public string Address { get; }

    public IReadOnlyList<WebRequest> Requests => [.. requests];

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (!closed.Task.IsCompleted)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await Read(new StreamReader(stream, Encoding.Latin1));
            requests.Enqueue(request);
            await (answer(request).Wire is { } wire ? stream.WriteAsync(wire).AsTask() : closed.Task);
        }
    }

    private static async Task<WebRequest> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(header[LengthHeader.Length..])];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new WebRequest(start[0], start[1], new string(body));
    }
}

/*
 * Answers HTTP/1.1 requests over plain sockets, so that a test controls status, length and timing
 * of each reply. The constructor starts one background thread that accepts connections, and each
 * connection gets its own thread, which reads the request, records it in Requests, asks the test's
 * function for a reply and writes it. That function can therefore run on several threads at once.
 * The test thread meanwhile keeps the game going with Await.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Words.Tests;

/// <summary>A real HTTP server on a free port, plain enough to misbehave on purpose.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start. The address is
    /// therefore built after that call.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, Reply> m_Answer;

    public LoopbackServer(Func<Request, Reply> answer)
    {
        m_Answer = answer;
        m_Listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)m_Listener.LocalEndpoint).Port}";
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Lets the replies go that are held.</summary>
    public ManualResetEventSlim Release { get; } = new();

    /// <summary>Runs frames until the condition holds, allowing for the real time that the network takes.</summary>
    public static void Await(Driver game, Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds runs none. The
        // short sleep gives the network threads real time between frames.
        for (long end = Environment.TickCount64 + 30_000; !condition(); Thread.Sleep(2))
        {
            Assert.True(Environment.TickCount64 < end, "No answer came.");
            game.Frames(1);
        }
    }

    public void Dispose()
    {
        // Threads that hold a reply wait without a limit, so they are let go before the listener
        // closes.
        Release.Set();
        m_Listener.Dispose();
    }

    private void Accept()
    {
        try
        {
            // The pattern matches whatever comes, so the loop ends only through the exception that
            // closing the listener raises.
            while (m_Listener.AcceptTcpClient() is var client)
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
        }
    }

    private void Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            var request = Read(new StreamReader(stream, Encoding.Latin1));
            Requests.Enqueue(request);
            var reply = m_Answer(request);
            // MissingBytes makes the header promise more than follows: "OK" with 5 missing
            // announces 7 bytes, sends 2 and closes.
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} Fine\r\nContent-Length: {reply.Body.Length + reply.MissingBytes}\r\nConnection: close\r\n\r\n"));
            if (reply.Held)
                Release.Wait();
            stream.Write(reply.Body);
        }
        catch (IOException)
        {
            // The client gave up, which some tests want.
        }
    }

    private static Request Read(StreamReader reader)
    {
        // Latin1 maps each byte to one character, so Content-Length also counts the characters to
        // read.
        string line = reader.ReadLine() ?? throw new IOException();
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.StartsWith("Content-Length:"))
                body = new char[int.Parse(header.Split(':')[1])];
        }
        if (body.Length > 0)
            reader.ReadBlock(body);
        // Cuts off the protocol version: "GET /a HTTP/1.1" becomes "GET /a".
        return new Request(line[..line.LastIndexOf(' ')], new string(body));
    }

    /// <summary><paramref name="Line"/> is the method and the target.</summary>
    public sealed record Request(string Line, string Body);

    public sealed record Reply(byte[] Body, int Status = 200, int MissingBytes = 0, bool Held = false)
    {
        public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}

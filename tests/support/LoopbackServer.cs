using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestSupport;

/// <summary>A real HTTP server on loopback. It writes its answers byte by byte as it is told, so it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The discard port of this computer, where nobody answers.</summary>
    public const string DeadUrl = "http://127.0.0.1:9/";

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Exchange> _exchanges = new();

    /// <param name="answer">Answers each request, on another thread. Without it they stay open for the test to answer.</param>
    public LoopbackServer(Action<Exchange>? answer = null)
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        Task.Run(async () =>
        {
            while (true)
            {
                Socket socket = await _listener.AcceptSocketAsync();
                _ = Task.Run(() =>
                {
                    var exchange = new Exchange(socket);
                    _exchanges.Enqueue(exchange);
                    answer?.Invoke(exchange);
                });
            }
        });
    }

    /// <summary>The root address, with its final slash.</summary>
    public string Url { get; }

    /// <summary>The requests so far, in the order in which they came.</summary>
    public IReadOnlyList<Exchange> Requests => [.. _exchanges];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (Exchange exchange in _exchanges) exchange.Close();
    }

    /// <summary>One request, and the connection on which it can be answered.</summary>
    public sealed class Exchange
    {
        readonly NetworkStream _stream;

        internal Exchange(Socket socket)
        {
            _stream = new NetworkStream(socket, ownsSocket: true);
            var reader = new StreamReader(_stream, Encoding.Latin1);
            Line = reader.ReadLine()!.Replace(" HTTP/1.1", "");
            while (reader.ReadLine()?.Split(": ", 2) is [string name, string value]) Headers[name] = value;

            char[] body = new char[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0) reader.ReadBlock(body);
            Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        }

        /// <summary>The method and the path, such as "GET /a".</summary>
        public string Line { get; }

        public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

        public string Body { get; }

        public void Reply(string body, int status = 200, params string[] headers) =>
            Reply(Encoding.UTF8.GetBytes(body), status, headers);

        public void Reply(byte[] body, int status = 200, params string[] headers)
        {
            WriteHead(status, [$"Content-Length: {body.Length}", .. headers]);
            _stream.Write(body);
            Close();
        }

        /// <summary>Begins an answer. Without a length among the headers, its body ends when the connection closes.</summary>
        public void WriteHead(int status, params string[] headers) =>
            Write(
                $"HTTP/1.1 {status} Test\r\nConnection: close\r\n{string.Concat(headers.Select(header => header + "\r\n"))}\r\n");

        public void Write(string text) => _stream.Write(Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// Sends zeros until the other side hangs up, but no more than a bound, so that a test always ends. Answers whether
        /// the other side hung up first.
        /// </summary>
        public bool Flood(long mostBytes)
        {
            byte[] piece = new byte[64 * 1024];
            try
            {
                for (long sent = 0; sent < mostBytes; sent += piece.Length) _stream.Write(piece);
                return false;
            }
            catch (IOException)
            {
                return true;
            }
            finally
            {
                Close();
            }
        }

        public void Close() => _stream.Dispose();
    }
}

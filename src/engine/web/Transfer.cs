/*
 * Fetches a web address or a local file on a background task and decodes the body there too. The
 * constructor starts the work at once; the main thread then polls the byte counts and Result,
 * which stays null until the task is over. Both sources go through ReadAll, which enforces the
 * body limit and publishes the progress. Failures and cancellation come back as an Outcome with an
 * Error, not as exceptions.
 */
using System.Net;

namespace Kiln;

/// <summary>The background half of a web request. The main thread only ever reads it, and never waits for it.</summary>
sealed class Transfer
{
    const int BufferSize = 64 * 1024;

    readonly CancellationTokenSource _cancellation = new();
    readonly long _bodyLimit;
    readonly Task<Outcome> _work;
    long _receivedBytes;
    long _expectedBytes;

    public Transfer(
        WebTraffic traffic, string url, WebBody? body, KeyValuePair<string, string>[] headers, DownloadHandler handler,
        long bodyLimit)
    {
        // Set before the task starts, because the task reads it. A negative limit counts as zero.
        _bodyLimit = Math.Max(0, bodyLimit);
        _work = Task.Run(async () =>
        {
            try
            {
                Outcome outcome = FileAddress.PathOf(url) is { } path
                    ? await ReadFile(path)
                    : await Fetch(traffic, Compose(new Uri(url), body, headers));
                // Only a successful body is decoded. If decoding throws, the catch below replaces
                // the whole outcome, so the code is then 0 and the data empty.
                return outcome.Error is null ? outcome with { Decoded = handler.Decode(outcome.Data) } : outcome;
            }
            catch (Exception exception)
            {
                return new Outcome(0, null, []) { Error = exception.Message };
            }
        });
    }

    public long ReceivedBytes => Volatile.Read(ref _receivedBytes);

    /// <summary>The length of the body, or 0 while it is not known.</summary>
    public long ExpectedBytes => Volatile.Read(ref _expectedBytes);

    /// <summary>
    /// The check comes first because reading the task's result early would block. The task catches
    /// its own exceptions, so the read does not rethrow them.
    /// </summary>
    public Outcome? Result => _work.IsCompleted ? _work.Result : null;

    /// <summary>
    /// The asynchronous form keeps the caller from running the cancellation callbacks itself. The
    /// token stops sending and reading, but not a decode that has begun.
    /// </summary>
    public void Cancel() => _ = _cancellation.CancelAsync();

    static HttpRequestMessage Compose(Uri address, WebBody? body, KeyValuePair<string, string>[] headers)
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body is not null) message.Content = new ByteArrayContent(body.Bytes);
        if (body?.ContentType is { } contentType) SetHeader(message, "Content-Type", contentType);
        // These come after the body's own type, so a Content-Type given here replaces it.
        foreach ((string name, string value) in headers) SetHeader(message, name, value);
        return message;
    }

    static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header \"{name}\" holds a line break.");
        if (message.Headers.TryAddWithoutValidation(name, value)) return;

        // What the message turns down describes its content, such as Content-Type.
        message.Content?.Headers.Remove(name);
        // Removing the old value first makes the last one win instead of adding to it. Without a
        // body there is no content, and the header is dropped.
        message.Content?.Headers.TryAddWithoutValidation(name, value);
    }

    async Task<Outcome> Fetch(WebTraffic traffic, HttpRequestMessage message)
    {
        using HttpResponseMessage response = await traffic.ClientFor(message.RequestUri!)
            .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);

        Dictionary<string, string> headers = [];
        // Names are stored in upper case, so lookups must use that too. Where a name occurs in
        // both sets, the response's own value stays.
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers.TryAdd(name.ToUpperInvariant(), values.ToString());

        int code = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            return new Outcome(code, headers, []) { Error = $"HTTP {code} {response.ReasonPhrase}" };

        Stream content = await response.Content.ReadAsStreamAsync(_cancellation.Token);
        return new Outcome(code, headers, await ReadAll(content, response.Content.Headers.ContentLength ?? 0));
    }

    async Task<Outcome> ReadFile(string path)
    {
        await using FileStream file = File.OpenRead(path);
        return new Outcome((int)HttpStatusCode.OK, null, await ReadAll(file, file.Length));
    }

    /// <summary>Reads the body up to its limit. What lies beyond is left unread, and goes with the connection.</summary>
    async Task<byte[]> ReadAll(Stream source, long expectedBytes)
    {
        // Capped so that progress can reach its end: a 5000-byte body under a limit of 1000 is
        // expected to be 1000. An unknown length arrives as 0.
        Volatile.Write(ref _expectedBytes, Math.Min(expectedBytes, _bodyLimit));
        using var received = new MemoryStream();
        // A small limit shrinks the buffer as well; at zero it is empty and the loop below is
        // never entered.
        byte[] buffer = new byte[Math.Min(BufferSize, _bodyLimit)];

        // A read into no room at all would wait for the server's next bytes, so the limit is tested first.
        while (_bodyLimit - received.Length is > 0 and long room
            && await source.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, room)), _cancellation.Token)
                is > 0 and int count)
        {
            received.Write(buffer, 0, count);
            Volatile.Write(ref _receivedBytes, received.Length);
        }

        return received.ToArray();
    }

    public sealed record Outcome(int Code, Dictionary<string, string>? Headers, byte[] Data)
    {
        public string? Error { get; init; }

        public Asset? Decoded { get; init; }
    }
}

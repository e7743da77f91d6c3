/*
 * Sends real HTTP requests over the loopback interface to a small hand-written server, and checks
 * the collected body, progress, errors and timeout. A background task accepts one connection,
 * reads the request, writes a canned response and closes. Meanwhile the case steps the host until
 * the request has completed, then lets its result or exception surface.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public WebRequestTests() => server.Start();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The body "ribbit" has 6 bytes, so an announced length of 6 ends at progress 1. Without a
    /// length the share is unknown and the last report stays at 0.
    /// </summary>
    [Theory]
    [InlineData("Content-Length: 6\r\n", 1)]
    [InlineData("", 0)]
    public void The_body_is_collected_and_progress_follows_the_announced_length(string lengthHeader, float lastProgress)
    {
        using var host = new HeadlessHost();
        var received = Answer($"HTTP/1.1 200 OK\r\n{lengthHeader}\r\nribbit");
        var progress = new LastReport();
        using var request = NewRequest(timeout: 0);

        Send(host, request, progress);

        Assert.Equal(("ribbit", 0, lastProgress), (Encoding.UTF8.GetString(request.Data), request.Stream.Position, progress.Value));
        var lines = host.Run(received);
        Assert.Equal(("POST /pond HTTP/1.1", "hello"), (lines[0], lines[^1]));
        // The X-Empty header has an empty value and is not sent.
        Assert.Equal(["X-Frog: green"], lines.Where(line => line.StartsWith("X-", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_error_status_fails_the_request_and_keeps_what_arrived()
    {
        using var host = new HeadlessHost();
        _ = Answer("HTTP/1.1 404 Not Found\r\n\r\ngone");
        using var request = NewRequest(timeout: 0);

        Assert.Contains("404", Assert.Throws<HttpRequestException>(() => Send(host, request, null)).Message);
        Assert.Equal("gone"u8.ToArray(), request.Data);
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        // No task accepts the connection here, so the request gets no response and has to end by
        // its own timeout.
        using var host = new HeadlessHost();
        using var request = NewRequest(timeout: 1);

        Assert.Equal("Request timeout", Assert.Throws<TimeoutException>(() => Send(host, request, null)).Message);
    }

    private static void Send(HeadlessHost host, AssetBundleManager.WebRequest request, IProgress<float>? progress)
    {
        var sending = request.SendAsync(progress);

        // The network runs in real time, which the hand-stepped clock would outrun.
        host.RunUntil(() => SpinWait.SpinUntil(() => sending.IsCompleted, 10));
        // The task is complete by now; running it rethrows its exception for the caller to assert
        // on.
        host.Run(sending);
    }

    /// <summary>
    /// The body ends in a newline because the server reads by lines and would otherwise wait for
    /// more input.
    /// </summary>
    private AssetBundleManager.WebRequest NewRequest(int timeout) => new(
        $"http://{server.LocalEndpoint}/pond", "POST", "hello\n"u8.ToArray(),
        new Dictionary<string, string> { ["X-Frog"] = "green", ["X-Empty"] = "" }, timeout);

    /// <summary>Serves one request, and gives its lines.</summary>
    private Task<List<string>> Answer(string response) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        var lines = new List<string>();
        // Stops once the last line but one is empty, which means the headers have ended and one
        // body line has followed.
        while (lines is not [.., "", _])
            lines.Add(reader.ReadLine() ?? throw new EndOfStreamException());
        // Leaving the method closes the client, which marks the end of a body sent without a
        // length.
        client.GetStream().Write(Encoding.UTF8.GetBytes(response));
        return lines;
    });

    private sealed class LastReport : IProgress<float>
    {
        /// <summary>
        /// Starts at -1, so a reported 0 differs from no report.
        /// </summary>
        public float Value { get; private set; } = -1;

        public void Report(float value) => Value = value;
    }
}

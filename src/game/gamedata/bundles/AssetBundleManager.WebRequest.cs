public partial class AssetBundleManager
{
    /// <summary>One HTTP request whose response is collected in memory. It is sent once, read, and disposed by its owner.</summary>
    public sealed class WebRequest : IDisposable
    {
        private const int BufferSize = 16 * 1024;

        private readonly DownloadHandlerStream downloadHandler = new();
        private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };
        private readonly HttpRequestMessage request;
        private readonly TimeSpan timeLimit;

        /// <param name="timeout">Seconds for the whole exchange; 0 for no limit.</param>
        public WebRequest(string url, string method, byte[]? data, IReadOnlyDictionary<string, string>? headers, int timeout)
        {
            request = new HttpRequestMessage(new HttpMethod(method), url) { Content = data == null ? null : new ByteArrayContent(data) };
            request.AddHeaders(headers);
            timeLimit = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan;
        }

        public MemoryStream Stream => downloadHandler.Stream;

        public byte[] Data => downloadHandler.GetData();

        /// <summary>Reports, once a frame, the share of the announced length that has arrived. Fails on an HTTP or network error.</summary>
        public async Task SendAsync(IProgress<float>? progress)
        {
            var transfer = Task.Run(TransferAsync);
            for (var isOver = false; !isOver;)
            {
                await FrameTask.NextFrame();

                // Read before the report, so that the last report is of the finished transfer.
                isOver = transfer.IsCompleted;
                progress?.Report(downloadHandler.Progress);
            }

            await transfer;
        }

        public void Dispose()
        {
            Stream.Dispose();
            request.Dispose();
            client.Dispose();
        }

        private async Task TransferAsync()
        {
            using var expiry = new CancellationTokenSource(timeLimit);
            try
            {
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, expiry.Token);
                await ReceiveAsync(response.Content, expiry.Token);
                if (!response.IsSuccessStatusCode)
                    throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", null, response.StatusCode);
            }
            catch (OperationCanceledException) when (expiry.IsCancellationRequested)
            {
                // As a cancellation it would pass in silence.
                throw new TimeoutException("Request timeout");
            }
        }

        private async Task ReceiveAsync(HttpContent content, CancellationToken token)
        {
            downloadHandler.ReceiveContentLength(content.Headers.ContentLength ?? 0);
            await using var body = await content.ReadAsStreamAsync(token);
            var buffer = new byte[BufferSize];
            int received;
            do
            {
                received = await body.ReadAsync(buffer, token);
            }
            while (downloadHandler.ReceiveData(buffer, received));

            downloadHandler.CompleteContent();
        }
    }

    /// <summary>Collects a response on a worker thread, while the main thread reads its progress.</summary>
    private sealed class DownloadHandlerStream
    {
        private volatile int offset;
        private volatile int length;

        public MemoryStream Stream { get; } = new();

        public float Progress => GetProgress();

        public byte[] GetData() => Stream.ToArray();

        /// <summary>Gives false when there is no more to receive.</summary>
        public bool ReceiveData(byte[]? data, int dataLength)
        {
            if (data == null || dataLength <= 0)
                return false;

            offset += dataLength;
            Stream.Write(data, 0, dataLength);
            return true;
        }

        public void ReceiveContentLength(long contentLength) => length = int.CreateSaturating(contentLength);

        public void CompleteContent() => Stream.Position = 0;

        public float GetProgress() => length <= 0 ? 0 : (float)offset / length;
    }
}

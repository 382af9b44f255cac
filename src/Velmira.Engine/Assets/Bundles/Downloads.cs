namespace Velmira.Engine.Assets;

/// <summary>The asset system's transfers, which run off the main thread from start to end.</summary>
internal static class Downloads
{
    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <param name="largest">A longer reply is an error; progress is a fraction of this.</param>
    public static async Task<byte[]> Fetch(string url, long largest, TimeSpan timeout, Action<float>? progress = null)
    {
        using var deadline = new CancellationTokenSource(timeout);
        await using var reply = await Http.Value.GetStreamAsync(url, deadline.Token);
        using var received = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await reply.ReadAsync(chunk, deadline.Token) is var count and > 0)
        {
            received.Write(chunk, 0, count);
            if (received.Length > largest)
                throw new InvalidDataException($"{url} is longer than expected.");
            progress?.Invoke((float)received.Length / largest);
        }
        return received.ToArray();
    }
}

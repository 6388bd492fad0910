namespace Hoardkeep.Engine.Platform;

/// <summary>One HTTP exchange in the background, so that a slow host holds up neither a frame nor the exit.</summary>
public sealed class WebRequest : IDisposable
{
    private const int LargestBody = 1 << 20;

    private readonly HttpClient client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    };

    private readonly Task exchange;

    private WebRequest(string url) => exchange = Task.Run(() => Fetch(url));

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Whatever arrived, also with an error.</summary>
    public string Body { get; private set; } = "";

    /// <summary>What went wrong on the network or at the host, if anything did.</summary>
    public string? Error { get; private set; }

    public static WebRequest Get(string url) => new(url);

    /// <summary>Gives up the exchange if it is still under way.</summary>
    public void Dispose() => client.Dispose();

    private async Task Fetch(string url)
    {
        try
        {
            using var response = await client.GetAsync(url);
            Body = await response.Content.ReadAsStringAsync();
            if (!response.IsSuccessStatusCode)
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }
}

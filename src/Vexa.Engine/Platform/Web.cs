namespace Brontel.Vexa.Engine;

/// <summary>Plain HTTP requests, without credentials. They never throw: a failure is a reply that says so.</summary>
public static class Web
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false });

    /// <summary>Fetches a page, and no more of its text than is wanted.</summary>
    public static Task<WebReply> Get(string address, TimeSpan timeout, int maxCharacters = 0) =>
        Send(HttpMethod.Get, address, content: null, timeout, maxCharacters);

    public static Task<WebReply> PostForm(string address, IReadOnlyDictionary<string, string> fields, TimeSpan timeout) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), timeout, maxCharacters: 0);

    private static async Task<WebReply> Send(
        HttpMethod method, string address, HttpContent? content, TimeSpan timeout, int maxCharacters)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return WebReply.None;
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            using var reader = new StreamReader(response.Content.ReadAsStream(deadline.Token));
            var text = new char[maxCharacters];
            var length = await reader.ReadBlockAsync(text, deadline.Token).ConfigureAwait(false);
            return new WebReply((int)response.StatusCode, new string(text, 0, length));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return WebReply.None;
        }
    }
}

/// <summary>A server's answer: its HTTP status, or 0 when none came, and the start of its text.</summary>
public sealed record WebReply(int Status, string Text)
{
    public static WebReply None { get; } = new(0, "");

    public bool Succeeded => Status is >= 200 and < 300;
}

using System.Net.Http.Headers;

namespace Ironbell.Engine.Web;

/// <summary>HTTP requests as routines: the work is done elsewhere, and the reply is handed over within a frame.</summary>
public static class WebCall
{
    private static readonly Lazy<HttpClient> Client = new();

    /// <summary>Posts JSON, or gets when there is none. Anything but a whole web address fails without touching the network.</summary>
    public static IEnumerator<Wait> Send(string address, string? json, Action<WebReply> answered, TimeSpan? timeout = null)
    {
        var call = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(uri, json, timeout ?? Timeout.InfiniteTimeSpan))
            : Task.FromResult(new WebReply(0, "", $"{address} is no web address."));
        yield return Wait.Until(() => call.IsCompleted);
        answered(call.Result);
    }

    private static async Task<WebReply> Exchange(Uri uri, string? json, TimeSpan timeout)
    {
        using var patience = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, uri);
        request.Content = json is null ? null : new StringContent(json, new MediaTypeHeaderValue("application/json"));
        try
        {
            using var response = await Client.Value.SendAsync(request, patience.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsStringAsync(patience.Token);
            return new WebReply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return new WebReply(0, "", exception is OperationCanceledException ? "The request timed out." : exception.Message);
        }
    }
}

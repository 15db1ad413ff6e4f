/*
 * Sends GET and form POST requests through one shared HttpClient and reports each outcome as a
 * WebAnswer. Get and PostForm both go through Send, which rejects a bad address at once and
 * otherwise runs Exchange on the thread pool. Exchange turns timeouts and network faults into an
 * empty body with an error text.
 */
using System.Text;

namespace Lumo.Kits.Online;

/// <summary>What a server answered, or why it did not.</summary>
public sealed record WebAnswer(string Body, string? Error = null);

/// <summary>Requests that run off the main thread, end within a time limit and never throw.</summary>
public static class Web
{
    const int MaxAnswerBytes = 64 * 1024;
    const char ByteOrderMark = '\uFEFF';

    static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(10);
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxAnswerBytes });

    static Web() => ProcessState.OnReset(() => TimeLimit = UsualTimeLimit);

    public static TimeSpan TimeLimit { get; set; } = UsualTimeLimit;

    /// <summary>Sets up the client ahead of the first request.</summary>
    public static Task Prepare() => Task.Run(() => Client.Value);

    public static Task<WebAnswer> Get(string address) => Send(address, form: null);

    /// <summary>Posts the fields in their order. The answer's body is not read.</summary>
    public static Task<WebAnswer> PostForm(string address, params (string Key, string Value)[] fields) =>
        Send(address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value))));

    static Task<WebAnswer> Send(string address, HttpContent? form)
    {
        // Read before the task is queued, so a later change or reset of TimeLimit leaves this
        // request alone.
        var limit = TimeLimit;
        return Links.IsWebAddress(address, out var target)
            ? Task.Run(() => Exchange(target, form, limit))
            : Task.FromResult(new WebAnswer("", $"\"{address}\" is not an http or https address."));
    }

    static async Task<WebAnswer> Exchange(Uri target, HttpContent? form, TimeSpan limit)
    {
        // One deadline covers connecting, headers and body.
        using var deadline = new CancellationTokenSource(limit);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, target) { Content = form };
        try
        {
            // A GET is buffered whole inside SendAsync, so a body over 65,536 bytes raises
            // HttpRequestException and becomes an error answer. A POST is done once the headers
            // arrive.
            var extent = form is null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await Client.Value.SendAsync(request, extent, deadline.Token);
            // A status outside 200 to 299, such as 404, throws here and ends in the last catch.
            response.EnsureSuccessStatusCode();
            var body = form is null ? await response.Content.ReadAsByteArrayAsync(deadline.Token) : [];
            // GetString keeps a leading byte order mark, which would make RemoteConfig's JSON
            // parsing fail.
            return new WebAnswer(Encoding.UTF8.GetString(body).TrimStart(ByteOrderMark));
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer("", "The server did not answer in time.");
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or UriFormatException)
        {
            return new WebAnswer("", fault.Message);
        }
    }
}

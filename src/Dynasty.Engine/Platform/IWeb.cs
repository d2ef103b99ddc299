using System.Net.NetworkInformation;
using Dynasty.Engine.Timing;

namespace Dynasty.Engine.Platform;

/// <summary>
/// One web request in flight; a routine yields it to wait for the answer. When done, either
/// <see cref="Text"/> holds the reply (status 2xx) or <see cref="Error"/> says what went wrong
/// (network failure, time-out, or an HTTP status outside 2xx, whose body is still in <see cref="Text"/>).
/// </summary>
public sealed class WebCall : IWait
{
    private readonly Task<(int status, string text, string error)> work;

    public WebCall(Task<(int status, string text, string error)> work) => this.work = work;

    /// <summary>A request that is already answered (for test doubles).</summary>
    public static WebCall Answered(int status, string text, string error = "") => new(Task.FromResult((status, text, error)));

    public string Url { get; init; } = "";

    public bool IsDone => work.IsCompleted;

    public int Status => IsDone ? work.Result.status : 0;

    public string Text => IsDone ? work.Result.text : "";

    /// <summary>"" on success.</summary>
    public string Error => IsDone ? work.Result.error : "";

    public bool Failed => IsDone && Error.Length > 0;

    /// <summary>The work behind the request, for code that awaits instead of yielding.</summary>
    public Task Task => work;

    void IWait.Begin(double now) { }

    bool IWait.IsDone(double now) => IsDone;
}

/// <summary>HTTP POST of a form with a time-out; certificates are always checked.</summary>
public interface IWeb
{
    WebCall PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout);

    /// <summary>Whether any network is up (a hint; a request may still fail).</summary>
    bool Reachable { get; }
}

/// <summary>The real web, through one shared HTTP client.</summary>
public sealed class HttpWeb : IWeb
{
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public bool Reachable => NetworkInterface.GetIsNetworkAvailable();

    public WebCall PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout) =>
        new(Send(url, form, timeout)) { Url = url };

    private static async Task<(int, string, string)> Send(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var content = new FormUrlEncodedContent(form);
            using var reply = await client.PostAsync(url, content, cts.Token).ConfigureAwait(false);
            var text = await reply.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            var status = (int)reply.StatusCode;
            return (status, text, reply.IsSuccessStatusCode ? "" : $"HTTP {status}");
        }
        catch (OperationCanceledException) when (cts.IsCancellationRequested)
        {
            return (0, "", "timeout");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException or IOException)
        {
            return (0, "", e.Message);
        }
    }
}

/// <summary>A web double: answers requests from a queue and records what was sent.</summary>
public sealed class ScriptedWeb : IWeb
{
    private readonly Queue<WebCall> replies = new();

    public List<(string url, IReadOnlyDictionary<string, string> form)> Sent { get; } = new();

    public bool Reachable { get; set; } = true;

    /// <summary>Queues a good reply.</summary>
    public ScriptedWeb Reply(string text)
    {
        replies.Enqueue(WebCall.Answered(200, text));
        return this;
    }

    /// <summary>Queues a failure (a time-out unless said otherwise).</summary>
    public ScriptedWeb Fail(string error = "timeout")
    {
        replies.Enqueue(WebCall.Answered(0, "", error));
        return this;
    }

    /// <summary>Queues a request that the test answers later through the returned source.</summary>
    public TaskCompletionSource<(int status, string text, string error)> Pending()
    {
        var tcs = new TaskCompletionSource<(int, string, string)>();
        replies.Enqueue(new WebCall(tcs.Task));
        return tcs;
    }

    /// <summary>Answers from the queue; with nothing queued the request fails as without network.</summary>
    public WebCall PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout)
    {
        Sent.Add((url, new Dictionary<string, string>(form)));
        return replies.Count > 0 ? replies.Dequeue() : WebCall.Answered(0, "", "no network");
    }
}

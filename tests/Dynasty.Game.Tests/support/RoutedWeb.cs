using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>A web double that answers each endpoint from its own queue, so error reports never take another request's answer.</summary>
public sealed class RoutedWeb : IWeb
{
    private readonly Dictionary<string, Queue<WebCall>> replies = new();

    /// <summary>What was sent: the endpoint and its data field.</summary>
    public List<string> Sent { get; } = new();

    public bool Reachable => true;

    public RoutedWeb Answer(string endpoint, WebCall reply)
    {
        if (!replies.TryGetValue(endpoint, out var q)) replies[endpoint] = q = new();
        q.Enqueue(reply);
        return this;
    }

    public RoutedWeb Reply(string endpoint, string text) => Answer(endpoint, WebCall.Answered(200, text));

    /// <summary>A failure: "HTTP 500" comes with its status, anything else as a network error.</summary>
    public RoutedWeb Fail(string endpoint, string error) =>
        Answer(endpoint, WebCall.Answered(error == "HTTP 500" ? 500 : 0, error == "HTTP 500" ? "oops" : "", error));

    public IEnumerable<string> Requests => Sent.Where(s => !s.StartsWith("geterr.php", StringComparison.Ordinal));

    public WebCall PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout)
    {
        var endpoint = url[(url.LastIndexOf('/') + 1)..url.IndexOf('?')];
        Sent.Add(endpoint + " " + form.GetValueOrDefault("data", ""));
        // error reports are always taken in
        if (endpoint == "geterr.php") return WebCall.Answered(200, "ok");
        return replies.TryGetValue(endpoint, out var q) && q.Count > 0 ? q.Dequeue() : WebCall.Answered(0, "", "no network");
    }
}

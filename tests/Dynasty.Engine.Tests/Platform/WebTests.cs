/*
 * Runs form posts against a real HTTP listener on the loopback address. Serve answers one request
 * in the background, while Run drives a scheduler by hand until a routine waiting on the call
 * resumes. The tests then read the status, text or error from the finished call. Serve has to be
 * started before Run, because Run blocks the test's thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty.Engine.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly string url;

    public WebTests()
    {
        var port = FreePort();
        url = $"http://127.0.0.1:{port}/vud/";
        listener.Prefixes.Add(url);
        listener.Start();
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 asks the system for an unused port, which is released again so that the caller
        // can use it.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    private async Task Serve(int status, string reply, TimeSpan delay)
    {
        var ctx = await listener.GetContextAsync();
        using var body = new StreamReader(ctx.Request.InputStream);
        var form = await body.ReadToEndAsync();
        await Task.Delay(delay);
        ctx.Response.StatusCode = status;
        // The received form is echoed after a bar, so one assertion on the reply also proves what
        // was sent.
        var bytes = Encoding.UTF8.GetBytes(reply + "|" + form);
        try
        {
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
        catch (HttpListenerException)
        {
            // the client gave up first
        }
    }

    private static WebCall Run(WebCall request)
    {
        var scheduler = new Scheduler();
        var resumed = false;
        scheduler.Start(Waiting());
        // At least 20 ms pass per turn, so 500 turns allow some 10 seconds, more than the longest
        // timeout used here (6 seconds). A lost wake-up therefore fails instead of hanging.
        for (var i = 0; i < 500 && !resumed; i++)
        {
            scheduler.Step(0.02);
            Thread.Sleep(20);
        }
        Assert.True(resumed, "the routine never resumed");
        return request;

        System.Collections.IEnumerator Waiting()
        {
            yield return request;
            resumed = true;
        }
    }

    [Fact]
    public async Task AnAnsweredPostGivesTheReplyText()
    {
        var server = Serve(200, "{\"c0\":1}", TimeSpan.Zero);
        var form = new Dictionary<string, string> { ["uuid"] = "d1", ["plan"] = "pc" };
        var r = Run(new HttpWeb().PostForm(url + "getv1.php?v=3", form, TimeSpan.FromSeconds(6)));
        Assert.Equal("", r.Error);
        Assert.Equal(200, r.Status);
        Assert.Equal("{\"c0\":1}|uuid=d1&plan=pc", r.Text);
        // Awaiting the server brings out any exception thrown on its side.
        await server;
    }

    [Theory]
    [InlineData(500, 0, "HTTP 500")]
    [InlineData(200, 3000, "timeout")]
    public void AnErrorStatusOrASlowServerFails(int status, int delayMs, string error)
    {
        // Not awaited, since in the slow case the client gives up after 500 ms while the reply
        // waits 3000 ms.
        _ = Serve(status, "oops", TimeSpan.FromMilliseconds(delayMs));
        var r = Run(new HttpWeb().PostForm(url + "geterr.php", new Dictionary<string, string>(), TimeSpan.FromMilliseconds(500)));
        Assert.True(r.Failed);
        Assert.Equal(error, r.Error);
    }

    [Fact]
    public void NoServerAtAllIsAnErrorNotACrash()
    {
        listener.Stop();
        // Nothing listens on the freshly released port; whether that ends in a refusal or a
        // timeout, the call must finish as failed.
        var r = Run(new HttpWeb().PostForm($"http://127.0.0.1:{FreePort()}/x", new Dictionary<string, string>(), TimeSpan.FromSeconds(2)));
        Assert.True(r.Failed);
    }
}

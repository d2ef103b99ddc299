/*
 * Tests how the game talks to its server, from building the address to handing a reply on. getpost
 * and getpostnowait are routines started on w.r and moved on by stepping the host; reply, retry
 * and offline steps are given by name, and those run are listed in w.r.steps. The web double
 * answers from a queue and keeps what was posted in Sent. A failure shows a tip, sends reports to
 * geterr.php and flips w.r.urlnum between 0 and 1, which decides whether the retry step runs. One
 * test replaces the double with real HTTP over loopback.
 */
using System.Net;
using System.Net.Sockets;
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class ServerTests
{
    private const string baseurl = "https://game.test:14433/vud/";

    private static void run(UiWorld w, System.Collections.IEnumerator request)
    {
        // Starting a routine does not finish it. Ten frames leave room for the request and for the
        // error reports it may send after it.
        w.r.startroutine(request);
        w.host.Step(10);
    }

    /// <summary>
    /// Picks out the posts to geterr.php in the order sent and returns their data field, with an
    /// empty string where the form had none.
    /// </summary>
    private static string[] reports(UiWorld w) =>
        w.web.Sent.Where(s => s.url.StartsWith(baseurl + "geterr.php?v=", StringComparison.Ordinal)).Select(s => s.form.GetValueOrDefault("data", "")).ToArray();

    [Fact]
    public void A_good_reply_goes_to_its_step_and_the_form_carries_the_device_and_the_data_only_when_given()
    {
        var w = new UiWorld();
        // The first request is held open so that the wait icon can be seen while it runs; the
        // reply queued after it answers the second request.
        var pending = w.web.Pending();
        w.web.Reply("{\"c0\":1}");
        w.r.startroutine(w.r.getpost("usefish.php", "testreply", "testretry", "", ""));
        w.host.Step(2);
        Assert.True(w.host.IsShown("this1/waiticon"));
        pending.SetResult((200, "{\"fish\":1}", ""));
        w.host.Step(2);
        Assert.False(w.host.IsShown("this1/waiticon"));
        run(w, w.r.getpostnowait("buydrug.php", "testreply", "", "", "1"));

        Assert.Equal(["testreply {\"fish\":1}", "testreply {\"c0\":1}"], w.r.steps);
        var (url, form) = w.web.Sent[0];
        Assert.StartsWith(baseurl + "usefish.php?v=0.", url);
        // The last argument was empty, so the form has no data key at all, rather than a key with
        // an empty value.
        Assert.Equal(["uuid", "version", "plan"], form.Keys);
        Assert.Equal(["dev-1", "1.2.3", "pc"], form.Values);
        Assert.Equal("1", w.web.Sent[1].form["data"]);
        // Once the script names are made equal, the addresses can differ only in the number after
        // v=, so this shows that the number changes from one request to the next.
        Assert.NotEqual(url, w.web.Sent[1].url.Replace("buydrug", "usefish"));
        Assert.False(w.tipshown);
    }

    [Fact]
    public void Failures_show_the_tip_report_twice_and_retry_on_every_other_failure_of_any_request()
    {
        var w = new UiWorld();
        w.web.Fail("timeout");
        run(w, w.r.getpost("getv1.php", "testreply", "testretry", "", "0"));

        // The switch stood at 0, so this failure runs the retry step. It then goes to 1, and the
        // two failing reports take it to 0 and back to 1.
        Assert.Equal(["testretry"], w.r.steps);
        Assert.True(w.tipshown);
        Assert.Equal(dns.af["helpneterror"], w.tip);
        var sent = reports(w);
        Assert.Equal(2, sent.Length);
        // The first report is the full address with the error text joined straight on. The pattern
        // allows E and a minus sign because a very small random number is printed with an
        // exponent.
        Assert.Matches(@"^https://game\.test:14433/vud/getv1\.php\?v=[0-9.E-]+timeout$", sent[0]);
        Assert.Equal("htmltimeout" + baseurl, sent[1]);
        Assert.False(w.host.IsShown("this1/waiticon"));

        // its two reports failed too and flipped the switch back and forth, so the next failure
        // only shows the tip, and its own two reports leave the one after that to retry again
        Assert.Equal(1, w.r.urlnum);
        // This failure finds the switch at 1 and so does not retry. It and its two reports flip it
        // 1 to 0, 0 to 1 and 1 to 0, which is why the next failure retries.
        w.web.Fail("HTTP 500");
        run(w, w.r.getpostnowait("getv1.php", "testreply", "testretry", "", ""));
        Assert.Equal(["testretry"], w.r.steps);
        Assert.Equal(0, w.r.urlnum);
        run(w, w.r.getpostnowait("getv1.php", "testreply", "testretry", "", ""));
        Assert.Equal(["testretry", "testretry"], w.r.steps);
    }

    [Fact]
    public void A_failed_request_without_a_retry_step_still_flips_the_switch()
    {
        var w = new UiWorld();
        // Both reports are answered well here, so the request itself is the one thing that flips
        // the switch, leaving it at 1.
        w.web.Fail().Reply("ok").Reply("ok");
        run(w, w.r.getpostnowait("getv1.php", "", "", "", ""));
        Assert.Equal(1, w.r.urlnum);
        Assert.Empty(w.r.steps);
    }

    /// <summary>
    /// The second case is valid JSON that merely contains the word html, and it is refused as well:
    /// the text of the reply is searched, not its form. An empty reply counts as bad too.
    /// </summary>
    [Theory]
    [InlineData("<html><body>502</body></html>")]
    [InlineData("{\"fish\":3,\"note\":\"html\"}")]
    [InlineData("")]
    public void A_bad_reply_shows_the_tip_and_is_reported_whole_without_reaching_its_step(string reply)
    {
        var w = new UiWorld();
        w.web.Reply(reply).Reply("ok");
        run(w, w.r.getpost("getv1.php", "testreply", "testretry", "", ""));
        Assert.Empty(w.r.steps);
        Assert.True(w.tipshown);
        // A bad reply sends one report, where a failed request sends two. The switch stays at 0
        // and no retry step runs, because the server did answer.
        Assert.Equal([reply], reports(w));
        Assert.Equal(0, w.r.urlnum);
    }

    [Fact]
    public void An_error_report_never_causes_another_report()
    {
        var w = new UiWorld();
        // One report fails outright and the other gets an empty reply, the two ways in which a
        // normal request would send reports of its own. Two posts in all prove that neither did.
        w.web.Fail().Reply("");
        w.r.posterr("logerror1,2,boom");
        w.host.Step(3);
        w.r.posterr("logerror3,4,boom");
        w.host.Step(3);
        Assert.Equal(["logerror1,2,boom", "logerror3,4,boom"], reports(w));
        Assert.Equal(2, w.web.Sent.Count);
        Assert.True(w.tipshown);
    }

    [Fact]
    public void Without_network_nothing_is_sent_and_without_a_server_a_request_fails_as_a_network_error()
    {
        var w = new UiWorld();
        w.web.Reachable = false;
        // The fourth argument names the step for the offline case. It runs in place of the retry
        // step, and the player gets no tip from the request itself.
        run(w, w.r.getpost("getv1.php", "testreply", "testretry", "testnonet", ""));
        Assert.Equal(["testnonet"], w.r.steps);
        Assert.Empty(w.web.Sent);
        Assert.False(w.tipshown);
        Assert.Contains("no network", Engine.Platform.DebugLog.Recent());

        // Without a server name the address is empty. The request then ends as a failed one, with
        // tip and retry step, although nothing is sent.
        w = new UiWorld(server: "");
        Assert.Equal("", w.r.myurl);
        run(w, w.r.getpost("getv1.php", "testreply", "testretry", "", ""));
        w.host.Step(3);
        Assert.Equal(["testretry"], w.r.steps);
        Assert.True(w.tipshown);
        Assert.Empty(w.web.Sent);
    }

    /// <summary>
    /// Only a bare host name is accepted. Blanks around it are trimmed, while a name with a path, a
    /// query or a scheme gives an empty address; protocol, port and folder are added by the code.
    /// </summary>
    [Theory]
    [InlineData("game.example.org", "https://game.example.org:14433/vud/")]
    [InlineData(" 127.0.0.1 ", "https://127.0.0.1:14433/vud/")]
    [InlineData("", "")]
    [InlineData("evil.org/x?y", "")]
    [InlineData("https://game.example.org", "")]
    public void The_server_is_a_host_name_setting_always_reached_over_https(string host, string url)
    {
        var settings = new MemorySettings();
        settings.Set(root.serversetting, host);
        Assert.Equal(url, root.serverurl(settings));
    }

    [Fact]
    public void The_environment_names_the_server_before_the_stored_setting()
    {
        var settings = new MemorySettings();
        settings.Set(root.serversetting, "stored.example");
        Environment.SetEnvironmentVariable(root.serverenv, "env.example");
        try
        {
            Assert.Equal("https://env.example:14433/vud/", root.serverurl(settings));
        }
        finally
        {
            // The variable belongs to the whole process, so it is removed even when the check
            // fails; otherwise later tests would read their server from it.
            Environment.SetEnvironmentVariable(root.serverenv, null);
        }
    }

    /// <summary>
    /// Counts start at fish 7 and drugs 9 and 9. A missing fish is taken as 0 and copying goes on,
    /// but a missing drug0 stops it: in the third row drug1 is given as 3 and still stays 9. A
    /// reply that cannot be read changes nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"fish\":5,\"drug0\":1,\"drug1\":0}", 5, 1, 0)]
    [InlineData("{\"drug0\":2,\"drug1\":3}", 0, 2, 3)]
    [InlineData("{\"fish\":4,\"drug1\":3}", 4, 9, 9)]
    [InlineData("{\"fish\":4,\"drug0\":1}", 4, 1, 9)]
    [InlineData("{\"fish\":\"many\"}", 7, 9, 9)]
    [InlineData("[5]", 7, 9, 9)]
    [InlineData("ok", 7, 9, 9)]
    public void A_balance_reply_is_copied_in_order_until_a_count_is_missing(string reply, int fish, int drug0, int drug1)
    {
        var w = new UiWorld();
        (w.r.fish, w.r.drugs) = (7, [9, 9]);
        w.r.getv0(reply);
        Assert.Equal((fish, drug0, drug1), (w.r.fish, w.r.drugs[0], w.r.drugs[1]));
        // fish is still 7 only in the rows whose reply could not be used, so fishes must have been
        // counted up once in the others.
        Assert.Equal(fish == 7 ? 0 : 1, w.r.fishes);
    }

    [Fact]
    public void A_balance_fetch_copies_the_reply_and_is_retried_once_with_its_kind_when_it_fails()
    {
        // This double queues replies by script name, so an error report sent in between cannot use
        // up the reply meant for the balance.
        var web = new RoutedWeb().Reply("getv1.php", "{\"fish\":12,\"drug0\":1,\"drug1\":2}");
        var w = new UiWorld(realweb: web);
        w.r.getv(1);
        w.host.Step(3);
        Assert.Equal((12, 1, 2), (w.r.fish, w.r.drugs[0], w.r.drugs[1]));
        Assert.False(w.host.IsShown("this1/waiticon"));

        web.Fail("getv1.php", "timeout").Reply("getv1.php", "{\"fish\":13,\"drug0\":1,\"drug1\":2}");
        w.r.getv(0);
        w.host.Step(6);
        Assert.DoesNotContain(Engine.Platform.DebugLog.Recent(), l => l.StartsWith("method getv", StringComparison.Ordinal));
        Assert.Equal(13, w.r.fish);
        // One request came from the first call and two from the second, the failed one and its
        // retry. getv(3) below must leave the count at 3.
        Assert.Equal(3, web.Requests.Count());
        w.r.getv(3);
        w.host.Step(3);
        Assert.Equal(3, web.Requests.Count());
    }

    [Fact]
    public void A_wait_icon_shown_twice_goes_away_two_minutes_after_the_first_showing()
    {
        var w = new UiWorld();
        w.r.showwaiticon();
        w.host.Advance(60);
        w.r.showwaiticon();
        // The clock stands at 119.9 s after the first showing and the icon is still up; at 120.1 s
        // it is gone. Had the second showing at 60 s started the time again, it would have stayed
        // until 180 s.
        w.host.Advance(59.9);
        Assert.True(w.host.IsShown("this1/waiticon"));
        w.host.Advance(0.2);
        Assert.False(w.host.IsShown("this1/waiticon"));
    }

    [Fact]
    public async Task A_real_request_over_loopback_posts_the_form_and_an_error_status_is_a_failure()
    {
        // Port 0 lets the system choose a free port. The probe is closed again because
        // HttpListener needs a fixed number in its prefix and has to bind that port itself.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/vud/");
        listener.Start();
        var bodies = new List<string>();
        var serving = Task.Run(async () =>
        {
            // Exactly two requests are answered, the first with a balance and the second with
            // status 500, so a later post is not added to bodies.
            for (var i = 0; i < 2; i++)
            {
                var c = await listener.GetContextAsync();
                using (var reader = new StreamReader(c.Request.InputStream)) bodies.Add(c.Request.Url!.AbsolutePath + " " + await reader.ReadToEndAsync());
                c.Response.StatusCode = i == 0 ? 200 : 500;
                var reply = System.Text.Encoding.UTF8.GetBytes(i == 0 ? "{\"fish\":7,\"drug0\":0,\"drug1\":1}" : "oops");
                await c.Response.OutputStream.WriteAsync(reply);
                c.Response.Close();
            }
        });

        var w = new UiWorld(realweb: new HttpWeb());
        // The address is set directly because serverurl builds only https addresses with a fixed
        // port, and this listener speaks plain http on the port just found.
        w.r.myurl = $"http://127.0.0.1:{port}/vud/";
        w.r.getv(0);
        wait(w, () => w.r.fishes == 1);
        Assert.Equal((7, 0, 1), (w.r.fish, w.r.drugs[0], w.r.drugs[1]));

        w.r.startroutine(w.r.getpost("getv1.php", "testreply", "testretry", "", "1"));
        wait(w, () => w.r.steps.Count == 1);
        Assert.Equal(["testretry"], w.r.steps);
        // Waiting for the serving task makes sure that both bodies have been added before the list
        // is compared.
        await serving.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(["/vud/getv1.php uuid=dev-1&version=1.2.3&plan=pc", "/vud/getv1.php uuid=dev-1&version=1.2.3&plan=pc&data=1"], bodies);
    }

    private static void wait(UiWorld w, Func<bool> done)
    {
        // Replies over a real socket take real time, so frames are stepped with short sleeps until
        // the condition holds or ten seconds have passed. The check after the loop turns a timeout
        // into a failed test.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < until)
        {
            w.host.Step();
            Thread.Sleep(5);
        }
        Assert.True(done());
    }
}

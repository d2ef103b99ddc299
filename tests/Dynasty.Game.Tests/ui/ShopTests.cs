/*
 * Drives the shop screen, its purchases and the exchanges of fish for money or hp through a
 * headless UiWorld whose web replies are set by the test. A test queues a reply, clicks a path or
 * calls a step on w.r, then steps the host so that the reply is handled. It then checks the
 * requests, labels, tips, balances and save file. Game values such as dns.ints are static, while
 * the balance sits on w.r. The later tests cover replies that fail, lack their numbers or are
 * still on their way.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class ShopTests
{
    /// <summary>
    /// Only the length of this prefix is used to trim a URL, so it has to match the start of the
    /// game's request addresses exactly.
    /// </summary>
    private const string baseurl = "https://game.test:14433/vud/";
    private const string shop = "this1/shop/";

    private static void click(UiWorld w, string path) => Assert.True(w.host.Click(path), path);

    /// <summary>
    /// Gives script name, a blank, then the form's data field, so a request without data keeps its
    /// trailing blank, as in "getv1.php ". A URL without a question mark would make the slice
    /// throw.
    /// </summary>
    private static string[] sent(UiWorld w) => w.web.Sent.Select(s => s.url[baseurl.Length..s.url.IndexOf('?')] + " " + s.form.GetValueOrDefault("data", "")).ToArray();

    private static bool saved(UiWorld w) => w.r.services.Data.Exists("ints_key.sa");

    /// <summary>
    /// The balance is queued before showshop asks for it, and the three steps let the reply reach
    /// the labels.
    /// </summary>
    private static UiWorld opened(string balance)
    {
        var w = new UiWorld();
        w.web.Reply(balance);
        w.r.showshop();
        w.host.Step(3);
        return w;
    }

    [Fact]
    public void The_shop_opens_on_fresh_balances_and_shows_each_medicine_with_its_count_and_price()
    {
        var w = opened("{\"fish\":5,\"drug0\":1,\"drug1\":0}");

        Assert.Equal(["getv1.php "], sent(w));
        Assert.True(w.host.IsShown("this1/shop"));
        Assert.Empty(HeadlessHost.MissedLookups);
        // The balance is 5 here, so fishes is a separate value; an exchange that leaves 2 also
        // expects 1.
        Assert.Equal(1, w.r.fishes);
        Assert.Equal(dns.af["shop"], w.host.TextOf(shop + "line/title"));
        Assert.Equal(dns.af["fish"] + "5" + dns.af["mei"], w.host.TextOf(shop + "line/text0"));
        Assert.Equal(dns.af["drug0"] + "(" + dns.af["shopbt1"] + "1)", w.host.TextOf(shop + "rect/content/bt0/text0"));
        Assert.Equal(dns.af["drug1"] + "(" + dns.af["shopbt1"] + "0)", w.host.TextOf(shop + "rect/content/bt1/text0"));
        Assert.Equal("3" + dns.af["shopbt0"], w.host.TextOf(shop + "rect/content/bt1/text1"));

        click(w, shop + "enterbt");
        Assert.False(w.host.IsShown("this1/shop"));
    }

    /// <summary>
    /// The price is 3, so 2 and 3 stand on either side of the limit for both medicines.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 2, false)]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, true)]
    public void A_purchase_asks_first_and_is_sent_only_when_the_balance_covers_the_price(int drug, int fish, bool sends)
    {
        var w = opened("{\"fish\":" + fish + ",\"drug0\":0,\"drug1\":0}");
        click(w, shop + "rect/content/bt" + drug);
        Assert.Equal(dns.af["askbuy0"] + dns.af["drug" + drug] + dns.af["askbuy1"], w.host.TextOf("this1/yesorno/Image/Text"));
        // For drug 1 this gives drug0 0 and drug1 1. It is queued in the refused cases too, where
        // the list of requests must still hold the opening fetch alone.
        w.web.Reply("{\"fish\":0,\"drug0\":" + (1 - drug) + ",\"drug1\":" + drug + "}");
        click(w, "this1/yesorno/Image/yesbt");
        w.host.Step(3);

        if (!sends)
        {
            Assert.Equal(["getv1.php "], sent(w));
            Assert.Equal(dns.af["nofish"], w.tip);
            return;
        }
        Assert.Equal(["getv1.php ", "buydrug.php " + drug], sent(w));
        Assert.Equal((0, 1), (w.r.fish, w.r.drugs[drug]));
        Assert.Equal(dns.af["fish"] + "0" + dns.af["mei"], w.host.TextOf(shop + "line/text0"));
        Assert.EndsWith(dns.af["shopbt1"] + "1)", w.host.TextOf(shop + "rect/content/bt" + drug + "/text0"));
    }

    [Fact]
    public void A_purchase_reply_without_the_balance_changes_nothing()
    {
        var w = opened("{\"fish\":4,\"drug0\":2,\"drug1\":0}");
        // The handler gets the reply directly. Without fish the whole reply is dropped, so the
        // counts of 7 must not get in either.
        w.r.buydrug0("{\"drug0\":7,\"drug1\":7}");
        Assert.Equal((4, 2, 0), (w.r.fish, w.r.drugs[0], w.r.drugs[1]));
    }

    /// <summary>
    /// c0 is what the server spent and c1 the balance left. Only a c0 of 1 brings the gain; 0 and 2
    /// both give the tip instead.
    /// </summary>
    [Theory]
    [InlineData("addmoney", "{\"c0\":1,\"c1\":2}", 100000, 0, "")]
    [InlineData("addhp", "{\"c0\":1,\"c1\":2}", 0, 10, "")]
    [InlineData("addmoney", "{\"c0\":0,\"c1\":3}", 0, 0, "helpuseitemverror")]
    [InlineData("addhp", "{\"c0\":2,\"c1\":3}", 0, 0, "helpuseitemverror")]
    public void An_exchange_takes_the_servers_balance_gains_only_what_it_spent_and_saves_either_way(string step, string reply, int money, int hp, string tip)
    {
        var w = new UiWorld();
        w.r.uuid = "0123456789abcdef";
        w.r.fish = 3;
        // Starting above zero shows that the gain is added: 500 becomes 100500 money, and 2
        // becomes 12 hp.
        dns.ints["money"] = 500;
        dns.ints["hp"] = 2;
        w.web.Reply(reply);
        w.r.call(step);
        w.host.Advance(2);

        Assert.Equal(["usefish.php "], sent(w));
        // The balance is taken over from c1, not counted down from 3, even when nothing was
        // gained.
        Assert.Equal(System.Text.Json.JsonDocument.Parse(reply).RootElement.GetProperty("c1").GetInt32(), w.r.fish);
        Assert.Equal(1, w.r.fishes);
        Assert.Equal((500 + money, 2 + hp), (dns.ints["money"], dns.ints["hp"]));
        Assert.Equal(tip.Length > 0, w.tipshown);
        if (tip.Length > 0) Assert.Equal(dns.af[tip], w.tip);
        Assert.True(saved(w));
    }

    [Theory]
    [InlineData("addmoney")]
    [InlineData("addhp")]
    public void Without_a_unit_to_spend_an_exchange_sends_nothing(string step)
    {
        var w = new UiWorld();
        w.r.call(step);
        w.host.Step(3);
        Assert.Empty(w.web.Sent);
        Assert.Equal(dns.af["nofish"], w.tip);
    }

    /// <summary>
    /// Its 2 differs from the 3 the tests set beforehand, so a balance of 2 proves that the fetch
    /// was applied.
    /// </summary>
    private const string balance = "{\"fish\":2,\"drug0\":0,\"drug1\":1}";

    /// <summary>
    /// In turn: c1 missing, c1 as a string, an array in place of an object, and text that is not
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"c0\":1}")]
    [InlineData("{\"c0\":1,\"c1\":\"2\"}")]
    [InlineData("[1,2]")]
    [InlineData("ok")]
    public void A_spend_reply_that_lacks_its_numbers_changes_nothing_tells_the_player_and_fetches_the_balance(string reply)
    {
        var web = new RoutedWeb().Reply("getv1.php", balance);
        var w = new UiWorld(realweb: web);
        w.r.fish = 3;
        // Calling the reply handler directly means no usefish.php request appears in the list
        // below.
        w.r.addmoney0(reply);
        w.host.Advance(2);
        Assert.Null(root.spendreply(reply));
        Assert.Equal((2, 0), (w.r.fish, dns.ints["money"]));
        Assert.Equal(dns.af["helpneterror"], w.tip);
        // Sorted before comparing, so the test does not depend on whether the error report or the
        // balance fetch goes out first.
        Assert.Equal(["geterr.php spenderror," + reply, "getv1.php "], web.Sent.Order());
        Assert.False(saved(w));
    }

    /// <summary>
    /// Three steps times five failures make fifteen cases, and the test runs each under both values
    /// of urlnum.
    /// </summary>
    public static TheoryData<string, string, string> Failures()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var (step, request) in new[] { ("addmoney", "usefish.php"), ("addhp", "usefish.php"), ("buydrug", "buydrug.php") })
            foreach (var how in new[] { "HTTP 500", "timeout", "garbage", "empty", "html" })
                data.Add(step, request, how);
        return data;
    }

    // A time-out, a server error or an answer that is no answer (empty, or an error page passed on as it
    // stands) does not say whether the server spent: the balance is asked for again, whichever way the
    // retry switch stands.
    [Theory]
    [MemberData(nameof(Failures))]
    public void One_press_sends_one_spend_and_after_a_failure_only_the_balance_is_fetched_again(string step, string request, string how)
    {
        var web = new RoutedWeb();
        var w = new UiWorld(realweb: web);
        // The purchase reads its medicine number from here, hence the "buydrug.php 1" expected
        // below.
        dns.tf["temp"] = "1";
        for (var urlnum = 0; urlnum < 2; urlnum++)
        {
            w.r.fish = 3;
            w.r.urlnum = urlnum;
            // Both passes share one world, so the balance and the request list are reset before
            // each.
            web.Sent.Clear();
            // This garbage is valid JSON without the expected numbers, unlike the empty and html
            // answers.
            if (how == "garbage") web.Reply(request, "{\"spent\":true}");
            else if (how == "empty") web.Reply(request, "");
            else if (how == "html") web.Reply(request, "<html>502 Bad Gateway</html>");
            else web.Fail(request, how);
            web.Reply("getv1.php", balance);
            w.r.call(step);
            w.host.Step(10);

            Assert.Equal([request + (step == "buydrug" ? " 1" : " "), "getv1.php "], web.Requests);
            Assert.Equal(dns.af["helpneterror"], w.tip);
            Assert.Equal(2, w.r.fish);
            // Left set, it would mark a spend as still running after the failure.
            Assert.False(w.r.spending);
            Assert.Equal(0, dns.ints["money"]);
            Assert.False(saved(w));
        }
    }

    [Fact]
    public void A_second_press_while_a_spend_is_on_its_way_sends_nothing()
    {
        var w = new UiWorld();
        w.r.fish = 3;
        // The request stays open until SetResult, which holds the spend in flight while the other
        // presses are made.
        var answer = w.web.Pending();
        w.r.addmoney();
        w.host.Step(2);
        // The block covers both exchanges, so a running addmoney also stops addhp.
        w.r.addhp();
        w.r.addmoney();
        w.host.Step(2);
        Assert.Equal(["usefish.php "], sent(w));
        // The answer leaves 2 to spend, so the next press can only fail to send if the block was
        // not lifted.
        answer.SetResult((200, "{\"c0\":1,\"c1\":2}", ""));
        w.host.Step(3);
        Assert.Equal(100000, dns.ints["money"]);
        w.r.addhp();
        w.host.Step(2);
        Assert.Equal(["usefish.php ", "usefish.php "], sent(w));
    }
}

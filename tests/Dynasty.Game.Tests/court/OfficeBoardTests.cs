/*
 * Drives the appointments board (setjob), its person chooser, the chart beside it (alljob) and one
 * person's own office list (infoalljob). Picks are first kept as marks in tempjob and shown as a
 * preview; the enter button asks for confirmation and then moves the real job, while back drops
 * the marks. A test posts its holders through Board, calls build to draw the screens, and then
 * clicks through them. dns.onchangejob is on while the board is open.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class OfficeBoardTests
{
    private sealed class Board
    {
        public readonly UiWorld w = new();
        public readonly person king;

        public Board()
        {
            king = Folk.Ruler();
            dns.ints["year"] = 2;
            dns.ints["month"] = 3;
        }

        /// <summary>
        /// The age can be lowered to get someone too young for the chooser. The fixed skill of 40
        /// is what the preview text is checked against.
        /// </summary>
        public person holder(int job, int jobl, int age = 30)
        {
            var p = Folk.Add(3, age);
            Folk.Post(p, job, jobl);
            p.skill0 = 40;
            return p;
        }

        /// <summary>
        /// Call it once the holders are posted, since the screens are drawn here from the posts.
        /// The misses are cleared last, so that what happened while drawing does not count in the
        /// test.
        /// </summary>
        public void build()
        {
            dns.cjobnum();
            w.r.premain();
            w.r.presetjob();
            w.r.prealljob(0);
            w.r.prealljob(1);
            w.r.showmain();
            Node.Misses.Clear();
        }

        public bool click(string path) => w.host.Click("this1/" + path);

        // the office chooser of a board post: the civil tab, the person's row, confirm
        public void pick(int post, person p)
        {
            click("setjob/content/bt" + post);
            click("chooselist1/content/bt0");
            click("chooselist1/content/bg0/face" + p.id + "/namebt");
            click("chooselist1/bts/backbt");
        }

        public bool shown(string path) => w.host.IsShown("this1/" + path);

        public string text(string path) => w.host.TextOf("this1/" + path);
    }

    [Fact]
    public void A_vacant_seat_is_filled_from_the_chooser_previewed_and_committed()
    {
        var b = new Board();
        var c = b.holder(14, 4);
        var soldier = b.holder(143, 6);
        soldier.isgen = 1;
        // At 12 he must appear in neither tab, though his post is of the same level as c's; the
        // exact child lists below leave him out.
        var young = b.holder(15, 4, 12);
        b.build();

        Assert.True(b.w.host.Click("Canvas/sysbt/bt0"));
        Assert.True(b.w.host.Click("Canvas/sysbt0/bt01"));
        Assert.True(dns.onchangejob);
        // An empty seat shows its image and hides the name button.
        Assert.True(b.shown("setjob/content/bt12/Image"));
        Assert.False(b.shown("setjob/content/bt12/content/jnamebt"));

        Assert.True(b.click("setjob/content/bt12"));
        Assert.Equal(dns.af["pblank1"], b.text("chooselist1/img0"));
        Assert.False(b.shown("chooselist1/content/bg0"));
        Assert.True(b.click("chooselist1/content/bt0"));
        Assert.True(b.shown("chooselist1/content/bg0"));
        Assert.Equal(["face" + c.id], b.w.host.Need("this1/chooselist1/content/bg0").Children.Select(n => n.Name));
        Assert.Equal(["face" + soldier.id], b.w.host.Need("this1/chooselist1/content/bg1").Children.Select(n => n.Name));
        // a press on the row beside the name is no press on the ground around the list: the chooser stays
        b.w.host.Step();
        var row = b.w.host.Need("this1/chooselist1/content/bg0/face" + c.id).ScreenRect;
        // Aims 40 in from the row's right edge at half its height, beside the name button and not
        // on it.
        b.w.host.Scene.PointerDown(row.X + row.Width - 40, row.Y + row.Height / 2);
        b.w.host.Scene.PointerUp(row.X + row.Width - 40, row.Y + row.Height / 2);
        Assert.True(b.shown("chooselist1"));
        Assert.True(b.click("chooselist1/content/bg0/face" + c.id + "/namebt"));
        Assert.StartsWith(dns.rename(c.id) + "\n", b.text("chooselist1/img0"));
        Assert.True(b.click("chooselist1/bts/backbt"));

        Assert.False(b.shown("chooselist1"));
        // The pick shows on the board and on the chart before anything is committed; c.job changes
        // only after the yes below.
        Assert.StartsWith(dns.rename(c.id) + dns.af["skill0"] + "40", b.text("setjob/content/bt12/content/jnamebt"));
        Assert.Contains(dns.rename(c.id), b.text("alljob/content/jbt12/content/jnamebt" + c.id));
        Assert.True(b.click("setjob/bts/enterbt"));
        Assert.Contains(dns.rename(c.id) + " " + dns.af["loyalty"] + "+", b.text("yesornowithrect/Image/Text/content"));
        // The board is still in its changing state while the question waits for an answer.
        Assert.True(dns.onchangejob);
        Assert.True(b.click("yesornowithrect/Image/yesbt"));

        Assert.Equal((12, 2), (c.job, c.jobl));
        // The ruler's record holds the old post 14, the person and the new post 12.
        Assert.Contains([10, 14, c.id, 12], Folk.Records(b.king));
        Assert.False(b.shown("setjob"));
        Assert.False(dns.onchangejob);
        Assert.Empty(HeadlessHost.MissedLookups);
        Assert.Equal(-1, young.tempjob);
    }

    // post 12 held by a, the board open, and c of post 14 picked for it
    private static (Board b, person a, person c) PickedForTwelve()
    {
        var b = new Board();
        var a = b.holder(12, 2);
        var c = b.holder(14, 4);
        b.build();
        b.w.r.showsetjob();
        b.pick(12, c);
        return (b, a, c);
    }

    [Fact]
    public void Back_drops_the_marks_and_the_board_reopens_on_the_present_holders()
    {
        var (b, a, c) = PickedForTwelve();
        // tempjob holds the pending post: 12 for the one picked, 0 for the holder he pushes out,
        // and -1 when nothing is pending.
        Assert.Equal((12, 0), (c.tempjob, a.tempjob));
        Assert.Null(b.w.host.Scene.Root.TryFind("this1/alljob/content/jbt12/content/jnamebt" + a.id));

        Assert.True(b.click("setjob/bts/backbt"));
        Assert.Equal((-1, -1), (c.tempjob, a.tempjob));
        Assert.False(dns.onchangejob);
        b.w.r.showsetjob();
        Assert.StartsWith(dns.rename(a.id), b.text("setjob/content/bt12/content/jnamebt"));
        // One holder for one seat: the count must be back to 1/1 and not include the dropped pick.
        Assert.Equal(dns.af["job12"] + " " + dns.af["n2"] + dns.af["pin"] + " 1/1", b.text("alljob/content/jbt12"));
    }

    [Fact]
    public void A_commit_blocked_by_the_overbearing_leaves_the_board_on_the_present_holders_and_the_pick_can_be_made_again()
    {
        var (b, a, c) = PickedForTwelve();
        // Set after the pick, so the mark is made normally and it is the commit that meets the
        // refusal.
        a.isbahu = true;

        Assert.True(b.click("setjob/bts/enterbt"));
        Assert.EndsWith(dns.af["bahu0"], b.w.tip);
        Assert.True(b.shown("setjob"));
        // The chart must list a alone; a leftover preview of c would be a second child.
        Assert.Equal(["jnamebt" + a.id], b.w.host.Need("this1/alljob/content/jbt12/content").Children.Select(n => n.Name));

        a.isbahu = false;
        // The same pick must work again, which shows that the blocked commit left no mark in the
        // way.
        b.pick(12, c);
        Assert.Equal((12, 0), (c.tempjob, a.tempjob));
    }

    [Fact]
    public void The_board_and_the_charts_stand_where_their_tables_put_them()
    {
        var b = new Board();
        b.build();
        var board = b.w.host.Need("this1/setjob/content");
        Assert.Equal(2395 + 90, board.Height);
        // Places are measured from the top left with y running negative downwards, so bt300 at
        // -1370 lies far below t1 at -20.
        Assert.Equal((60, -20), pos(board, "t1"));
        Assert.Equal((60, -250), pos(board, "bt13"));
        Assert.Equal((460, -1370), pos(board, "bt300"));
        // The board has no t11, while the chart, checked at the end, does have one.
        Assert.Null(board.TryFind("t11"));
        Assert.Equal(21, board.Children.Count(n => n.Name.StartsWith("t")));

        var chart = b.w.host.Need("this1/alljob/content");
        var x = pos(chart, "t1").x;
        var y = pos(chart, "t1").y;
        // Chart places are compared with t1 rather than as fixed numbers, so the whole chart may
        // shift without breaking these checks.
        Assert.Equal((x + 10, y - 103), pos(chart, "jbt11"));
        Assert.Equal((x - 165, y - 218), pos(chart, "jbt12"));
        // Keeps room on the left: jbt12 must stand at least 150 from the chart's edge.
        Assert.True(x - 165 - 150 >= 0);
        Assert.Equal(150, chart.Find("jbt61/content")!.Height);
        // Seats on this chart only display; in the person's office list the seats take clicks.
        Assert.False(chart.Find("jbt11")!.Button!.Interactable);
        Assert.NotNull(chart.TryFind("t11"));
    }

    private static (int x, int y) pos(Node parent, string name)
    {
        var n = parent.Find(name)!;
        return ((int)n.Position.X, (int)n.Position.Y);
    }

    [Fact]
    public void The_office_list_offers_the_moves_of_the_pending_post_and_each_pick_replaces_the_last()
    {
        var b = new Board();
        var p = b.holder(28, 5);
        var full = b.holder(16, 5);
        b.build();
        // infoact7 takes no argument, so the person must be set here before it is called.
        b.w.r.infoid = p.id;

        b.w.r.infoact7();
        Assert.True(b.shown("infoalljob"));
        // Opening the list marks him with his own post, and the moves on offer are those of the
        // marked post, not of the job he holds.
        Assert.Equal(28, p.tempjob);
        Assert.Equal(["infojobbt3", "infojobbt7"], options(b));

        Assert.True(b.click("infoalljob/content/jbt16"));
        // The seat in post 16 was taken, so its holder is marked 0 and tempen names who displaces
        // him.
        Assert.Equal((16, 0, p.id), (p.tempjob, full.tempjob, full.tempen));
        Assert.Contains(dns.rename(p.id), b.text("infoalljob/content/jbt16/content/jnamebt" + p.id));

        Assert.True(b.w.host.Click(option(b, "infojobbt7")));
        // The new pick must also release the man displaced by the last one; both his marks return
        // to -1.
        Assert.Equal((-2, -1, -1), (p.tempjob, full.tempjob, full.tempen));
        Assert.Equal(["infojobbt4", "infojobbt5", "infojobbt6"], options(b));

        // Sets the pending post directly to get back to one that offers a transfer.
        b.w.r.setinfotempjob(27);
        Assert.True(b.w.host.Click(option(b, "infojobbt3")));
        Assert.Equal(Enumerable.Range(1, 9).Select(n => "bt" + n), b.w.host.Need("this1/movelist/box/content").Children.Select(n => n.Name));
        Assert.True(b.click("movelist/box/content/bt3"));
        Assert.Equal(502, p.tempjob);

        Assert.True(b.click("infoalljob/bts/backbt"));
        // Leaving by back drops the mark and the job is still the 28 he came with.
        Assert.Equal((-1, 28), (p.tempjob, p.job));
        Assert.False(b.shown("infoalljob"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// The ladder follows isgen and not the kind of post held: the two cases cross a military man
    /// with a civil post and a civil man with a guard post.
    /// </summary>
    [Theory]
    // a military officer in a civil court post goes out to an army, a civil one in a guard post to a province
    [InlineData(27, 1, "bt1", 2102)]
    [InlineData(155, 0, "bt3", 502)]
    public void The_place_list_offers_the_places_of_the_persons_ladder(int job, int isgen, string pick, int marked)
    {
        var b = new Board();
        var p = b.holder(job, dns.getjobl(job));
        p.isgen = isgen;
        b.build();
        b.w.r.infoid = p.id;
        b.w.r.infoact7();

        Assert.True(b.w.host.Click(option(b, "infojobbt3")));
        // Two armies, numbered from 0, against nine provinces, numbered from 1.
        var places = isgen == 1 ? ["bt0", "bt1"] : Enumerable.Range(1, 9).Select(n => "bt" + n);
        Assert.Equal(places, b.w.host.Need("this1/movelist/box/content").Children.Select(n => n.Name));
        Assert.True(b.click("movelist/box/content/" + pick));
        Assert.Equal(marked, p.tempjob);
    }

    [Fact]
    public void The_office_list_commit_closes_the_list_and_spends_its_follow_up()
    {
        var b = new Board();
        var p = b.holder(28, 5);
        b.build();
        b.w.r.infoid = p.id;
        b.w.r.infoact7();
        b.w.r.setinfotempjob(27);

        Assert.True(b.click("infoalljob/bts/enterbt"));
        // The step to run after the commit is kept by name and is still waiting while the question
        // is open.
        Assert.Equal("disinfoalljob", b.w.r.ontofaceact);
        Assert.True(b.click("yesornowithrect/Image/yesbt"));

        Assert.Equal((27, 4), (p.job, p.jobl));
        Assert.False(b.shown("infoalljob"));
        // the step ran once: a later commit must not close and redraw the list again
        Assert.Equal("", b.w.r.ontofaceact);
    }

    /// <summary>
    /// Keeps only the children with a button and turns each name back into its text key, so bt3
    /// becomes infojobbt3.
    /// </summary>
    private static string[] options(Board b) => b.w.host.Need("this1/infoalljob/rrect/mask/content").Children
        .Where(n => n.Button != null)
        .Select(n => "infojobbt" + n.Name[2..])
        .ToArray();

    /// <summary>
    /// The reverse of options: it uses only the key's last character, so it holds for keys that end
    /// in a single digit.
    /// </summary>
    private static string option(Board b, string key) => "this1/infoalljob/rrect/mask/content/bt" + key[^1];

    private static string Path(Node n) => n.PathName[(n.PathName.IndexOf('/') + 1)..];
}

using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Ui.Panel;

public class OfficeLineTests
{
    [Fact]
    public void The_office_and_rank_lines_follow_office_title_and_level()
    {
        var w = new PanelWorld();
        string office() => w.text("text2");
        string rank() => w.text("text3");
        string infot2 = dns.af["infot2"], infot3 = dns.af["infot3"], blank = dns.af["pblank1"];

        w.r.showinfo(1);
        Assert.Equal((infot2 + dns.af["job1"], infot3 + dns.af["job1"]), (office(), rank()));

        var p = PanelWorld.add(5, 4);
        w.r.showinfo(5);
        Assert.Equal((infot2 + p.refjobs(), infot3 + blank), (office(), rank()));

        p.ni[16] = 3;
        w.r.refreshinfojob();
        Assert.Equal(infot3 + p.rejoblints() + " " + dns.af["n3"] + dns.af["pin"], rank());

        p.ni[17] = 7;
        w.r.refreshinfojob();
        Assert.Equal(infot3 + blank, rank());

        // a command whose stored level is not the table's shows the table's and keeps it
        p.ni[17] = 2100;
        p.ni[16] = 6;
        w.r.refreshinfojob();
        Assert.Equal(2, p.jobl);
        Assert.Equal(infot3 + p.rejobints(false) + " " + dns.af["n2"] + dns.af["pin"], rank());
        // the office stands on the rank line; the first line, a title or a family standing, is captioned
        // as such, so an official without either is not told to hold no office
        Assert.Equal(infot2 + blank, office());
        Assert.DoesNotContain("官", infot2);

        p.ni[18] = 13;
        w.r.refreshinfojob();
        Assert.Equal(infot2 + dns.repjob(13, 4), office());
    }

    [Fact]
    public void A_change_of_office_rewrites_the_standing_of_the_persons_shown_face_row_only()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        var hidden = new Node("face5") { ActiveSelf = false };
        hidden.Add(new Node("text1")).Add<Label>();
        w.ui.box(300).Add(hidden);
        var row = new Node("face5");
        var line = row.Add(new Node("text1")).Add<Label>();
        w.ui.box(300).Add(row);
        p.job = 11;
        Assert.Equal(p.rejobints(false), line.Text);
        Assert.Equal("", hidden.Find("text1")!.Label!.Text);
        w.r.refreshtofacejob();
        w.nomisses();
    }

    // promotion and a change of post are refused to the overbearing, who may be a woman or a man
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_refusal_to_move_an_overbearing_official_names_no_sex(int sex)
    {
        var w = new PanelWorld();
        PanelWorld.add(5, sex).isbahu = true;
        w.r.showinfo(5);
        w.r.tips.Clear();
        w.r.infoact3();
        w.r.infoact7();
        Assert.Equal(2, w.r.tips.Count);
        Assert.All(w.r.tips, tip => Assert.DoesNotContain(dns.af["stype3"], tip));
        Assert.All(w.r.tips, tip => Assert.DoesNotContain(dns.af["stype4"], tip));
    }
}

/*
 * Covers the office side of the editor: the chart layout from setjobmap, the department titles
 * with their strength shares, and the office picker. The picker works for the person last shown,
 * so Showing comes before choosejob and pickjob. Holder lists are filled by cjobnum from each
 * person's job, so the chart tests call it once the jobs are set.
 */
using Dynasty;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class OfficeChartTests
{
    private readonly addp editor = EditorWorld.Open();

    [Fact]
    public void The_first_department_centres_its_head_over_its_widest_row()
    {
        var map = addp.setjobmap();
        Assert.Equal(new JobMapItem(1, 175, -24), map.titles[0]);
        // Boxes 12 and 13 stand at 20 and 350, and their midpoint 185 is the place of the head,
        // box 11. Rows lie 115 apart, from -127 to -242.
        var boxes = map.boxes.ToDictionary(b => b.id);
        Assert.Equal(new JobMapItem(11, 185, -127), boxes[11]);
        Assert.Equal(new JobMapItem(12, 20, -242), boxes[12]);
        Assert.Equal(new JobMapItem(13, 350, -242), boxes[13]);
        // six seats add 250 to their row
        Assert.Equal(-242 - 115 * 4, boxes[20].y);
        Assert.Equal(-242 - 115 * 5 - 250, boxes[22].y);
        // the next department's rows start 390 right of the rightmost box so far
        Assert.Equal(350 + 390, boxes[29].x);
        Assert.Equal(11, map.titles.Count);
        Assert.Equal(map.boxes.Max(b => b.x) + 320, map.width);
    }

    [Fact]
    public void Dismissing_a_holder_changes_the_shares_at_once_but_not_the_office_count()
    {
        add(1, 4, 30).job = 1;
        add(2, 3, 40).job = 12;
        p(2).skill0 = 100;
        p(2).loyalty[1] = 100;
        // The holder lists must be filled before titles and buttons are read. After the dismissal
        // no further cjobnum runs, yet the title already reads zero.
        addp.cjobnum();
        var before = addp.cjobtitle(1);
        Assert.Equal(addp.af["job12"] + " " + addp.af["n2"] + addp.af["pin"] + " 1/1", addp.rejobbtt(12));
        addp.dismiss(2, 12);
        Assert.Equal(0, p(2).job);
        Assert.NotEqual(before, addp.cjobtitle(1));
        Assert.Equal(addp.af["jobt1"] + "\n" + addp.af["joba0"] + "0% " + addp.af["joba1"] + "0%", addp.cjobtitle(1));
    }

    [Fact]
    public void Full_strength_of_skill_and_loyalty_reads_one_hundred_percent()
    {
        // Ids start at 10 so that no holder is person 1, toward whom loyalty is measured. Every
        // seat of department 10 is filled, the fourth entry of an office's jobstate row being its
        // number of seats; an empty seat would keep the shares below 100.
        var id = 10;
        foreach (var n in dns.jobc[10].SelectMany(r => r))
        {
            for (var s = 0; s < dns.jobstate[n][3]; s++)
            {
                var x = add(id++, 3, 40);
                x.job = n;
                x.skill0 = 100;
                x.loyalty[1] = 100;
            }
        }
        addp.cjobnum();
        Assert.EndsWith(addp.af["joba0"] + "100% " + addp.af["joba1"] + "100%", addp.cjobtitle(10));
    }

    [Fact]
    public void The_picker_offers_free_court_offices_and_vacant_posts_only()
    {
        add(1, 3, 30).job = 12;
        add(2, 3, 30).job = 500;
        add(3, 3, 30).job = 2100;
        editor.Showing(1);
        // A post with a holder is left out even when the holder is the person shown, as with 12.
        // Offices 199 and 149 stay out although nobody here holds them.
        var offered = editor.choosejob().Select(o => o.id).ToList();
        Assert.Contains(0, offered);
        Assert.Contains(6, offered);
        Assert.DoesNotContain(199, offered);
        Assert.Contains(13, offered);
        Assert.DoesNotContain(12, offered);
        Assert.DoesNotContain(149, offered);
        Assert.Contains(400, offered);
        Assert.DoesNotContain(500, offered);
        Assert.Contains(2000, offered);
        Assert.DoesNotContain(2100, offered);
        // Id 300 is 200 + 100 * 1, so its label joins the name of province 1 with that of office
        // 200.
        Assert.Equal((300, addp.af["province1"] + addp.af["job200"]), editor.choosejob().First(o => o.id == 300));
        editor.pickjob(13);
        Assert.Equal(13, p(1).job);
        // The pick changes the person's job, but the holder list of 12 still names person 1.
        Assert.Equal(new[] { 1 }, dns.jobp[12]);
    }

    [Fact]
    public void The_throne_is_offered_to_person_one_only()
    {
        add(1, 4, 26);
        add(2, 3, 30);
        // Nobody holds office 1 here, so only the person shown decides whether it is offered.
        Assert.Contains(1, editor.Showing(1).choosejob().Select(o => o.id));
        Assert.DoesNotContain(1, editor.Showing(2).choosejob().Select(o => o.id));
    }
}

using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class PersonRecordTests
{
    public PersonRecordTests() => dns.testreset();

    private static person registered(int id)
    {
        var p = new person { id = id };
        dns.persons[id] = p;
        return p;
    }

    [Fact]
    public void A_new_person_holds_the_defaults_in_arrays_of_its_own()
    {
        var p = new person();
        int[] expected =
        [
            -1, 0, 0, 0, 0, 1, 1, 3, 0, 0, 100, 100, 0, 0, -1, -1, 0, 0, 0, 0, 0, 0, 0, -1, -1, -1,
            -1, -1, -1, 0, -1, -1, 0, 0, -1, -1, -1, -1, 0, -1, 0, 0, -1, -1, -1, -1, -1, -1, -1, -1, 0, 0,
        ];
        Assert.Equal(expected, p.ni);
        Assert.Equal([true, false, false, true, false, false], p.nb);
        Assert.NotSame(p.ni, p.tempint);
        Assert.NotSame(p.nb, p.tempbool);
        Assert.Equal((-1, -1, 0, 0, 0), (p.tempjob, p.tempen, p.sexnum, p.sp, p.temployalty));
        Assert.Empty(p.tags);
        Assert.Empty(p.loyalty);
        p.ni[0] = 5;
        Assert.Equal(-1, new person().toid);
    }

    [Theory]
    [InlineData("pre", 150f, 100f)]
    [InlineData("pre", -150f, -100f)]
    [InlineData("skill0", 250f, 100f)]
    [InlineData("skill0", -5f, -5f)]
    [InlineData("skills0", 3.5f, 3.5f)]
    [InlineData("bl", -40.25f, -40.25f)]
    public void Decimal_slots_store_hundredths_with_their_bounds(string slot, float written, float read)
    {
        var p = new person();
        var property = typeof(person).GetProperty(slot)!;
        property.SetValue(p, written);
        Assert.Equal(read, (float)property.GetValue(p)!);
    }

    [Fact]
    public void Defect_and_shame_tags_move_prestige_within_its_bounds()
    {
        var p = new person { pre = -90 };
        p.addtag(13);
        Assert.Equal(-100f, p.pre);
        p.removetag(13);
        Assert.Equal(-80f, p.pre);

        var q = new person();
        q.addtag(19);
        q.removetag(19);
        Assert.Equal(-30f, q.pre);
    }

    [Fact]
    public void Tag_and_flag_operations_mark_the_person_as_the_rules_say()
    {
        var p = new person();
        p.addtag(3);
        p.oc = false;
        p.addtag(3);
        Assert.True(p.oc);
        Assert.Single(p.tags);

        p.oc = false;
        p.removetag(7);
        Assert.False(p.oc);

        p.removeflag(40);
        Assert.True(p.oc);
    }

    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(0, 9, true)]
    [InlineData(0, 0, false)]
    public void Falling_ill_spreads_word_and_alarms_the_court_for_the_powerful(int job, int pjob, bool alarms)
    {
        var p = registered(7);
        p.job = job;
        p.pjob = pjob;
        p.addtag(17);
        Assert.Equal([6, 11, 7], Assert.Single(dns.gossips));
        if (alarms) Assert.Equal([25, 7], Assert.Single(dns.events));
        else Assert.Empty(dns.events);
    }

    [Fact]
    public void The_ruler_falling_ill_during_the_month_only_writes_history()
    {
        var king = registered(1);
        Family.crown(1);
        dns.flags["ocex1"] = true;
        king.addtag(17);
        Assert.Empty(dns.gossips);
        Assert.Empty(dns.events);
        Assert.Equal([1, 1, 0, 414], Assert.Single(king.history));
    }

    [Fact]
    public void Recovering_spreads_word_and_ends_the_illness_count()
    {
        var p = registered(7);
        p.tags.Add(17);
        p.illtimer = 5;
        p.removetag(17);
        Assert.Equal([6, 15, 7], Assert.Single(dns.gossips));
        Assert.Equal(0, p.illtimer);
    }

    [Fact]
    public void A_history_record_goes_to_the_person_the_month_and_a_copy_to_the_archive()
    {
        var p = registered(7);
        dns.ints["month"] = 5;
        p.addhistory([414]);
        var record = Assert.Single(p.history);
        Assert.Equal([7, 1, 5, 414], record);
        Assert.Equal(record, Assert.Single(dns.allhistory));
        var copy = Assert.Single(dns.saveinfohistory);
        Assert.Equal(record, copy);
        Assert.NotSame(Assert.Single(dns.allhistory), copy);
    }

    [Fact]
    public void Stars_are_refused_for_the_ruler_and_beyond_a_hundred()
    {
        var root = new RecordingRoot();
        dns.root0 = root;
        dns.af["onstarf"] = "满";
        var king = registered(1);
        Family.crown(1);
        king.onstar = true;
        Assert.False(king.onstar);
        Assert.Empty(dns.onstars);

        for (var i = 100; i < 200; i++) dns.onstars.Add(i);
        var p = registered(7);
        p.onstar = true;
        Assert.False(p.onstar);
        Assert.Equal(100, dns.onstars.Count);
        Assert.Equal(("满", ""), Assert.Single(root.tips));

        dns.persons[150] = new person { id = 150 };
        dns.persons[150].onstar = false;
        p.onstar = true;
        Assert.True(p.onstar);
    }

    [Fact]
    public void The_rulers_child_leaving_for_good_is_told_once()
    {
        registered(1);
        Family.crown(1);
        var child = registered(7);
        child.mo = 1;
        child.oc = false;
        child.leave = true;
        child.leave = true;
        Assert.Equal([67, 7], Assert.Single(dns.events));
        Assert.True(child.oc);
    }

    [Fact]
    public void The_rulers_age_redraws_the_face_on_the_main_screen()
    {
        var root = new RecordingRoot();
        dns.root0 = root;
        var king = registered(1);
        Family.crown(1);
        king.age = 30;
        registered(7).age = 30;
        Assert.Equal(1, root.faces);
    }
}

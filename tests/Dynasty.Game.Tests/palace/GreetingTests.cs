using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

public class GreetingTests
{
    private readonly PalaceWorld pw = new();

    private static string[] lines(params int[] n) => n.Select(FaceWorld.line).ToArray();

    [Theory]
    // tag 16 says nothing on a card, whatever the event
    [InlineData(30, 16, 0, 0, 2, "3")]
    // the very young babble
    [InlineData(3, 0, 0, 0, -1, "3,2,433,498,499")]
    // a hostile one says nothing on a card, even as the event's person
    [InlineData(30, 0, -40, 0, 2, "3")]
    // the owner's affection, by character 1
    [InlineData(30, 0, 0, 1, 2, "1072")]
    // a birth: the bearer, by character 3 and any other character
    [InlineData(30, 0, 0, 7, 4, "1101")]
    public void A_card_s_line_goes_by_tags_age_loyalty_then_the_event(int age, int tag, int loyalty, int cha, int kind, string pool)
    {
        var p = FaceWorld.add(5, 4, age);
        if (tag != 0) p.tags.Add(tag);
        p.loyalty[1] = loyalty;
        p.cha = cha;
        dns.partyevent = kind;
        dns.partype.AddRange(kind == 4 ? [5, 3] : [5]);
        Assert.Contains(pw.r.removetalk(p), lines(pool.Split(',').Select(int.Parse).ToArray()));
    }

    [Fact]
    public void A_birth_s_onlookers_wish_joy_and_a_death_in_childbirth_makes_everyone_mourn()
    {
        var p = FaceWorld.add(6, 4, 30);
        FaceWorld.add(5, 4, 30).pjob = 3;
        dns.partyevent = 4;
        dns.partype.AddRange([5, 3]);
        Assert.Contains(pw.r.removetalk(p), lines(1095, 1096, 1097));
        dns.partyevent = 6;
        pw.w.rnd.ThenInts(3);
        Assert.Equal(dns.renamepjob(5) + FaceWorld.line(1105), pw.r.removetalk(p));
    }

    [Fact]
    public void In_a_quarrel_over_power_the_weaker_names_the_stronger_by_title()
    {
        var k = FaceWorld.add(5, 4, 30);
        k.pjob = 2;
        var l = FaceWorld.add(6, 4, 30);
        l.cha = 0;
        dns.partyevent = 5;
        dns.partype.AddRange([5, 6]);
        Assert.Equal(dns.renamepjob(5) + FaceWorld.line(1091), pw.r.removetalk(l));
        k.cha = 2;
        Assert.Equal(FaceWorld.line(1089) + dns.renamepjob(6) + dns.af["ptalk1089_1"], pw.r.removetalk(k));
    }

    [Theory]
    // the ruler's own child, grown, with the father living
    [InlineData("child", "1109,1110,1111,509,513")]
    // a servant of office 9
    [InlineData("servant", "2371,2372,2373")]
    // a hostile stranger of character 2 in a chat
    [InlineData("hostile", "2428")]
    // a plain stranger of character 1 greeting on a card
    [InlineData("plain", "10,84,85,95,389")]
    // a loyal spouse in summer, character 2, when the season's draw comes
    [InlineData("summer", "1037,1046")]
    public void The_general_greeting_follows_kinship_office_loyalty_and_season(string who, string pool)
    {
        var p = FaceWorld.add(5, 4, 30);
        var chat = false;
        switch (who)
        {
            case "child":
                p.mo = 1;
                p.fa = FaceWorld.add(6, 3, 50).id;
                break;
            case "servant":
                p.job = 9;
                break;
            case "hostile":
                p.loyalty[1] = -40;
                p.cha = 2;
                chat = true;
                break;
            case "plain":
                p.cha = 1;
                break;
            case "summer":
                p.par = 1;
                p.cha = 2;
                dns.ints["month"] = 6;
                pw.w.rnd.Then(0.1f);
                break;
        }
        Assert.Contains(pw.r.removetalk0(p, chat), lines(pool.Split(',').Select(int.Parse).ToArray()));
    }

    [Theory]
    [InlineData(1, "2374,2375,2376,2377")]
    [InlineData(5, "2398,2399,2400,2401")]
    public void The_first_ruler_s_companions_have_their_own_chat_only_under_the_first_ruler(int ruler, string pool)
    {
        var p = FaceWorld.add(2, 4, 30);
        p.cha = 0;
        if (ruler != 1)
        {
            FaceWorld.add(ruler, 3, 40);
            dns.jobp[1] = [ruler];
        }
        Assert.Contains(pw.r.removetalk0(p, true), lines(pool.Split(',').Select(int.Parse).ToArray()));
    }
}

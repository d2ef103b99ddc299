/*
 * Builds a person with the Folk helpers, calls tickgrowth once and reads the outcome from ni[8],
 * ni[9] and ni[20], where skill0, skill1 and pre appear in hundredths (30 reads as 3000). Start()
 * has to come first, because the helpers and the war flags work on the shared dns state.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickGrowthTests
{
    [Theory]
    [InlineData(19, 10)]
    [InlineData(20, 3)]
    [InlineData(45, 3)]
    [InlineData(46, 0)]
    public void Skills_grow_by_age_and_talent(int age, int hundredths)
    {
        Start();
        var x = Add(age: age);
        // A skills1 of 2 doubles the gain of skill1 alone: at 19 the two skills rise by 10 and 20
        // hundredths, at 45 by 3 and 6.
        x.skills1 = 2f;
        x.skill0 = x.skill1 = 30f;

        x.tickgrowth();

        Assert.Equal(3000 + hundredths, x.ni[8]);
        Assert.Equal(3000 + 2 * hundredths, x.ni[9]);
    }

    [Fact]
    public void A_disgraced_parent_drags_the_child_down_while_the_best_example_pulls_it_up()
    {
        Start();
        var father = Add(age: 50);
        father.pre = -50f;
        var mother = Add(4, 48);
        mother.pre = 60f;
        mother.skill1 = 80f;
        var foster = Add(age: 40);
        foster.skill0 = 90f;
        foster.pre = -90f;
        var x = Child(father, mother, 3, 46);
        x.ma = foster.id;
        x.age = 24;
        x.pre = -30f;
        x.skill0 = 10f;
        x.skill1 = 70f;

        x.tickgrowth();

        // −0.1 for the father's shame, +60/240 from the mother; the foster parent shames nobody
        Assert.Equal(-3000 - 10 + 25, x.ni[20]);
        // The 37 matches 90/240 in hundredths with the rest cut off, so the foster parent's skill
        // counts despite its pre, while the mother's 80 adds nothing to a skill of 70.
        Assert.Equal(1000 + 3 + 37, x.ni[8]);
        Assert.Equal(7000 + 3, x.ni[9]);
    }

    [Theory]
    [InlineData(139, "", true, 1f)]
    [InlineData(140, "", false, 1f)]
    [InlineData(199, "", true, 1f)]
    [InlineData(2000, "rarmy0", false, 1.5f)]
    [InlineData(2000, "onwar1", false, 1f)]
    [InlineData(2100, "onwar1", false, 1.5f)]
    public void Office_trains_the_skill_it_uses_faster_for_a_commander_at_war(int job, string war, bool firstskill, float factor)
    {
        Start();
        // Growth by age is 0 from 46 on, which leaves the office as the source of the gain.
        var x = Add(age: 46);
        Post(x, job, 3);
        if (war != "") dns.flags[war] = true;
        var row = dns.jobstate[dns.rejobstate(job)];

        x.tickgrowth();

        var gain = (int)(row[4] / 40f * factor * 100f);
        Assert.Equal(firstskill ? (gain, 0) : (0, gain), (x.ni[8], x.ni[9]));
        Assert.Equal((int)(row[1] / 1000f * 100f), x.ni[20]);
    }
}

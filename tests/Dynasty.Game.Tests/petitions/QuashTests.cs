/*
 * Exercises dns.bahudestorycase on the static game state, which the constructor resets and refills
 * before each test case. A test puts cases into one of the dns.cases queues, lets person 7 remove
 * the one at index 0, then reads the queue, the persons' histories and dns.allhistory. Records are
 * compared from index 3 on, because owner and date come before the code.
 */
using Dynasty;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>An overbearing person makes a pending case disappear, leaving only the records.</summary>
public class QuashTests
{
    public QuashTests()
    {
        Realm.Reset();
        for (var id = 2; id <= 6; id++) Realm.add(id);
        Realm.add(7, job: 12);
        Realm.crown();
    }

    private static int st(int id) => dns.persons[id].rejobint(false);

    [Fact]
    public void Quashing_the_first_case_moves_the_second_up_and_tells_three_without_a_third_party()
    {
        int[] second = [4, 3, 2, 5, 1, 6];
        dns.cases[1].Add([2, 3, 2, 4, 1]);
        dns.cases[1].Add(second);

        dns.bahudestorycase(7, 1, 0);

        Assert.Same(second, dns.cases[1].Single());
        int[] expected = [679, st(7), 7, 1, 3, st(2), 2, st(4), 4, 0, 0];
        foreach (var id in new[] { 7, 4, 2 }) Assert.Equal(expected, dns.persons[id].history.Single()[3..]);
        Assert.Equal(3, dns.allhistory.Count);
    }

    [Theory]
    [InlineData(2, 6, 4)]
    [InlineData(3, 6, 4)]
    [InlineData(2, 0, 3)]
    public void A_named_third_party_hears_of_it_too_and_the_record_names_the_queue(int list, int third, int records)
    {
        // With 6 as third party the records go to persons 7, 2, 4 and 6; a third party of 0 names
        // nobody and leaves three.
        dns.cases[list].Add([1, 16, 2, 4, 1, third]);
        dns.bahudestorycase(7, list, 0);
        Assert.Empty(dns.cases[list]);
        Assert.Equal(records, dns.allhistory.Count);
        Assert.Equal(list % 2, dns.persons[4].history.Single()[6]);
        Assert.Equal(third, dns.persons[4].history.Single()[^1]);
    }

    [Fact]
    public void An_overbearing_accused_who_quashes_his_own_case_remembers_it_once()
    {
        // Person 7 is both accused and quasher here, so Single also proves that he gets no second
        // copy.
        dns.cases[0].Add([2, 3, 2, 7, 1]);
        dns.bahudestorycase(7, 0, 0);
        Assert.Single(dns.persons[7].history);
        Assert.Single(dns.persons[2].history);
    }
}

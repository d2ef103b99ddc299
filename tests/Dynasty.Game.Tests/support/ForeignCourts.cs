using Dynasty;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// Seats the two foreign courts' high posts (titles 83 and 93), so a death does not send for new men to fill them.
/// Call it after the test's own persons are registered: it takes the ids above theirs.
/// </summary>
public static class ForeignCourts
{
    public static (person first, person second) Seat()
    {
        var next = dns.persons.Count == 0 ? 1 : dns.persons.Keys.Max() + 1;
        return (seat(next, 83, 20), seat(next + 1, 93, 30));
    }

    private static person seat(int id, int pjob, int pos)
    {
        var p = new person { id = id, sex = 3, age = 40, pos = pos };
        p.ni[18] = pjob;
        dns.persons[id] = p;
        dns.liveperson.Add(id);
        dns.pjobp[pjob] = [id];
        return p;
    }
}

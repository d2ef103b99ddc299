/*
 * Adds the guests of gathering types 4 to 12 to partyp, after cpartyp has checked that the persons
 * named in the record are registered. privateguests picks the circles by type, and the helpers
 * below gather friends, kin and retinues and test each candidate's place, mourning or regard. The
 * same id may be added several times: closeguests afterwards keeps the first entry and drops the
 * king, the dead and those barred by type, so the order of the calls sets the order of the list.
 */
namespace Dynasty;

// The guests of a private gathering come from the circles of the persons its record names.
public static partial class dns
{
    private static void privateguests(int type, int[] content, int pos)
    {
        var host = content[1];
        switch (type)
        {
            case 4 or 12:
                partyp.Add(host);
                hostfriends(host, pos, p => p.age is >= 12 and <= 36);
                break;
            case 5:
                partyp.Add(content[2]);
                partyp.Add(host);
                hostfriends(host, pos, _ => true);
                break;
            case 6:
                partyp.Add(host);
                hostfriends(host, pos, p => p.age is >= 12 and <= 46 && p.skill0 >= 40f);
                break;
            case 7:
                weddingguests(content, pos);
                break;
            case 8:
                // getjob6person may hire new people when too few are found, so choosing guests can
                // itself add persons to the world.
                if (pos < 10) partyp.AddRange(getjob6person(host, 3));
                birthdayguests(content[2], pos);
                break;
            case 9:
                partyp.AddRange(getjob6person(host, 3));
                honourguests(content[2], pos, true);
                honourguests(host, pos, true);
                break;
            case 10:
                if (pos < 10) partyp.AddRange(getjob6person(host, 3));
                honourguests(host, pos, false);
                break;
            case 11:
                if (pos < 10) partyp.Add(getjob9person(host));
                partyp.Add(content[2]);
                mourners(content[2], pos, true);
                partyp.Add(host);
                mourners(host, pos, false);
                break;
        }
    }

    // Friends: those the person holds at 45 or more (stored), still alive.
    private static List<int> friendsof(int x) => atleast(persons[x].loyalty, 45);

    private static List<int> admirersof(int x) => atleast(persons[x].relove, 70);

    /// <summary>
    /// The ids go into a list of their own, so callers loop over that and not over the live map.
    /// </summary>
    private static List<int> atleast(FeelingDictionary map, int least)
    {
        var ids = new List<int>();
        map.keysin(least, int.MaxValue, new FeelingDictionary.Living(), ids);
        return ids;
    }

    /// <summary>
    /// Zero counts as returned regard; only a negative value fails. k must be registered.
    /// </summary>
    private static bool regards(int k, int x) => persons[k].getloyalty(x) >= 0;

    private static bool sameplace(int k, int pos) => persons[k].pose0(pos);

    /// <summary>
    /// partyp grows during the loop, so ids must never be partyp itself.
    /// </summary>
    private static void addwhere(IEnumerable<int> ids, Func<int, bool> fit)
    {
        foreach (var k in ids)
            if (fit(k)) partyp.Add(k);
    }

    private static void availablekin(IEnumerable<int> ids, int pos) => addwhere(ids, k => available(k, pos));

    // The host's friends who return the regard, and the friends of each close friend who return theirs.
    private static void hostfriends(int host, int pos, Func<person, bool> fit)
    {
        // the place first: most friends of friends live elsewhere, and their regard is a reach into another map
        bool welcome(int k, int of) => available(k, pos) && fit(persons[k]) && regards(k, of);
        foreach (var f in friendsof(host))
        {
            var regard = persons[f].getloyalty(host);
            // A negative regard ends the matter for f and his friends. At 20 only f himself may
            // come; at 50 his friends are asked too, even if f lives elsewhere or fails fit.
            if (regard < 0) continue;
            if (available(f, pos) && fit(persons[f])) partyp.Add(f);
            if (regard >= 45) addwhere(friendsof(f), k => welcome(k, f));
        }
    }

    private static void weddingguests(int[] content, int pos)
    {
        var host = content[1];
        partyp.Add(host);
        // The host's friends come without being asked for their own regard; the friends of the two
        // persons in the loop below must return it.
        addwhere(friendsof(host), k => sameplace(k, pos) && persons[k].mourning <= 0);
        availablekin(getunder(host, true, true), pos);
        foreach (var s in new[] { content[2], content[3] })
        {
            var spouse = persons[s];
            partyp.Add(s);
            availablekin(getfami(s, true, true), pos);
            addwhere(friendsof(s), k => sameplace(k, pos) && persons[k].mourning <= 0 && regards(k, s));
            addwhere(admirersof(s), k => sameplace(k, pos) && persons[k].mourning <= 0);
            availablekin(getunder(s, true, true), pos);
            availablekin(getunder(spouse.fa, true, true), pos);
            availablekin(getunder(spouse.mo, true, true), pos);
        }
    }

    private static void birthdayguests(int x, int pos)
    {
        partyp.Add(x);
        availablekin(getfami(x, true, true), pos);
        addwhere(friendsof(x), k => sameplace(k, pos) && persons[k].mourning <= 0 && regards(k, x));
        availablekin(getunder(x, true, true), pos);
        foreach (var c in persons[x].cds)
        {
            // Someone who is away or in mourning brings nobody here, unlike in honourguests, where
            // friends still come.
            if (!available(c, pos)) continue;
            availablekin(getunder(c, true, true), pos);
            // This takes every key of the map, whatever its value, not just those at 45 or more.
            // The keys are not filtered for the living either, so available has to do that.
            addwhere(persons[c].loyalty.Keys.ToList(), k => available(k, pos) && regards(k, c));
        }
    }

    // The honoured person of a victory feast, or the host of a first birthday, with their circles;
    // at the first birthday a child's retinue comes even in mourning.
    private static void honourguests(int x, int pos, bool mourningretinue)
    {
        partyp.Add(x);
        availablekin(getfami(x, true, true), pos);
        addwhere(friendsof(x), k => available(k, pos) && regards(k, x));
        availablekin(getunder(x, true, true), pos);
        foreach (var c in persons[x].cds)
        {
            // With mourningretinue true the retinue must be out of mourning; false, as type 10
            // passes, asks only for life and place. The person c must be available in both cases.
            if (available(c, pos))
                addwhere(getunder(c, true, true), k => mourningretinue ? available(k, pos) : atplace(k, pos));
            // friendsof reads persons[c], so an id no longer registered has to be skipped first.
            // These friends are not asked whether they return the regard.
            if (persons.ContainsKey(c)) availablekin(friendsof(c), pos);
        }
    }

    // At a funeral nobody is kept away by mourning.
    private static void mourners(int x, int pos, bool withadmirers)
    {
        addwhere(getfami(x, true, true), k => atplace(k, pos));
        addwhere(friendsof(x), k => sameplace(k, pos));
        // Asked for content[2] but not for the host, whose call passes false.
        if (withadmirers) addwhere(admirersof(x), k => sameplace(k, pos));
        addwhere(getunder(x, true, true), k => atplace(k, pos));
        foreach (var c in persons[x].cds)
        {
            if (atplace(c, pos)) addwhere(getunder(c, true, true), k => atplace(k, pos));
            // Stands apart from the retinue line above: friends come even when c is not at the
            // place, as long as c is registered.
            if (persons.ContainsKey(c)) addwhere(friendsof(c), k => sameplace(k, pos));
        }
    }
}

namespace Dynasty;

// The ruler's answer to an accusation or a complaint: refused, taken to court, or handed to the heir or
// the principal consort. The records come first, then the loyalties, then the case if the matter goes on.
public static partial class dns
{
    private const int historyaccusation = 54, historycomplaint = 55, historyheir = 64, historyconsort = 65;
    private const int accusationcases = 0, complaintcases = 1, heircases = 2, consortcases = 3;
    private const int bewitching = 26, offended = 16;

    /// <summary>Refuses an accusation: the accused is relieved, the accuser rebuffed.</summary>
    public static void refuseapply0(int[] content)
    {
        answerrecord(historyaccusation, 0, content, 1);
        var king = kingid;
        var target = persons[content[2]];
        target.addlo(king, 3, false, true);
        persons[content[1]].addlo(king, iscensor(content[1]) ? -1 : -2, false, false);
        if (content[0] == offended && istruepetition(content)) persons[content[4]].addlo(king, -5, false, false);
        if (content[0] != bewitching) return;
        target.addlove(king, 3, false);
        target.pre -= 5;
    }

    /// <summary>Takes an accusation to court; a charge of bewitching the ruler only flatters its target.</summary>
    public static void acceptapply0(int[] content)
    {
        answerrecord(historyaccusation, 0, content, 2);
        var king = kingid;
        var target = persons[content[2]];
        persons[content[1]].addlo(king, iscensor(content[1]) ? 1 : 3, false, true);
        if (content[0] == bewitching)
        {
            target.addlove(king, 3, false);
            return;
        }
        if (content[0] == offended && istruepetition(content)) persons[content[4]].addlo(king, 5, false, true);
        target.addlo(king, hls.Contains(content[0]) ? -15 : -5, false, false);
        target.pre -= 5;
        filecase(accusationcases, 0, content);
    }

    /// <summary>Hands an accusation to the heir, who will judge it.</summary>
    public static void npcapply0(int[] content)
    {
        var heir = repjobp(9);
        var record = handrecord(historyheir, 0, content, 9, heir);
        // only an offence against a person is the heir's own matter; the rest stays on the ruler's record
        if (content[0] == offended) tellparties(record, heir, content, true);
        else tell(record, kingid, content[1], content[2]);
        filecase(heircases, 0, content);
    }

    /// <summary>Refuses a complaint: the one complained of is pleased, the complainant rebuffed.</summary>
    public static void refuseapply1(int[] content)
    {
        if (content.Length == 0) return;
        answerrecord(historycomplaint, 1, content, 1);
        var king = kingid;
        persons[content[2]].addlo(king, 6, false, true);
        persons[content[1]].addlo(king, -5, false, false);
        if (content[0] is not (8 or 9) && istruepetition(content) && persons.TryGetValue(content[4], out var third))
            third.addlo(king, -5, false, false);
    }

    /// <summary>Takes a complaint to court.</summary>
    public static void acceptapply1(int[] content)
    {
        answerrecord(historycomplaint, 1, content, 2);
        var king = kingid;
        var target = persons[content[2]];
        target.addlo(king, -5, false, false);
        persons[content[1]].addlo(king, 5, false, true);
        if (istruepetition(content) && persons.TryGetValue(content[4], out var third)) third.addlo(king, 5, false, true);
        target.pre -= 5;
        filecase(complaintcases, 1, content);
    }

    /// <summary>Hands a complaint to the principal consort, who will judge it.</summary>
    public static void npcapply1(int[] content)
    {
        var consort = repjobp(1);
        tellparties(handrecord(historyconsort, 1, content, 1, consort), consort, content, namesthird(1, content[0]));
        filecase(consortcases, 1, content);
    }

    private static bool iscensor(int id) => persons[id].job is >= 133 and <= 137;

    // a true charge that names a wronged person in its fifth slot
    private static bool istruepetition(int[] content) => content.Length >= 5 && content[3] == 1;

    // The ruler's answer on the ruler's record and the parties', the outcome last (1 refused, 2 accepted).
    private static void answerrecord(int code, int queue, int[] content, int outcome)
    {
        var king = kingid;
        int[] record = [.. partiesof(code, queue, content), 0, king, outcome];
        tellparties(record, king, content, namesthird(queue, content[0]));
    }

    private static int[] handrecord(int code, int queue, int[] content, int title, int judge) =>
        [.. partiesof(code, queue, content), title, judge];

    private static int[] partiesof(int code, int queue, int[] content)
    {
        int kind = content[0], accuser = content[1], target = content[2];
        var (st3, third) = thirdof(queue, kind, content, 4);
        return [code, kind, stcode(accuser), accuser, stcode(target), target, st3, third];
    }

    // The first owner, the petitioner, the target, and the person wronged when named.
    private static void tellparties(int[] record, int first, int[] content, bool withthird) =>
        tell(record, withthird && content.Length > 4 ? [first, content[1], content[2], content[4]] : [first, content[1], content[2]]);

    // A case holds its own copy of the petition behind the months it waits.
    private static void filecase(int list, int type, int[] content) =>
        cases[list].Add([judgetime(type, content[0]), .. content]);
}

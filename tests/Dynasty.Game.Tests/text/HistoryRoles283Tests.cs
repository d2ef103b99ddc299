using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>history.re for codes 283 to 621 over the real dictionaries: who does what to whom.</summary>
public class HistoryRoles283Tests
{
    private readonly RecordingRoot root = TestWorld.Reset();

    // persons 2, 4 and 6 are men, 3, 5 and 7 women; every standing code in the records is 0
    public HistoryRoles283Tests()
    {
        for (int id = 2; id <= 7; id++) dns.persons[id] = new person { id = id, sex = 3 + id % 2, namel = id, prov = id % 10 };
    }

    private const int year = 3, month = 5;

    private static string read(params int[] args) => LogLine.Read(2, year, month, args);

    private static string c => dns.rejobints(0, 3);

    public static TheoryData<int[], string> lines => new()
    {
        // [283, disgraced, partner's standing, partner, 2 betrothed / 3 married]: written whether the partner stays or leaves
        { [283, 3, 0, 2, 2], "未婚妻【3】获罪受罚，沦为戴罪之身，与{c}【2】的婚约前途未卜。" },
        { [283, 3, 0, 2, 3], "妻子【3】获罪受罚，沦为戴罪之身，与{c}【2】的夫妻情分就此面临考验。" },
        // [563 / 564, ruler, the asking foreign ruler's title, that ruler]: the ruler was shown as a commoner
        { [563, 2, 80, 3], "【2】回绝了柔兰可汗【3】出兵相助的请求。" },
        { [564, 2, 80, 3], "【2】应允了柔兰可汗【3】出兵相助的请求。" },
        // [332, standing, the leader of a crushed rising]
        { [332, 0, 2], "{c}【2】兵败身死。" },
        // [373 / 374, spouse, bearer, child]: also the spouse's own child of an ordinary birth
        { [373, 2, 3, 4], "【2】深爱【3】，对【4】疼爱有加。" },
        { [374, 2, 3, 4], "【2】虽对【3】情意淡薄，对【4】倒也尽心抚育。" },
        // [384 / 385, bearer, child, father's standing, the father, dead]: his family takes the child in or turns it away
        { [384, 3, 5, 0, 2], "【3】生下一女【5】，其父亲乃是{c}【2】。【2】已然故去，家中欣然认下了这个孩子。" },
        { [385, 3, 5, 0, 2], "【3】生下一女【5】，其父亲乃是{c}【2】。【2】已然故去，家中却不肯相认。" },
        // [391, betrothed, bearer dead in childbirth]; [392, spouse, bearer, child]: the child may be the partner's own
        { [391, 2, 3], "【2】的未婚妻【3】难产身亡，【3】未婚先孕，累及家声，令人心寒。" },
        { [392, 2, 3, 4], "【2】的妻子【3】难产身亡，留下了孩子【4】，丧偶之痛令其对这孩子心生芥蒂。" },
        // [419, accused t, admirer x]: the admirer pleads; [421, t, x, kinship, t's accused relative]
        { [419, 0, 3, 0, 2], "{c}【3】牵涉讼案，{c}【2】上书陛下，代为求情。" },
        { [421, 0, 3, 0, 2, 6, 4], "{c}【3】牵涉讼案，{c}【2】为其父亲【4】四处奔走求情。" },
        // [420, admirer x, t, kinship, relative]: the neighbour with the other order, unchanged
        { [420, 0, 2, 0, 3, 6, 4], "{c}【2】为{c}【3】的父亲【4】四处奔走求情。" },
        // [469 / 471, child, real parent]: acknowledged by the parent, or for a dead parent by the grandparent
        { [469, 0, 2, 0, 3], "{c}【2】寻访身世，得知生身之亲乃是{c}【3】。【3】家中认下了这份血脉，【2】认祖归宗，改随其姓。" },
        { [471, 0, 2, 0, 3], "{c}【2】寻访身世，得知生身之亲乃是{c}【3】。【3】家中认下了这份血脉，【2】认祖归宗，改随其姓。" },
        { [472, 0, 2, 0, 3], "{c}【2】寻访身世，得知生身之亲乃是{c}【3】。【3】家中却不肯相认，【2】心灰意冷，怨恨难消。" },
        // [574 / 580, the identity lived lately, its spouse, the old identity's spouse]: the old marriage ends and the later one holds
        { [574, 3, 2, 4], "【3】恢复旧日身份，仍留在丈夫【2】身边，与【4】的婚姻就此了断。" },
        { [580, 3, 2, 4], "【3】恢复旧日身份，仍留在丈夫【2】身边，【3】与丈夫【4】的婚姻就此了断。" },
        // [576, the same when the old identity was only betrothed]: the neighbour that told it so already
        { [576, 3, 2, 4], "【3】恢复旧日身份，仍与【2】结为夫妻，【4】与其婚约只得作罢。" },
        // [522, the one called to the night, an admirer of the ruler who resents it]
        { [522, 0, 3, 0, 2], "陛下召幸{c}【3】，{c}【2】妒火中烧，怨言四起。" },
    };

    [Theory]
    [MemberData(nameof(lines))]
    public void A_line_gives_each_person_the_part_its_writer_means(int[] record, string line)
    {
        Assert.Equal(line.Replace("{c}", c), read(record));
        Assert.Empty(root.errors);
    }

    [Theory]
    // [code, kind, petitioner's standing, petitioner, target's standing, target, -, -, judge, punishment]: judge 2 is
    // the heir for an accusation (415), the principal consort for a complaint (416)
    [InlineData(415, 27)]
    [InlineData(415, 1)]
    [InlineData(416, 1)]
    public void A_sentence_by_the_heir_or_the_principal_consort_names_neither_in_place_of_the_other(int code, int kind)
    {
        var line = read(code, kind, 0, 2, 0, 3, 0, 0, 2, 1);
        Assert.Contains("宫中审定", line);
        Assert.DoesNotContain("中宫", line);
        Assert.Contains("，经有司审定，", read(code, kind, 0, 2, 0, 3, 0, 0, 1, 1));
    }
}

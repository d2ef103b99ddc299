using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>The first history codes over the real dictionaries: a man (1), a woman (2), a man (3) and the ruler (9).</summary>
public class HistoryRoleTests
{
    private const int king = 9;
    private readonly RecordingRoot root = TestWorld.Reset();

    public HistoryRoleTests()
    {
        for (int id = 1; id <= king; id++) dns.persons[id] = new person { id = id, sex = id % 2 == 1 ? 3 : 4, prov = id, namel = id };
        dns.helps["dname"] = "靖";
    }

    private static string read(params int[] record) => LogLine.Read(record[1], 7, 4, record);

    /// <summary>Each line puts its persons in the parts that the rule writing the record gives them.</summary>
    [Theory]
    // [12 or 13, ruler, the one to be matched, the partner whose match ends]: also when the ended match was another's
    [InlineData(new[] { 12, king, 0, 2, 0, 3 }, "奉【9】之命，为成全布衣【2】的亲事，布衣【3】的婚约就此作罢，【2】终得如愿。")]
    [InlineData(new[] { 13, king, 0, 2, 0, 3 }, "奉【9】之命，为成全布衣【2】的亲事，布衣【3】的婚姻就此了断，【2】终得如愿。")]
    // [81 to 86, husband, pregnant wife]: suspected, the child lost, a grudge, forgiven, an affair that costs the child, one that does not
    [InlineData(new[] { 81, 0, 1, 2 }, "布衣【1】疑心妻子【2】腹中骨肉并非己出，【2】百口莫辩，夫妻自此生隙。")]
    [InlineData(new[] { 82, 0, 2 }, "布衣【2】身陷流言，腹中胎儿终究未能保住。")]
    [InlineData(new[] { 83, 0, 1, 2 }, "布衣【1】疑心妻子【2】不贞，【2】百般辩白，仍未能消其芥蒂。")]
    [InlineData(new[] { 84, 0, 1, 2 }, "布衣【1】念及夫妻情分，宽宥了妻子【2】，不再追究此事。")]
    [InlineData(new[] { 85, 0, 1, 2 }, "布衣【1】得知妻子【2】与人私通，【2】无从辩白，夫妻从此离心。")]
    [InlineData(new[] { 86, 0, 1, 2 }, "布衣【1】得知妻子【2】腹中骨肉另有其父，【2】纵然百般央求，也难平其怒。")]
    // [89, the pair the ruler matches]: a betrothal, the wedding comes later
    [InlineData(new[] { 89, 0, 1, 0, 2 }, "奉陛下旨意，布衣【1】与布衣【2】定下婚约。")]
    // [99, cured by the ruler's pill, ruler]; [100, pardoned, ruler]
    [InlineData(new[] { 99, 0, 2, king }, "布衣【2】蒙【9】赐下灵药，旧疾尽除，感激涕零。")]
    [InlineData(new[] { 100, 0, 2, king }, "布衣【2】蒙【9】开恩赦免，前罪一笔勾销。")]
    // [203, the one who came along, gathering, the admirer who sent the note, ruler]
    [InlineData(new[] { 203, 0, 2, 1, 0, -1, 0, 3, king }, "布衣【2】在七夕宫宴上，随布衣【3】一同拜见【9】。")]
    // [204, the servant, gathering, ruler, the one who speaks up for the servant]; [205, the same in the ruler's log]
    [InlineData(new[] { 204, 0, 2, 1, 0, -1, king, 0, 3 }, "布衣【2】在七夕宫宴上侍奉【9】左右，布衣【3】在旁帮腔，替其美言。")]
    [InlineData(new[] { 205, 1, 0, -1, 0, 2, 0, 3 }, "在七夕宫宴上，布衣【2】随侍左右，布衣【3】在旁帮腔，替其美言。")]
    // [54, a charge of bewitching the ruler, accepted]: it only flatters its target, no case follows
    [InlineData(new[] { 54, 26, 0, 1, 0, 2, 0, 0, 0, king, 2 }, "布衣【1】弹劾布衣【2】狐媚惑主，经【9】圣裁，此事一笑置之，被劾之人反倒暗自欢喜。")]
    // [103, gathering, host, a proposal]: whether it was accepted or refused; [108, the one who proposed, the one who got in the way]
    [InlineData(new[] { 103, 1, 0, 2, 2 }, "七夕宫宴上有宾客当众求亲，闹得满座哗然，【2】身为东道，声望受损。")]
    [InlineData(new[] { 108, 0, 1, 0, 3 }, "布衣【1】在宴上遭布衣【3】从中作梗，当众难堪，两人自此结怨。")]
    // [198, a pregnant guest taken ill at a gathering]; [208, a personal servant leaving that service on a match, on becoming a consort or when caught in an affair]
    [InlineData(new[] { 198, 0, 2, 1, 0, -1 }, "布衣【2】在七夕宫宴上动了胎气，就此卧病。")]
    [InlineData(new[] { 208, 1 }, "【1】卸去了贴身侍奉之职。")]
    // [272, teacher, pupil]; [273, pupil, teacher]; [274, teacher, pupil]; [276, pupil, teacher]
    [InlineData(new[] { 272, 0, 1, 0, 2 }, "布衣【1】卸去了对布衣【2】的教导之责。")]
    [InlineData(new[] { 273, 0, 2, 0, 1 }, "布衣【2】拜布衣【1】为师。")]
    [InlineData(new[] { 274, 0, 1, 2 }, "下旨，布衣【1】不再教导【2】。")]
    [InlineData(new[] { 276, 2, 0, 1 }, "下旨，命【2】拜布衣【1】为师。")]
    // [188 / 190, bearer, the child of a dead spouse]: the rows had borrowed a line whose name is the dead spouse
    [InlineData(new[] { 188, 0, 2, 3 }, "布衣【2】生下遗腹骨肉【3】。")]
    [InlineData(new[] { 190, 0, 2, 3 }, "布衣【2】诞下遗腹骨肉【3】。")]
    [InlineData(new[] { 190, 0, 2 }, "布衣【2】诞下遗腹骨肉。")]
    public void A_line_gives_each_person_the_part_its_writer_means(int[] record, string line)
    {
        Assert.Equal(line, read(record));
        Assert.Empty(root.errors);
    }
}

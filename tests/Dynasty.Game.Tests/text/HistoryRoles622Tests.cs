using System.Text.RegularExpressions;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>Life-story lines of codes 622 to 905 over the real dictionaries, read as the player reads them.</summary>
public class HistoryRoles622Tests
{
    private readonly RecordingRoot root = TestWorld.Reset();

    // Even ids are men, odd ids women; person k bears surname k of the list.
    public HistoryRoles622Tests()
    {
        for (int id = 2; id <= 7; id++) dns.persons[id] = new person { id = id, sex = 3 + id % 2, namel = id, prov = 1 };
        dns.helps["dname"] = "靖";
    }

    private static string read(params int[] record) => LogLine.Read(9, 7, 4, record);

    private static string surname(int id) => dns.namel[id];

    /// <summary>Each line puts its persons in the parts that the rule writing the record gives them.</summary>
    [Theory]
    // [623, the impostor parent, the child, the identity given back]: the child's tie to that family ends
    [InlineData(new[] { 623, 3, 2, 4 }, "因母亲【3】冒名之事败露，【2】从此与{4}家再无瓜葛。")]
    // [657, the swapped child, the counterpart born to the raising family, the far stronger spouse]
    [InlineData(new[] { 657, 2, 4, 0, 6 }, "身世既明，【2】并非{4}家亲生，布衣【6】嫌其门第低微，与【2】和离。")]
    // [700, suitor, loved one], one of the two among the rebels: the other need hold no office
    [InlineData(new[] { 700, 0, 2, 0, 4 }, "布衣【2】倾心于布衣【4】，然而二人之中一方身在叛军，终究无缘。")]
    // [756 or 757, asker, colleague]: the colleague above or at most level with the asker
    [InlineData(new[] { 756, 0, 4, 2 }, "布衣【4】向上官【2】请教政务，受益良多。")]
    [InlineData(new[] { 757, 0, 4, 2 }, "布衣【4】耐心指点同署的【2】处理公务。")]
    // [758, one, a colleague above]; [759, a colleague level or below, one]
    [InlineData(new[] { 758, 0, 4, 2 }, "布衣【4】对上官【2】恭敬有加，颇得赏识。")]
    [InlineData(new[] { 759, 0, 2, 0, 4 }, "布衣【2】十分敬重同署的布衣【4】。")]
    // [763, the punished parent, the child sharing the disgrace]: most children hold no title to lose
    [InlineData(new[] { 763, 3, 2 }, "因母亲【3】获罪，【2】亦受牵连，声名受损。")]
    // [765, the deceived parent, the child, the child's other parent]
    [InlineData(new[] { 765, 0, 2, 5, 3 }, "布衣【2】发觉女儿【5】并非自己的亲生骨肉。此事令其与孩子的母亲【3】生出嫌隙，【3】亦心中有愧。")]
    // [797, two officers of one army]: both grow loyal by 30
    [InlineData(new[] { 797, 0, 2, 0, 4 }, "布衣【2】与布衣【4】在军中并肩多年，结下了袍泽之谊。")]
    // [801 or 802, the judged spouse, relation, parent-in-law]: judged by learning (skill 0), 45 or more or below
    [InlineData(new[] { 801, 0, 2, 68, 4 }, "布衣【2】才学出众，岳父【4】甚是满意。")]
    [InlineData(new[] { 802, 0, 3, 67, 5 }, "布衣【3】才学平平，婆婆【5】对其颇为不满。")]
    // [846, one of two caught together at a gathering, cooling toward the lover of now]
    [InlineData(new[] { 846, 2 }, "【2】对私会的情人心生嫌隙，情意淡了几分。")]
    // [845, a servant with child]: she loses her service, not a place at court
    [InlineData(new[] { 845, 3 }, "【3】身为仆役却有了身孕，被主家逐出，声名扫地。")]
    // The endings, [865 to 868, the ruler] on the one who loved the ruler and [869 or 870, standing, that one]
    // on the ruler, tell the story the ending showed: the rebel leader who spares the ruler, the foreign
    // court that takes the ruler home, the flight south together, the ruler shut away in a mountain house
    [InlineData(new[] { 865, 2 }, "改朝换代之际，心中仍念着【2】，单骑入宫，护其周全。")]
    [InlineData(new[] { 866, 2, 0 }, "改朝换代之际，心中仍念着【2】，以礼相待，迎其同归柔兰。")]
    [InlineData(new[] { 867, 2 }, "大势已去之际，与【2】换作布衣，连夜出城南去，从此相守白头。")]
    [InlineData(new[] { 868, 2 }, "大势已去之际，将【2】送往深山别院，日夜派人看守，每逢月夜必去相伴。")]
    [InlineData(new[] { 869, 0, 3 }, "大势已去之际，布衣【3】将陛下护在身边，不许旁人伤及分毫。")]
    [InlineData(new[] { 870, 0, 3 }, "大势已去之际，布衣【3】伴陛下微服出走江南，从此相守白头。")]
    // [871] to the foreign ruler who declares the war and to the general: nobody orders the ruler
    [InlineData(new[] { 871 }, "举兵进犯靖朝。")]
    public void A_line_gives_each_person_the_part_its_writer_means(int[] record, string line)
    {
        var expected = Regex.Replace(line, @"\{(\d)\}", m => surname(int.Parse(m.Groups[1].Value)));
        Assert.Equal(expected, read(record));
        Assert.Empty(root.errors);
    }
}

using Dynasty.Engine.UI;

namespace Dynasty.Bench;

/// <summary>
/// A screen-sized scene of 2,010 nodes: 10 panels of 50 rows, each row a button with a Chinese label
/// (500 labels, one in five with a coloured run), an icon and a badge.
/// </summary>
public static class BenchScene
{
    public const int Panels = 10;
    public const int RowsPerPanel = 50;

    private const string Surnames = "李王张刘陈杨赵黄周吴徐孙胡朱高林何郭马罗";
    private const string Given = "世民德昭文华明远承乾思齐景云安泰怀瑾守正";
    private static readonly string[] Offices = ["户部尚书", "兵部侍郎", "礼部主事", "工部员外郎", "刑部郎中", "吏部给事中", "翰林学士", "御史大夫"];

    public static Scene Build()
    {
        var scene = new Scene();
        var rng = new Random(2024);
        for (var p = 0; p < Panels; p++)
        {
            var panel = Place(new Node($"panel{p}"), scene.Root, 10 + p % 5 * 252, 10 + p / 5 * 355, 248, 350);
            panel.Add(new Image { Color = new Color(240, 230, 210) });
            panel.ClipsChildren = true;
            for (var r = 0; r < RowsPerPanel; r++)
            {
                var row = Place(new Node($"row{r}"), panel, 4, 4 + r * 34, 240, 32);
                row.Add(new Image { Color = new Color(226, 213, 187) });
                row.Add(new Button());
                var icon = Place(new Node("icon"), row, 2, 2, 28, 28);
                icon.Add(new Image { Color = new Color(139, 26, 26) });
                var badge = Place(new Node("badge"), row, 222, 8, 16, 16);
                badge.Add(new Image { Color = new Color(201, 164, 92) });
                var label = Place(new Node("Text"), row, 34, 0, 186, 32);
                label.Add(new Label { Text = Line(rng, colored: r % 5 == 0), FontSize = 20, Color = new Color(32, 32, 32) });
            }
        }
        scene.Relayout();
        return scene;
    }

    /// <summary>A name and an office, sometimes with the office in red.</summary>
    public static string Line(Random rng, bool colored)
    {
        var name = $"{Surnames[rng.Next(Surnames.Length)]}{Given[rng.Next(Given.Length)]}{Given[rng.Next(Given.Length)]}";
        var office = Offices[rng.Next(Offices.Length)];
        return colored ? $"{name}　<color=#c0392b>{office}</color>" : $"{name}　{office}";
    }

    /// <summary>Top-left placement in the parent, y down, as screens lay rows.</summary>
    private static Node Place(Node node, Node parent, float x, float y, float w, float h)
    {
        node.SetAnchor(0, 1);
        node.Pivot = new(0, 1);
        node.Position = new(x, -y);
        node.SizeDelta = new(w, h);
        parent.Add(node);
        return node;
    }
}

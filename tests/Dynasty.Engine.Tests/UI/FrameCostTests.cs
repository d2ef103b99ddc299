/*
 * Guards against garbage made by an unchanging screen. It builds a large tree of panels, rows,
 * labels and buttons, lets layouts and caches settle for a few frames, then measures the bytes
 * allocated by further frames and walks. The visitor reads each label's layout, so text layout is
 * part of the measured cost.
 */
using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class FrameCostTests
{
    private sealed class Counting : ISceneVisitor
    {
        public int Nodes;
        public int Pieces;

        public void Visit(Node node, RectF screenRect, RectF clip, float alpha)
        {
            Nodes++;
            if (node.Label is { } l) Pieces += l.Layout.Pieces.Count;
        }
    }

    private static Scene BigScene()
    {
        var scene = new Scene();
        for (var p = 0; p < 40; p++)
        {
            var panel = scene.Root.Add(new Node($"panel{p}") { Pivot = new(0, 1), SizeDelta = new(300, 100) });
            panel.Add<VerticalLayout>().Spacing = 2;
            panel.Add<SizeFitter>().FitHeight = true;
            for (var r = 0; r < 49; r++)
            {
                var row = panel.Add(new Node($"row{r}") { SizeDelta = new(300, 30) });
                row.Add<Image>();
                // Rows 0, 4 and so on to 48 get text: 13 in each panel, 520 in all.
                if (r % 4 == 0)
                {
                    row.Add<Label>().Text = $"第{r}行：<color=#aa0000>诏令</color>天下，减免赋税，以苏民困。";
                    row.Add<Button>();
                }
            }
        }
        return scene;
    }

    [Fact]
    public void AStillFrameOfTwoThousandNodesAllocatesNothing()
    {
        var scene = BigScene();
        var visitor = new Counting();
        for (var i = 0; i < 3; i++)
        {
            scene.Frame(1f / 60);
            scene.Walk(visitor);
        }
        // One root, 40 panels and 1960 rows make 2001 visits per walk; the counter sums three
        // walks.
        Assert.Equal(1 + 40 + 40 * 49, visitor.Nodes / 3);

        // The count covers this thread alone, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            scene.Frame(1f / 60);
            scene.Walk(visitor);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

using Dynasty.Engine.UI;

namespace Dynasty;

// The family tree of the shown person: a grid of cards, the father's side to the right and the mother's
// to the left, from the grandparents down to the grandchildren, joined by lines.
public partial class root
{
    private const int famicolumn = 163;
    private const int famirow = 258;

    // slots of a tree node
    private const int col = 0, gen = 1, up = 2, down = 3, rightbar = 4, leftbar = 5, wed = 6;

    public void showinfofami()
    {
        var p = dns.persons[infoid];
        var page = panel("infofami");
        page.SetActive(true);
        var content = page.Find("content")!;
        page.Find("bts/enterbt/Text")!.Label!.Text = dns.af["backbt"];
        bindclick(page.Find("bts/enterbt")!, () =>
        {
            content.DestroyChildren();
            page.SetActive(false);
        });
        content.DestroyChildren();
        var (tree, wide) = famitree(p);
        content.SetSize((2 * wide + 1) * famicolumn + 200, 1490);
        content.Position = System.Numerics.Vector2.Zero;
        foreach (var (id, node) in tree) famicard(content, page, id, node);
    }

    /// <summary>
    /// The tree layout of <paramref name="p"/>'s family, in placement order, and how many columns it
    /// reaches on its wider side.
    /// </summary>
    public static (Dictionary<int, int[]> tree, int wide) famitree(person p)
    {
        var tree = new Dictionary<int, int[]>();
        var married = p.par != -1 && p.waitm < 1;
        var haschildren = p.cds.Count > 0 ? 1 : 0;
        tree[p.id] = [0, 0, knownparent(p), haschildren, 0, 0, married ? 1 : 0];
        if (married) tree[p.par] = [1, 0, 0, haschildren, 0, haschildren, 0];
        var right = 0;
        famiwalk(tree, p.cds, -1, ref right, 1, p.id);
        right = Math.Max(right, married ? 2 : 1);

        var siblings = new List<int>();
        var mother = record(p.mo);
        var father = record(p.fa);
        if (mother != null)
        {
            tree[p.mo] = [-1, 1, knownparent(mother), 1, 1, 0, 0];
            siblings.AddRange(mother.cds);
        }
        if (father != null)
        {
            tree[p.fa] = [1, 1, knownparent(father), 1, 0, 1, 0];
            siblings.AddRange(father.cds.Where(c => !siblings.Contains(c)));
        }
        var at = siblings.IndexOf(p.id);
        var leftsiblings = at < 0 ? siblings : siblings[..at];
        var rightsiblings = at < 0 ? [] : siblings[(at + 1)..];
        var placedright = famiwalk(tree, rightsiblings, 0, ref right, 1, p.fa);
        var uncle = placedright ? right : right + 1;
        var left = -1;
        var placedleft = famiwalk(tree, leftsiblings, 0, ref left, -1, p.mo);
        if (father != null)
        {
            var (gm, gf) = (father.mo, father.fa);
            if (gm != -1) tree[gm] = [1, 2, 0, 1, 0, 0, 0];
            if (gf != -1) tree[gf] = gm != -1 ? [2, 2, 0, 1, 0, 1, 0] : [1, 2, 0, 1, 0, 0, 0];
            if (!famiwalk(tree, parentssiblings(gm, gf, p.fa), 1, ref uncle, 1, gf)) uncle++;
        }
        if (!placedleft) left--;
        if (mother != null)
        {
            var (gf, gm) = (mother.fa, mother.mo);
            if (gf != -1) tree[gf] = [-1, 2, 0, 1, 0, 0, 0];
            if (gm != -1) tree[gm] = gf != -1 ? [-2, 2, 0, 1, 1, 0, 0] : [-1, 2, 0, 1, 0, 0, 0];
            if (!famiwalk(tree, parentssiblings(gf, gm, p.mo), 1, ref left, -1, gf)) left--;
        }
        return (tree, Math.Max(uncle, -left));
    }

    // a link to nobody in the registry is a link to nobody
    private static person? record(int id) => dns.persons.TryGetValue(id, out var q) ? q : null;

    private static int knownparent(person q) => q.fa != -1 || q.mo != -1 ? 1 : 0;

    private static IEnumerable<int> childrenof(int id) => record(id)?.cds ?? Enumerable.Empty<int>();

    /// <summary>One grandparent's children, then the other's not yet listed, without the parent itself.</summary>
    private static List<int> parentssiblings(int first, int second, int parent)
    {
        var list = childrenof(first).ToList();
        list.AddRange(childrenof(second).Where(c => !list.Contains(c)));
        list.Remove(parent);
        return list;
    }

    /// <summary>
    /// Places the persons of a list in generation <paramref name="g"/>, each with its descendants down to
    /// the grandchildren's generation, moving the cursor in direction <paramref name="d"/>; the anchor's
    /// bar on that side reaches the last card placed. Tells whether it placed anybody at its own level.
    /// </summary>
    private static bool famiwalk(Dictionary<int, int[]> tree, IEnumerable<int> list, int g, ref int c, int d, int anchor)
    {
        var placed = false;
        var ids = d < 0 ? list.Reverse().ToList() : list.ToList();
        foreach (var q in ids)
        {
            if (tree.ContainsKey(q)) continue;
            var node = new int[7];
            node[col] = c;
            node[gen] = g;
            node[up] = 1;
            tree[q] = node;
            placed = true;
            if (tree.TryGetValue(anchor, out var a)) a[d > 0 ? rightbar : leftbar] = Math.Abs(a[col] - c);
            if (g > -2 && famiwalk(tree, childrenof(q), g - 1, ref c, d, q)) node[down] = 1;
            else c += d;
        }
        return placed;
    }

    private void famicard(Node content, Node page, int id, int[] node)
    {
        var card = scene.Instantiate("famiface", content);
        card.Name = dns.numkey("bt", id);
        card.Position = new(node[col] * famicolumn, node[gen] * famirow);
        card.Find("namebt/Text")!.Label!.Text = dns.rename(id);
        bindclick(card.Find("namebt")!, () =>
        {
            page.SetActive(false);
            showinfo(id);
        });
        var image = card.Find("Image")!.Image!;
        facecamera0.addface(id, image);
        image.Color = new Color(255, 255, 255, (byte)(dns.checklive(id) ? 255 : 130));
        card.Find("line")!.SetActive(node[up] == 1);
        card.Find("line1")!.SetActive(node[down] == 1);
        card.Find("line2")!.SetActive(node[wed] == 1);
        bar(card.Find("line1r")!, node[rightbar]);
        bar(card.Find("line1l")!, node[leftbar]);
    }

    /// <summary>A bar n columns long reaches the card n columns away.</summary>
    private static void bar(Node line, int n)
    {
        line.SetActive(n >= 1);
        if (n >= 1) line.SetSize(n * famicolumn + 14, 14);
    }
}

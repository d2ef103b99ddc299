namespace Dynasty;

// The page box "eventwithbt": a story told one page a tap, shared by the palace visit, the attended
// gathering and the endings.
public partial class root
{
    // The story on the pages now, with the reader that turns them and what draws its screen again; and
    // those held while someone (named on a page, or the ruler from the top bar) is called to an audience.
    // Leaving the audience takes the latest up again at its page, over its own screen, instead of losing it.
    private sealed record Story(string[][] pages, int eventnum, Action<string[][], int> reader, Action redraw);
    private sealed record HeldStory(Story story, int page, int[] faces, string bg);

    private Story? telling;
    private readonly Stack<HeldStory> heldstories = new();

    /// <summary>Keeps the story still on the pages, with its screen's faces and picture, as an audience is called.</summary>
    private void holdstory()
    {
        if (telling is not { } t || !canvas.Find("eventwithbt")!.ActiveSelf) return;
        heldstories.Push(new(t, partyeventstringnum, [.. toface], canvas.Find("bgimage")!.Image!.Sprite));
        telling = null;
    }

    /// <summary>The latest held story's screen again and its pages from where they stood; false when none was held.</summary>
    private bool resumestory()
    {
        if (!heldstories.TryPop(out var h)) return false;
        toface.Clear();
        toface.AddRange(h.faces);
        var bg = canvas.Find("bgimage")!;
        bg.SetActive(true);
        bg.Image!.Sprite = h.bg;
        h.story.redraw();
        partyeventstringnum = h.page;
        h.story.reader(h.story.pages, h.story.eventnum);
        return true;
    }

    /// <summary>A new gathering or visit, or the gathering left: nothing told before goes on.</summary>
    private void dropstories()
    {
        telling = null;
        heldstories.Clear();
    }

    /// <summary>
    /// Shows page <paramref name="page"/> of the story in the box, which calls <paramref name="tap"/> when
    /// tapped; past the last page hides the box and answers false.
    /// </summary>
    private bool showeventpage(string[][] text, int page, Action tap)
    {
        var box = canvas.Find("eventwithbt")!;
        box.Button!.Bind(() =>
        {
            playsebt();
            tap();
        });
        if (page >= text.Length)
        {
            box.SetActive(false);
            return false;
        }
        box.SetActive(true);
        var t = box.Find("Image/Text")!;
        showtextwithbt(t, text[page]);
        var frame = box.Find("Image")!;
        frame.SetSize(frame.Width, t.Height + 76);
        return true;
    }
}

namespace Dynasty;

// The page box "eventwithbt": a story told one page a tap, shared by the palace visit, the attended
// gathering and the endings.
public partial class root
{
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

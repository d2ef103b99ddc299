using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of the tutorial steps the person panel calls before the tour is built: the step after the
// panel's tip and the one after a consort is taken.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The tour's step after the panel's second tip: the panel scrolls freely, lifted to 534.</summary>
    public void tutor16()
    {
        panel("tutor16").SetActive(true);
        var view = panel("info").Need<ScrollView>();
        view.Vertical = true;
        view.Movement = ScrollMovement.Unrestricted;
        var content = panel("info/bg/content");
        content.Position = content.Position with { Y = 534 };
    }

    /// <summary>The tour's step after the first consort is taken: its overlay.</summary>
    public void tutor17() => panel("tutor17").SetActive(true);
}

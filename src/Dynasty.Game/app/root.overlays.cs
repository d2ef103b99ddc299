using Dynasty.Engine.UI;

namespace Dynasty;

// The two overlays of the save set: the loading sheet (canvas4) with its bar "savebar" along the foot, and
// the save note "helps1" of the panel layer that a tap closes once the save is written.
public partial class root
{
    private Action? saveclick;

    private Node loadoverlay => scene.Need("canvas4");

    private Node loadbar => scene.Need("canvas4/savebar");

    /// <summary>The loading overlay is up.</summary>
    public bool loadoverlayshown => loadoverlay.IsShown;

    /// <summary>The overlay's width; the bar is a share of it.</summary>
    public float loadoverlaywidth => loadoverlay.Width;

    /// <summary>The width of the bar "savebar"; its height stays 10.</summary>
    public float loadbarwidth
    {
        get => loadbar.Width;
        set => loadbar.SetSize(value, 10);
    }

    /// <summary>Shows the loading overlay with its bar at width 0, without its "helps" child.</summary>
    public virtual void showloadoverlay()
    {
        loadoverlay.SetActive(true);
        loadoverlay.Find("helps")!.SetActive(false);
        loadbar.SetActive(true);
        loadbarwidth = 0;
    }

    public virtual void hideloadoverlay() => loadoverlay.SetActive(false);

    /// <summary>The save overlay "helps1" is up.</summary>
    public bool saveoverlayshown
    {
        get => panel("helps1").IsShown;
        set => panel("helps1").SetActive(value);
    }

    public string saveoverlaytext
    {
        get => panel("helps1/Image/Text").Label!.Text;
        set => panel("helps1/Image/Text").Label!.Text = value;
    }

    /// <summary>What a tap on the save overlay does; null: nothing.</summary>
    public Action? saveoverlayclick
    {
        get => saveclick;
        set
        {
            saveclick = value;
            var bt = panel("helps1").Button!;
            bt.ClearClicks();
            if (value != null) bt.AddClick(value);
        }
    }
}

namespace Dynasty;

// Least forms of the screens that loading and saving call before their own slices exist: the loading
// overlay with its bar and the save overlay.
// They only keep the state a screen would show. Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The loading overlay (canvas4) is up.</summary>
    public bool loadoverlayshown;

    /// <summary>The width of the overlay; its bar "savebar" is a share of it.</summary>
    public float loadoverlaywidth = 1280f;

    /// <summary>The width of the bar "savebar".</summary>
    public float loadbarwidth;

    /// <summary>Shows the loading overlay with its bar, without its "helps" child.</summary>
    public virtual void showloadoverlay() => loadoverlayshown = true;

    public virtual void hideloadoverlay() => loadoverlayshown = false;

    /// <summary>The save overlay "helps1": shown, its text, and what a click on it does (null: nothing).</summary>
    public bool saveoverlayshown;
    public string saveoverlaytext = "";
    public Action? saveoverlayclick;
}

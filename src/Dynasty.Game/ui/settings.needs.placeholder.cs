namespace Dynasty;

// Least forms of what the settings screen and the shop call on the top bar, the language chooser and
// the restart road before their own slices exist. They only keep the state a screen would show.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Free mode of the top bar.</summary>
    public bool isfree;

    /// <summary>The ending kind that a kept memory slot records.</summary>
    public int gameovernum = 4;

    /// <summary>The month's action points.</summary>
    public virtual int hp
    {
        get => dns.ints["hp"];
        set => dns.ints["hp"] = value;
    }

    /// <summary>The kind the language chooser was last opened with; −1 while it never was.</summary>
    public int lanchoose = -1;

    /// <summary>Opens the language chooser (0 from the settings screen).</summary>
    public virtual void showsetlan(int type) => lanchoose = type;

    /// <summary>Re-reads the text tables in the stored language.</summary>
    public virtual void refreshlan() => dns.init();

    public void quitgame() => services.Device.Quit();

    /// <summary>The restart road: the save comes first.</summary>
    public virtual void newgame0() => savegame1("");
}

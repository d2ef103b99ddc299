namespace Dynasty;

// The controller's two portrait compositors: one for single portraits, one for the rows of list screens.
public partial class root
{
    /// <summary>Single portraits: the panel, the family tree, the top bar, dialogs and the screens with one face.</summary>
    public faceCamera facecamera0 = new();

    /// <summary>Rows of list screens: the people list, the memory viewer, the person choosers.</summary>
    public faceCamera facecamera2 = new();

    /// <summary>Set-up of both compositors at scene start.</summary>
    public void startfaces()
    {
        facecamera0.setup(this, services.Resources);
        facecamera2.setup(this, services.Resources);
    }

    /// <summary>The per-game reset empties both queues.</summary>
    public void clearfacequeues()
    {
        facecamera0.clear();
        facecamera2.clear();
    }
}

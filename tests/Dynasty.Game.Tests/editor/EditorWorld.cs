using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Editor;

/// <summary>A fresh world with the editor started on it, as its own scene starts it: no main controller.</summary>
public static class EditorWorld
{
    public static addp Open(MemoryDataFolder? data = null)
    {
        TestWorld.Reset();
        dns.root0 = null;
        var editor = new addp(data ?? new MemoryDataFolder());
        editor.start();
        return editor;
    }

    /// <summary>Shows a person in the form, as a click on its list entry does.</summary>
    public static addp Showing(this addp editor, int id)
    {
        editor.showperson(id);
        return editor;
    }
}

using Dynasty.Engine.Platform;

namespace Dynasty;

public static partial class dns
{
    /// <summary>Packaged resources the set-up reads its texts from.</summary>
    public static IResources resources = FolderResources.BesideProgram();

    /// <summary>The controller on the scene's "Canvas" object; the scene start puts it here before init.</summary>
    public static root? canvas;

    /// <summary>The one source of chance for every rule.</summary>
    public static IRandom rnd = new SeededRandom();
}

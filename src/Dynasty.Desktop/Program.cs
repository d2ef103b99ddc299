/*
 * Turns the command line into services, a window and a scene, runs the window until it closes, and
 * returns 0 for a normal close, 1 without a suitable graphics device, 2 for bad arguments or 3 for
 * a folder in use.
 */
using Dynasty.Engine.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Dynasty.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        try
        {
            var device = new DesktopDevice();
            var services = EngineServices.ForDesktop(args, () => new DesktopAudio(FolderResources.BesideProgram()), device, options.Seed);
            // Disposal runs in reverse order, so this hold is released last, after the window has
            // closed and its exit save has run.
            using var hold = services.DataHold;
            using var game = new DynastyGame(options, services);
            // AskQuit only sets a flag, which the next Update turns into Exit on the game's
            // thread.
            using var ending = SessionEnd.Listen(game.AskQuit);
            device.QuitRequested += game.Exit;
            device.FullScreenRequested += game.SetFullScreen;
            if (options.Editor)
            {
                // This path returns before the Exiting handler is attached, so no controller saves
                // on close.
                game.Scene = GameStart.LoadEditor(services);
                game.Run();
                return 0;
            }
            var (scene, controller) = GameStart.Load(services);
            game.Scene = scene;
            // closing the window, or the session ending, keeps what was done since the last save
            game.Exiting += (_, _) => controller.savebeforequit();
            game.Run();
            return 0;
        }
        catch (FolderInUseException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            DebugLog.Log($"no graphics: {e.Message} (the game needs OpenGL and a desktop: X11 or Wayland)");
            return 1;
        }
    }
}

using System.Diagnostics;
using StbImageSharp;

namespace Dynasty.Desktop.Tests;

/// <summary>The game as the README runs it: its own process, window and all, asked for a screenshot.</summary>
public class RunCommandTests
{
    [WindowFact]
    public void The_game_opens_on_the_title_panel_and_saves_a_screenshot_after_the_frames_asked()
    {
        Display.Require();
        var dir = Directory.CreateTempSubdirectory("dynasty-run").FullName;
        var shot = Path.Combine(dir, "title.png");
        var run = Process.Start(new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Dynasty.dll"), "--data", dir, "--seed", "7", "--screenshot", shot, "--frames", "3" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var errors = run.StandardError.ReadToEndAsync();
        Assert.True(run.WaitForExit(60_000), "the game did not quit after its screenshot");
        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Unhandled", errors.Result);

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var pixels = new RgbaImage(image.Width, image.Height, image.Data);
        // the title's gold characters on the red band at the centre of the canvas
        var gold = new Ink(pixels, (0x5a, 0x1e, 0x16)).Pixels(new(540, 300, 200, 120)).Count(p => pixels[p.x, p.y].R > 180);
        Assert.True(gold > 500, $"only {gold} gold pixels where the title should be");
        Assert.True(File.Exists(Path.Combine(dir, "debug.log")), "the debug log goes into the data folder given");
    }
}

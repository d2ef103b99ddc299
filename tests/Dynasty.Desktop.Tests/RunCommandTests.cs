using System.Diagnostics;
using Dynasty.Engine.UI;
using StbImageSharp;

namespace Dynasty.Desktop.Tests;

/// <summary>The game as the README runs it: its own process, window and all, asked for a screenshot.</summary>
public class RunCommandTests
{
    [WindowFact]
    public void A_first_run_opens_on_the_language_choice_and_saves_a_screenshot_after_the_frames_asked()
    {
        Display.Require();
        var dir = Directory.CreateTempSubdirectory("dynasty-run").FullName;
        try
        {
            var shot = Path.Combine(dir, "start.png");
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
            // the parchment characters of the two language buttons on their red, at the centre of the canvas
            var red = new Ink(pixels, (0x8b, 0x1a, 0x1a));
            var captions = new RectF[] { new(570, 288, 140, 44), new(570, 388, 140, 44) }.Select(r => red.Pixels(r).Count(p => pixels[p.x, p.y].G > 180)).ToArray();
            Assert.True(captions.All(n => n > 150), $"only {string.Join(" and ", captions)} light pixels where the language captions should be");
            Assert.Contains("\"uuid0\"", File.ReadAllText(Path.Combine(dir, "settings.json")));
            Assert.True(File.Exists(Path.Combine(dir, "debug.log")), "the debug log goes into the data folder given");
        }
        finally
        {
            // a game that did not quit may still write there: its failure is the one to report
            try
            {
                Directory.Delete(dir, true);
            }
            catch (IOException)
            {
            }
        }
    }
}

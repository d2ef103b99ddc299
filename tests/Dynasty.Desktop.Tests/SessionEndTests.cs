using System.Diagnostics;
using System.Globalization;

namespace Dynasty.Desktop.Tests;

/// <summary>The desktop session ending sends the game SIGTERM: it closes as its window does, not at once.</summary>
public class SessionEndTests
{
    [WindowFact]
    public void A_sigterm_closes_the_game_through_its_own_way_out()
    {
        Display.Require();
        var dir = Directory.CreateTempSubdirectory("dynasty-term").FullName;
        Process? run = null;
        try
        {
            run = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Dynasty.dll"), "--data", dir, "--seed", "7" },
                RedirectStandardError = true,
            })!;
            var errors = run.StandardError.ReadToEndAsync();
            // the device id is stored once the start is under way, after the signals are listened for
            var settings = Path.Combine(dir, "settings.json");
            for (var i = 0; i < 600 && !(File.Exists(settings) && File.ReadAllText(settings).Contains("\"uuid0\"")); i++) Thread.Sleep(100);
            Assert.False(run.HasExited, "the game ended before it was asked to");

            Process.Start("kill", ["-TERM", run.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
            Assert.True(run.WaitForExit(60_000), "the game did not close after SIGTERM");
            Assert.Equal(0, run.ExitCode);
            Assert.DoesNotContain("Unhandled", errors.Result);
            Assert.Contains("quit: SIGTERM, closing as the window does", errors.Result);
        }
        finally
        {
            if (run is { HasExited: false }) run.Kill();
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

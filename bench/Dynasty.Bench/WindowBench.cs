using BenchmarkDotNet.Attributes;
using Dynasty.Desktop;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Text;

namespace Dynasty.Bench;

/// <summary>
/// The same scene stepped and really drawn in the window, one whole frame per operation (input, step,
/// draw, present). Needs a display: run under Xvfb, where Mesa draws on the CPU.
/// </summary>
[MemoryDiagnoser]
public class WindowBench
{
    private BenchGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        TextMeasurer.Shared = TextMeasurer.FromAssets(Path.Combine(AppContext.BaseDirectory, "assets"));
        game = new BenchGame();
        game.Scene = BenchScene.Build();
        game.RunOneFrame();
    }

    [Benchmark]
    public void StepAndDrawFrame() => game.RunOneFrame();

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    private sealed class BenchGame : DynastyGame
    {
        public BenchGame() : base(HostOptions.Parse([]), EngineServices.ForTests()) => IsFixedTimeStep = false;
    }
}

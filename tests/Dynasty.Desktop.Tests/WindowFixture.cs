using System.Collections.Concurrent;
using Dynasty.Engine.Platform;
using Microsoft.Xna.Framework;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// One real game window for the whole run, on a thread of its own (the graphics library allows one per
/// process). Cases hand it work that runs between frames, with the graphics context current.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    private readonly Lazy<TestGame> game;
    private Thread? thread;
    private Exception? crashed;

    public WindowFixture() => game = new Lazy<TestGame>(Start);

    public T Run<T>(Func<TestGame, T> job)
    {
        Display.Require();
        var g = game.Value;
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        g.Jobs.Enqueue(() =>
        {
            try { done.SetResult(job(g)); }
            catch (Exception e) { done.SetException(e); }
        });
        if (!done.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException("the window did not run the job", crashed);
        return done.Task.Result;
    }

    public void Run(Action<TestGame> job) => Run(g => { job(g); return 0; });

    private TestGame Start()
    {
        var ready = new TaskCompletionSource<TestGame>();
        thread = new Thread(() =>
        {
            try
            {
                using var g = new TestGame();
                g.Started += () => ready.TrySetResult(g);
                g.Run();
            }
            catch (Exception e)
            {
                crashed = e;
                ready.TrySetException(e);
            }
        })
        { IsBackground = true, Name = "window" };
        thread.Start();
        if (!ready.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException("the window did not open");
        return ready.Task.Result;
    }

    public void Dispose()
    {
        if (!game.IsValueCreated || thread == null) return;
        game.Value.Jobs.Enqueue(game.Value.Exit);
        thread.Join(TimeSpan.FromSeconds(20));
    }
}

[CollectionDefinition("window")]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>;

/// <summary>The real game window, with a queue of work from the test thread run before each frame.</summary>
public sealed class TestGame() : DynastyGame(HostOptions.Parse([]), TestServices())
{
    /// <summary>The test doubles, but the window's own audio.</summary>
    private static EngineServices TestServices()
    {
        var t = EngineServices.ForTests();
        return new EngineServices
        {
            Settings = t.Settings, Data = t.Data, AppData = t.AppData, Resources = t.Resources,
            Web = t.Web, Audio = new DesktopAudio(t.Resources), Device = t.Device, Random = t.Random,
        };
    }

    public ConcurrentQueue<Action> Jobs { get; } = new();

    public event Action? Started;

    protected override void Update(GameTime gameTime)
    {
        if (Started != null)
        {
            Started();
            Started = null;
        }
        while (Jobs.TryDequeue(out var job)) job();
        base.Update(gameTime);
    }

    /// <summary>Draw the given button as if the pointer were over it (null: over nothing).</summary>
    public void Hover(Dynasty.Engine.UI.Button? button) => Renderer.Hovered = button;

    /// <summary>How many glyphs the window's fonts have rasterised so far.</summary>
    public int GlyphsRasterised => Fonts.Rasterised;

    /// <summary>What the renderer does before a frame's first batch, for the scene at a fit.</summary>
    public void Prepare(CanvasFit fit) => Renderer.Prepare(Scene, fit);

    /// <summary>A red 30×40 square at (10,20) on transparent, drawn off screen.</summary>
    public RgbaImage CaptureTestPattern(int width, int height) =>
        Offscreen.Capture(GraphicsDevice, width, height, Color.Transparent, () => FillForTest(new Rectangle(10, 20, 30, 40), Color.Red));

    /// <summary>One filled rectangle into the current target.</summary>
    public void FillForTest(Rectangle area, Color color)
    {
        Batch.Begin();
        Batch.Draw(White, area, color);
        Batch.End();
    }
}

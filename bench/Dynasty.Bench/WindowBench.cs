using BenchmarkDotNet.Attributes;
using Dynasty.Desktop;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;
using XColor = Microsoft.Xna.Framework.Color;
using XRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Dynasty.Bench;

/// <summary>
/// The same scene stepped and really drawn in the window, one whole frame per operation (input, step,
/// draw, present, and the wait for the card to finish it), beside a frame that also renames one row in ten
/// with two characters the font has not drawn yet (100 new glyphs across the ten clipped panels, as a
/// list or a page of new names brings), and one that brings a portrait new to it into the last panel, as a
/// list filling with faces brings one a frame. Needs a display: run under Xvfb, where Mesa draws on the CPU.
/// </summary>
[MemoryDiagnoser]
public class WindowBench
{
    private BenchGame game = null!;
    private Image portrait = null!;
    private readonly byte[] pixels = Enumerable.Repeat((byte)180, 192 * 191 * 4).ToArray();

    // one label in every ten rows, so every panel's clipped batch has some
    private Label[] renamed = [];
    private string[] offices = [];
    private int nextglyph;

    [GlobalSetup]
    public void Setup()
    {
        TextMeasurer.Shared = TextMeasurer.FromAssets(Path.Combine(AppContext.BaseDirectory, "assets"));
        game = new BenchGame();
        game.Scene = BenchScene.Build();
        var face = new Node("face") { Position = new(60, -40), SizeDelta = new(96, 96) };
        face.SetAnchor(0, 1);
        face.Pivot = new(0, 1);
        portrait = new Image();
        face.Add(portrait);
        game.Scene.Root.Find($"panel{BenchScene.Panels - 1}/row0")!.Add(face);
        renamed = Enumerable.Range(0, BenchScene.Panels).SelectMany(p => Enumerable.Range(0, BenchScene.RowsPerPanel / 10)
            .Select(r => game.Scene.Root.Find($"panel{p}/row{r * 10 + 1}/Text")!.Label!)).ToArray();
        offices = renamed.Select(l => l.Text[(l.Text.IndexOf('　') + 1)..]).ToArray();
        game.RunOneFrame();
    }

    [Benchmark(Baseline = true)]
    public void StepAndDrawFrame()
    {
        game.RunOneFrame();
        game.WaitForCard();
    }

    [Benchmark]
    public void StepAndDrawFrameWithNewGlyphs()
    {
        for (var i = 0; i < renamed.Length; i++) renamed[i].Text = $"{unseen()}{unseen()}　{offices[i]}";
        game.RunOneFrame();
        game.WaitForCard();
    }

    [Benchmark]
    public void StepAndDrawFrameWithNewPortrait()
    {
        portrait.Texture = new RuntimeTexture(192, 191, pixels);
        game.RunOneFrame();
        game.WaitForCard();
    }

    // the common characters' block, then again a point larger: the font keeps a glyph per character and size
    private string unseen()
    {
        const int first = 0x4E00, count = 0x9FA5 - 0x4E00;
        var n = nextglyph++;
        if (n % count == 0 && n > 0) foreach (var l in renamed) l.FontSize += 1;
        return ((char)(first + n % count)).ToString();
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    private sealed class BenchGame : DynastyGame
    {
        private readonly XColor[] pixel = new XColor[1];

        public BenchGame() : base(HostOptions.Parse([]), EngineServices.ForTests()) => IsFixedTimeStep = false;

        /// <summary>
        /// Reads a pixel back, which waits until the card has drawn the frame: a game at 60 frames a second
        /// starts its next frame on a card done with the last, so the frames are timed that way.
        /// </summary>
        public void WaitForCard() => GraphicsDevice.GetBackBufferData(new XRectangle(0, 0, 1, 1), pixel, 0, 1);
    }
}

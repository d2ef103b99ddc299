using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Dynasty.Desktop;

/// <summary>The window: keeps the reference canvas fitted, draws it each frame and feeds it input.</summary>
public class DynastyGame : Game
{
    /// <summary>The smallest window: the smallest text of the screens still reads at three quarters of its size.</summary>
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;

    private readonly GraphicsDeviceManager graphics;
    private readonly InputReader input = new();
    private SceneInput sceneInput = null!;
    private FontBank fonts = null!;
    private TextureCache textures = null!;
    private Texture2D? white;
    private int framesDrawn;
    private InputField? typingInto;

    public DynastyGame(HostOptions options, EngineServices services)
    {
        Options = options;
        Platform = services;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = CanvasFit.CanvasWidth,
            PreferredBackBufferHeight = CanvasFit.CanvasHeight,
        };
        IsMouseVisible = true;
        // the back buffer follows the window's size by itself; the canvas is fitted anew each frame
        Window.AllowUserResizing = true;
    }

    /// <summary>The scene drawn and fed input each frame.</summary>
    public Scene Scene { get; set; } = new();

    public HostOptions Options { get; }

    /// <summary>The platform seams the game runs on; audio among them is the window's.</summary>
    public EngineServices Platform { get; }

    protected SpriteBatch Batch { get; private set; } = null!;
    protected SceneRenderer Renderer { get; private set; } = null!;
    protected FontBank Fonts => fonts;

    /// <summary>Where the canvas sits in the window right now.</summary>
    public CanvasFit Fit => CanvasFit.For(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Full screen at the display's own size (the canvas letterboxed in it), or back to a 1280×720 window.</summary>
    public void SetFullScreen(bool on)
    {
        // asked again at every opening of the settings: a window the player sized keeps its size, and the
        // device is not reset for nothing
        if (on == graphics.IsFullScreen) return;
        var (width, height) = on ? DisplaySize() : (CanvasFit.CanvasWidth, CanvasFit.CanvasHeight);
        // the desktop's own mode: no mode switch, so the display keeps its size and shape
        graphics.HardwareModeSwitch = false;
        graphics.IsFullScreen = on;
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
    }

    /// <summary>The size of the display the window is on.</summary>
    public (int width, int height) DisplaySize()
    {
        try
        {
            if (NativeSdl.SDL_GetCurrentDisplayMode(NativeSdl.SDL_GetWindowDisplayIndex(Window.Handle), out var mode) == 0) return (mode.W, mode.H);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Log("display: no SDL to ask, taking the default adapter's mode");
        }
        var m = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return (m.Width, m.Height);
    }

    /// <summary>Below this size the window refuses to shrink.</summary>
    private void SetMinimumSize()
    {
        try
        {
            NativeSdl.SDL_SetWindowMinimumSize(Window.Handle, MinimumWidth, MinimumHeight);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Log("window: no SDL to set the minimum size");
        }
    }

    protected override void LoadContent()
    {
        Batch = new SpriteBatch(GraphicsDevice);
        fonts = new FontBank(Platform.Resources);
        textures = new TextureCache(GraphicsDevice, Platform.Resources);
        Renderer = new SceneRenderer(GraphicsDevice, Batch, fonts, textures, White);
        input.Listen(Window);
        SetMinimumSize();
        sceneInput = new SceneInput(Clipboard.Read);
    }

    private volatile bool quitAsked;

    /// <summary>Asks the window to close at its next frame; safe from any thread.</summary>
    public void AskQuit() => quitAsked = true;

    protected override void Update(GameTime gameTime)
    {
        if (quitAsked)
        {
            // the window's own close, on the game's thread: the save on the way out runs as after a click on its X
            quitAsked = false;
            Exit();
        }
        sceneInput.Apply(Scene, input.Read(Mouse.GetState(), Fit, IsActive));
        Renderer.Hovered = sceneInput.Hovered;
        Scene.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        FollowFocus();
        base.Update(gameTime);
    }

    /// <summary>Opens the input method's candidate list by the field being typed into.</summary>
    private void FollowFocus()
    {
        if (Scene.Focused == typingInto) return;
        typingInto = Scene.Focused;
        if (typingInto == null) return;
        var r = typingInto.Node.ScreenRect;
        var area = Fit.ToScreen(r.X, r.Y, r.Width, r.Height);
        var rect = new NativeSdl.Rect(area.X, area.Y, area.Width, area.Height);
        try
        {
            NativeSdl.SDL_SetTextInputRect(ref rect);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Log("input method: no SDL to place the candidate list");
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(XnaColor.Black);
        DrawCanvas(Fit);
        framesDrawn++;
        if (Options.Screenshot != null && framesDrawn == Options.Frames)
        {
            SaveScreenshot(Options.Screenshot);
            Exit();
        }
        base.Draw(gameTime);
    }

    /// <summary>Draw the whole canvas at the given fit into the current target.</summary>
    private void DrawCanvas(CanvasFit fit) => Renderer.Draw(Scene, fit);

    /// <summary>
    /// The canvas drawn off screen, fitted to a picture of the given size (the reference size by default),
    /// so a picture never depends on the window's size.
    /// </summary>
    private RenderTarget2D RenderCanvas(int width, int height)
    {
        var fit = CanvasFit.For(width, height);
        return Offscreen.Render(GraphicsDevice, width, height, XnaColor.Black, () => DrawCanvas(fit));
    }

    /// <summary>The canvas as it is drawn now, read back.</summary>
    public RgbaImage CaptureCanvas(int width = CanvasFit.CanvasWidth, int height = CanvasFit.CanvasHeight)
    {
        using var target = RenderCanvas(width, height);
        return Offscreen.ReadBack(target);
    }

    public void SaveScreenshot(string path)
    {
        using var target = RenderCanvas(CanvasFit.CanvasWidth, CanvasFit.CanvasHeight);
        Offscreen.SavePng(target, path);
        DebugLog.Log($"screenshot {path}");
    }

    /// <summary>One opaque white pixel, stretched for panels and tinted per draw.</summary>
    protected Texture2D White
    {
        get
        {
            if (white != null) return white;
            white = new Texture2D(GraphicsDevice, 1, 1);
            white.SetData([XnaColor.White]);
            return white;
        }
    }

    protected override void UnloadContent()
    {
        (Platform.Audio as IDisposable)?.Dispose();
        input.Dispose();
        textures.Dispose();
        fonts.Dispose();
        white?.Dispose();
        Batch.Dispose();
        base.UnloadContent();
    }
}

using Vector2 = System.Numerics.Vector2;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Romurica.Engine.MonoGame.Display;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Engine.MonoGame.Events;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Romurica.Engine.MonoGame;

/// <summary>
/// The game's window: a portrait canvas letterboxed into a resizable window. The canvas is drawn into a render
/// target only when the game asks (<see cref="RenderCanvas"/>), and shown on screen only when it or the window
/// changed, so an idle game sleeps between vertical syncs instead of spinning.
/// </summary>
public sealed partial class DesktopWindow : Game, Romurica.Engine.Platform.IWindowMode, Romurica.Engine.Platform.IPointerCursor, Romurica.Engine.Platform.IAppExit
{
    private readonly GraphicsDeviceManager graphics;
    private readonly Action<string> log;
    private readonly Func<string?> fallbackFontPath;
    private readonly List<PointerEvent> pointerEvents = [];
    private readonly HeldKeys heldKeys = new();
    private static readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private SpriteBatch? batch;
    private Texture2D? whitePixel;
    private CornerMasks? cornerMasks;
    private RenderTarget2D? canvas;
    private SdlMouseEvents? mouseEvents;
    private bool presentNeeded = true;
    private int extraPresents;
    private bool freshCanvas;
    private bool layoutChanged = true;
    private Rectangle knownBounds;
    private bool reportedEmptyWindow;
    private ButtonState polledButton = ButtonState.Released;
    private volatile bool exitRequested;
    private readonly FramePacer pacer;
    private bool frameWanted;
    private bool looping;

    /// <param name="requestedSize">The window's size; null fits it to the screen.</param>
    /// <param name="fallbackFontPath">The face for text the game's fonts lack; asked for once, when the graphics device is made.</param>
    public DesktopWindow(WindowSize? requestedSize, string title, Func<string?> fallbackFontPath, Action<string> log)
    {
        this.log = log;
        var size = requestedSize ?? FitScreen();
        this.fallbackFontPath = fallbackFontPath;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            SynchronizeWithVerticalRetrace = true,
            IsFullScreen = false,
        };
        // The game keeps its own clock; the window's ticks are paced here, not by the framework's spinning fixed step.
        IsFixedTimeStep = false;
        pacer = new FramePacer(TimeSpan.FromSeconds(1.0 / 60));
        IsMouseVisible = true;
        Window.Title = title;
        Window.AllowUserResizing = true;
        // Only note the change here: applying graphics changes from this event raises it again, forever.
        Window.ClientSizeChanged += (_, _) => layoutChanged = true;
        Window.KeyDown += (_, key) => KeyPressed?.Invoke(key.Key, heldKeys.Down(key.Key));
        Window.KeyUp += (_, key) =>
        {
            heldKeys.Up(key.Key);
            KeyReleased?.Invoke(key.Key);
        };
        // The releases of keys held while the focus goes elsewhere reach the other window.
        Deactivated += (_, _) => heldKeys.Clear();
        Window.TextInput += (_, text) => TextEntered?.Invoke(text.Character);
        Layout = CanvasLayout.For(size.Width, size.Height);
    }

    /// <summary>Raised once the graphics device exists and textures can be made.</summary>
    public event Action? Ready;

    /// <summary>Raised every tick before the game's frame; the game runs its frame loop here.</summary>
    public event Action<GameTime>? Ticked;

    /// <summary>Something (a screen capture) needs the canvas drawn again even though the game did not change.</summary>
    public event Action? CanvasRedrawNeeded;

    /// <summary>A frame reached the screen.</summary>
    public event Action? Presented;

    /// <summary>A newly drawn canvas reached the screen (not one shown again).</summary>
    public event Action? CanvasShown;

    /// <summary>The canvas moved or changed its render size.</summary>
    public event Action<CanvasLayout>? LayoutChanged;

    /// <summary>A mouse event in canvas pixels (origin lower left, y up), and whether it was over the canvas.</summary>
    public event Action<PointerAction, Vector2, bool>? Pointer;

    /// <summary>A key went down; the flag tells the window system's autorepeat of a held key from a new press.</summary>
    public event Action<Keys, bool>? KeyPressed;

    public event Action<Keys>? KeyReleased;

    public event Action<char>? TextEntered;

    public CanvasLayout Layout { get; private set; }

    public TextureUploader Uploader { get; private set; } = null!;

    /// <summary>Which pictures that can be made again stay on the GPU; the host sets its budget.</summary>
    public TextureResidency Residency { get; private set; } = null!;

    public FontLibrary Fonts { get; private set; } = null!;

    public CanvasCapture Capture { get; private set; } = null!;

    /// <summary>The time between ticks, where a busy main thread shows.</summary>
    public Romurica.Engine.Diagnostics.FrameGaps FrameGaps { get; } = new(Romurica.Engine.Diagnostics.EngineLog.Info);

    /// <summary>Closes the window at the start of the next tick; safe from any thread (a signal handler's).</summary>
    public void RequestExit() => exitRequested = true;

    /// <summary>The menu's Quit: the window closes as its close button would.</summary>
    public void Quit() => RequestExit();

    /// <summary>Asks the game to draw the canvas at the next tick though nothing changed (a frame waits for a picture).</summary>
    public void RedrawLater() => CanvasRedrawNeeded?.Invoke();

    /// <summary>The frame could not be drawn yet (a picture is still being read): the one before stays, and the next tick tries again.</summary>
    public void HoldFrame()
    {
        frameWanted = true;
        RedrawLater();
    }

    /// <summary>
    /// Draws into the canvas render target now; pending screen captures read it right after. With
    /// <paramref name="area"/> (canvas pixels) only that part is cleared and drawn again: the target keeps the rest.
    /// </summary>
    public void RenderCanvas(Action<SpriteCanvas> paint, Rectangle? area = null)
    {
        if (canvas is null || batch is null || whitePixel is null)
        {
            return;
        }
        GraphicsDevice.SetRenderTarget(canvas);
        var clip = area is { } part ? Rectangle.Intersect(part, new Rectangle(0, 0, canvas.Width, canvas.Height)) : (Rectangle?)null;
        if (clip is { } scissor)
        {
            GraphicsDevice.ScissorRectangle = scissor;
        }
        else
        {
            GraphicsDevice.Clear(XnaColor.Black);
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clip is null ? RasterizerState.CullNone : scissored);
        try
        {
            if (clip is { } cleared)
            {
                // Opaque black, as a clear of the whole target leaves it.
                batch.Draw(whitePixel, cleared, XnaColor.Black);
            }
            paint(new SpriteCanvas(batch, whitePixel, Fonts, cornerMasks, Residency));
        }
        finally
        {
            batch.End();
            GraphicsDevice.SetRenderTarget(null);
            // Only once the batch has drawn: a deferred batch still holds the textures it was given.
            Residency.EndFrame();
        }
        Capture.Complete(canvas);
        frameWanted = true;
        freshCanvas = true;
        presentNeeded = true;
        // A change of one area (the sleeping cat's Z's, twice a second) is presented once: presenting the whole
        // window two more times cost more than drawing the change.
        extraPresents = clip is null ? 2 : 0;
    }

    protected override void Initialize()
    {
        Romurica.Engine.Diagnostics.StartupTrace.Mark("window and graphics device made");
        mouseEvents = SdlMouseEvents.Install(log);
        base.Initialize();
        StartPad();
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        whitePixel = new Texture2D(GraphicsDevice, 1, 1);
        whitePixel.SetData([XnaColor.White]);
        cornerMasks = new CornerMasks(GraphicsDevice);
        Residency = new TextureResidency(Romurica.Engine.Diagnostics.EngineLog.Info);
        Uploader = new TextureUploader(GraphicsDevice, Environment.CurrentManagedThreadId, Residency);
        Fonts = new FontLibrary(fallbackFontPath(), log);
        Fonts.Changed += RedrawLater;
        Capture = new CanvasCapture(log, () => CanvasRedrawNeeded?.Invoke(), SdlLibrary.FinishGraphics);
        ApplyRestoredPlacement();
        UpdateLayout();
        var bounds = Window.ClientBounds;
        // Without a display the framework quietly draws offscreen; say which one this run got.
        var driver = SdlLibrary.CurrentVideoDriver();
        Romurica.Engine.Diagnostics.EngineLog.Info($"Window: video driver {driver}, {bounds.Width}x{bounds.Height}");
        if (driver == "offscreen")
        {
            log("Window: no display could be reached (check DISPLAY); the game runs offscreen and no window appears");
        }
        Ready?.Invoke();
    }

    protected override void Update(GameTime gameTime)
    {
        if (!looping)
        {
            // The framework runs one update before it shows the window and starts its loop, with no draw after
            // it: a frame the game made there would reach the screen only a tick later, behind that tick's work.
            looping = true;
            base.Update(gameTime);
            return;
        }
        pacer.WaitForNextTick();
        var tickStart = System.Diagnostics.Stopwatch.GetTimestamp();
        FrameGaps.Tick(System.Diagnostics.Stopwatch.GetElapsedTime(0, tickStart));
        if (exitRequested)
        {
            Exit();
            SuppressDraw();
            return;
        }
        // The size event can arrive before the window system reports the new size; compare every tick too.
        if (Window.ClientBounds.Size != knownBounds.Size)
        {
            layoutChanged = true;
        }
        if (layoutChanged)
        {
            UpdateLayout();
        }
        if (SdlMouseEvents.TakeRepaint())
        {
            // Uncovered, moved or restored: the window system asks for the window's picture again. The canvas
            // keeps the last picture, so showing it again is enough; the game draws nothing new.
            presentNeeded = true;
            extraPresents = 2;
        }
        DispatchPointer();
        PollPad();
        frameWanted = false;
        Ticked?.Invoke(gameTime);
        base.Update(gameTime);
        if (!frameWanted)
        {
            FrameGaps.Still();
            // A load behind a still page uploads with no frame drawn to let pictures go after: keep it to the budget here.
            Residency.TrimLoad();
        }
        if (!presentNeeded && extraPresents > 0)
        {
            // Some window systems show a swapped frame only after the next swap; show a new picture twice more.
            extraPresents--;
            presentNeeded = true;
        }
        if (!presentNeeded && Residency.AwaitsPresents)
        {
            // The renderer deletes the pictures let go only in its presents: a still page must present for them to go.
            presentNeeded = true;
        }
        if (!presentNeeded)
        {
            SuppressDraw();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        presentNeeded = false;
        GraphicsDevice.Clear(XnaColor.Black);
        if (canvas is not null && batch is not null && !Layout.IsEmpty)
        {
            // Linear filtering scales the 1280-pixel canvas down smoothly into a smaller window.
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
            batch.Draw(canvas, new Rectangle(Layout.ViewportX, Layout.ViewportY, Layout.ViewportWidth, Layout.ViewportHeight), XnaColor.White);
            batch.End();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Residency.Presented();
        Presented?.Invoke();
        if (freshCanvas)
        {
            freshCanvas = false;
            FrameGaps.Shown(System.Diagnostics.Stopwatch.GetElapsedTime(0));
            CanvasShown?.Invoke();
        }
    }

    protected override void UnloadContent()
    {
        Capture?.Cancel();
        mouseEvents?.Dispose();
        Fonts?.Dispose();
        canvas?.Dispose();
        whitePixel?.Dispose();
        cornerMasks?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }

    /// <summary>The screen is known only once the framework has started the window system, as the base constructor does.</summary>
    private static WindowSize FitScreen()
    {
        var mode = GraphicsAdapter.DefaultAdapter?.CurrentDisplayMode;
        return mode is null ? WindowSize.FitScreen(0, 0) : WindowSize.FitScreen(mode.Width, mode.Height);
    }

    private void UpdateLayout()
    {
        var bounds = Window.ClientBounds;
        if (StillAwaitingSize(bounds))
        {
            return;
        }
        layoutChanged = false;
        knownBounds = bounds;
        var layout = CanvasLayout.For(bounds.Width, bounds.Height);
        if (layout.IsEmpty)
        {
            if (!reportedEmptyWindow)
            {
                reportedEmptyWindow = true;
                log($"Window: {bounds.Width}x{bounds.Height} leaves no room for the game; drawing pauses until it grows");
            }
            Layout = layout;
            return;
        }
        reportedEmptyWindow = false;
        var sizeChanged = canvas is null || canvas.Width != layout.RenderWidth || canvas.Height != layout.RenderHeight;
        if (graphics.PreferredBackBufferWidth != bounds.Width || graphics.PreferredBackBufferHeight != bounds.Height)
        {
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
        }
        if (sizeChanged)
        {
            canvas?.Dispose();
            canvas = new RenderTarget2D(GraphicsDevice, layout.RenderWidth, layout.RenderHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        var changed = layout != Layout || sizeChanged;
        Layout = layout;
        presentNeeded = true;
        extraPresents = 2;
        if (changed)
        {
            LayoutChanged?.Invoke(layout);
        }
    }

    private void DispatchPointer()
    {
        pointerEvents.Clear();
        if (mouseEvents is not null)
        {
            SdlMouseEvents.Drain(pointerEvents);
        }
        else
        {
            // Without the event feed, button changes between two frames are the best we have.
            var state = Mouse.GetState();
            if (state.LeftButton != polledButton)
            {
                polledButton = state.LeftButton;
                pointerEvents.Add(new PointerEvent(polledButton == ButtonState.Pressed ? PointerAction.Press : PointerAction.Release, state.X, state.Y));
            }
        }
        foreach (var pointerEvent in pointerEvents)
        {
            if (pointerEvent.Action == PointerAction.Move)
            {
                OnMouseMoved();
            }
            var (point, inside) = Layout.WindowToCanvas(pointerEvent.X, pointerEvent.Y);
            Pointer?.Invoke(pointerEvent.Action, point, inside);
        }
    }
}

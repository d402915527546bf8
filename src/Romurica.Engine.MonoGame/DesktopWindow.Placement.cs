using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Romurica.Engine.MonoGame.Events;
using Romurica.Engine.Platform;

namespace Romurica.Engine.MonoGame;

/// <summary>Fullscreen, the remembered placement, the pointer's shape and the icon: the window as a desktop sees it.</summary>
public sealed partial class DesktopWindow
{
    private WindowPlacement? windowed;
    private WindowPlacement? restorePlacement;
    private PointerShape pointerShape = PointerShape.Arrow;
    private const int AwaitLimit = 60;

    private bool fullScreen;
    private Point? awaitedSize;
    private int awaitTicks;

    /// <summary>Raised after the window went fullscreen or came back, with its new placement.</summary>
    public event Action<WindowPlacement>? PlacementChanged;

    public bool IsFullScreen => fullScreen;

    /// <summary>Where the window is now; while fullscreen, the window it comes back to.</summary>
    public WindowPlacement Placement
    {
        get
        {
            if (IsFullScreen && windowed is { } back)
            {
                return back with { FullScreen = true };
            }
            var bounds = Window.ClientBounds;
            return new WindowPlacement(Window.Position.X, Window.Position.Y, bounds.Width, bounds.Height, IsFullScreen);
        }
    }

    public PointerShape Shape
    {
        get => pointerShape;
        set
        {
            if (pointerShape == value)
            {
                return;
            }
            pointerShape = value;
            Mouse.SetCursor(value == PointerShape.Hand ? MouseCursor.Hand : MouseCursor.Arrow);
        }
    }

    /// <summary>The desktop area of every screen there is now.</summary>
    public static IReadOnlyList<Geometry.Rect> Screens() => SdlLibrary.DisplayBounds();

    /// <summary>Opens the window where <paramref name="placement"/> says (already clamped to a screen); call before it runs.</summary>
    public void Restore(WindowPlacement placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        graphics.PreferredBackBufferWidth = placement.Width;
        graphics.PreferredBackBufferHeight = placement.Height;
        Layout = Display.CanvasLayout.For(placement.Width, placement.Height);
        restorePlacement = placement;
    }

    /// <summary>
    /// Fullscreen is a borderless window over the whole screen at the desktop's resolution: no mode
    /// switch, nothing for a window manager to get wrong, and it works where there is none at all.
    /// </summary>
    public void SetFullScreen(bool on)
    {
        if (on == fullScreen)
        {
            return;
        }
        var target = windowed ?? Placement;
        if (on)
        {
            windowed = Placement;
            var screen = ScreenOf(windowed);
            target = new WindowPlacement((int)screen.X, (int)screen.Y, (int)screen.Width, (int)screen.Height, true);
        }
        else
        {
            windowed = null;
        }
        fullScreen = on;
        Window.IsBorderless = on;
        graphics.PreferredBackBufferWidth = target.Width;
        graphics.PreferredBackBufferHeight = target.Height;
        graphics.ApplyChanges();
        Window.Position = new Point(target.X, target.Y);
        AwaitSize(target.Width, target.Height);
        Diagnostics.EngineLog.Info($"Window: {(on ? "fullscreen" : "windowed")} at {target.Width}x{target.Height}");
        PlacementChanged?.Invoke(Placement);
    }

    /// <summary>Makes the window's client area <paramref name="width"/> by <paramref name="height"/> pixels (a replayed resize).</summary>
    public void ResizeClient(int width, int height)
    {
        if (width <= 0 || height <= 0 || fullScreen)
        {
            return;
        }
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        AwaitSize(width, height);
    }

    /// <summary>
    /// The window system reports a new size a few events after it was asked for. Until it does, the
    /// old size must not be taken for the user's resize and applied back over the new one.
    /// </summary>
    private void AwaitSize(int width, int height)
    {
        awaitedSize = new Point(width, height);
        awaitTicks = AwaitLimit;
        layoutChanged = true;
    }

    /// <summary>Whether the layout should wait a tick longer for the size asked for.</summary>
    private bool StillAwaitingSize(Rectangle bounds)
    {
        if (awaitedSize is not { } awaited)
        {
            return false;
        }
        if (bounds.Size == awaited || --awaitTicks <= 0)
        {
            awaitedSize = null;
            return false;
        }
        return true;
    }

    /// <summary>Gives the window its icon (straight-alpha RGBA, <paramref name="size"/> pixels square).</summary>
    public void SetIcon(byte[] rgba, int size)
    {
        if (!SdlLibrary.SetWindowIcon(Window.Handle, rgba, size, size))
        {
            log("Window: the window system did not take the icon");
        }
    }

    /// <summary>The first placement is applied once the window exists; fullscreen needs the device too.</summary>
    private void ApplyRestoredPlacement()
    {
        if (restorePlacement is not { } placement)
        {
            return;
        }
        restorePlacement = null;
        Window.Position = new Point(placement.X, placement.Y);
        if (placement.FullScreen)
        {
            SetFullScreen(true);
        }
    }

    private static Geometry.Rect ScreenOf(WindowPlacement placement)
    {
        var screens = Screens();
        var centreX = placement.X + (placement.Width / 2);
        var centreY = placement.Y + (placement.Height / 2);
        foreach (var screen in screens)
        {
            if (centreX >= screen.X && centreX < screen.X + screen.Width && centreY >= screen.Y && centreY < screen.Y + screen.Height)
            {
                return screen;
            }
        }
        if (screens.Count > 0)
        {
            return screens[0];
        }
        var mode = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new Geometry.Rect(0, 0, mode.Width, mode.Height);
    }
}

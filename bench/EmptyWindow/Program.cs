using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// Usage: EmptyWindow WIDTHxHEIGHT. Prints "first frame presented after N ms" (from process start) once,
// then clears and presents at 60 Hz with vertical sync, as a framework window does, until it is closed.
var size = (args.Length > 0 ? args[0] : "540x960").Split('x');
using var window = new EmptyWindow(int.Parse(size[0]), int.Parse(size[1]));
window.Run();

internal sealed class EmptyWindow : Game
{
    private bool reported;

    public EmptyWindow(int width, int height)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        Window.Title = "Empty window";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!reported)
        {
            reported = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"first frame presented after {sinceStart.TotalMilliseconds:F0} ms");
        }
    }
}

/*
 * Opens a window that only clears and presents, and reports each finished frame to the measurement
 * it was given, closing once that has counted enough.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Romurica.Bench.DesktopFrame;

/// <summary>The baseline: a bare framework window of the same size that clears and presents every frame.</summary>
public sealed class EmptyWindow : Game
{
    private readonly Measurement measurement;

    public EmptyWindow(int width, int height, Measurement measurement)
    {
        this.measurement = measurement;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
        };
        // With this and vertical sync off, frames follow one another without waiting for a clock
        // or the display.
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it has to come before the frame is counted.
        base.EndDraw();
        if (measurement.FrameDrawn())
        {
            Exit();
        }
    }
}

using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Pages;

/// <summary>The pages' story pictures share one frame: a rounded card showing a room, its floor from a given height down.</summary>
internal static class StoryRoom
{
    public static void Begin(SKCanvas canvas, float floorTop)
    {
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(new SKRect(0, 0, 512, 512), 36, 36);
            canvas.ClipPath(clip, antialias: true);
        }
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, floorTop), Palette.Wall, Palette.WallShade);
        Ink.VerticalGradient(canvas, new SKRect(0, floorTop, 512, 512), Palette.FloorLight, Palette.Floor);
    }
}

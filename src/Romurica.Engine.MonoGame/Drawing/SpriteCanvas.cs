/*
 * Turns rectangles, rounded rectangles, textures and text into calls on one shared sprite batch,
 * which the caller must have begun, since nothing here begins or ends it. Shapes and textures end
 * in the private Draw, which places a source rectangle by its middle. Text is laid out here and
 * handed to the font, which draws into the same batch. Both routes premultiply the colour first.
 * Input that cannot be drawn, such as an empty size or a missing texture or font, is skipped
 * without an error.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>Drawing primitives on the canvas render target, in its pixels with the origin at the top left.</summary>
public sealed class SpriteCanvas(SpriteBatch batch, Texture2D whitePixel, FontLibrary fonts, CornerMasks? corners = null, TextureResidency? residency = null)
{
    public void FillRectangle(Vector2 center, Vector2 size, float rotation, Color color) =>
        Draw(whitePixel, new XnaRectangle(0, 0, 1, 1), center, size, rotation, color);

    /// <summary>
    /// A rectangle with corners rounded by <paramref name="radius"/> pixels, in nine pieces: four
    /// corner masks, and three plain bands between them that do not overlap (so a translucent
    /// colour stays even).
    /// </summary>
    public void FillRoundedRectangle(Vector2 center, Vector2 size, float rotation, float radius, Color color)
    {
        // At half the shorter side the corners meet: 100x40 with radius 30 becomes radius 20, and
        // the side bands vanish.
        radius = Math.Min(radius, Math.Min(size.X, size.Y) / 2f);
        if (corners is null || radius < 0.5f)
        {
            FillRectangle(center, size, rotation, color);
            return;
        }
        foreach (var piece in RoundedPieces(size, radius))
        {
            // Offsets belong to the unrotated box. Turning each offset around the centre, and each
            // piece by the same angle around its own middle, keeps the pieces joined.
            var at = center + Rotate(piece.Offset, rotation);
            if (piece.Corner is { } flip)
            {
                // Masks have whole-pixel sides, so radius 7.3 fetches an 8-pixel mask, which Draw
                // scales down to 7.3.
                var mask = corners.Get(radius);
                Draw(mask, new XnaRectangle(0, 0, mask.Width, mask.Height), at, piece.Size, rotation, color, flip);
            }
            else
            {
                FillRectangle(at, piece.Size, rotation, color);
            }
        }
    }

    /// <summary>The pieces of a rounded rectangle around its centre (y down): corners carry how their mask is turned.</summary>
    internal static IEnumerable<(Vector2 Offset, Vector2 Size, SpriteEffects? Corner)> RoundedPieces(Vector2 size, float radius)
    {
        var half = size / 2f;
        // The distance from the box's centre to a corner square's middle: for 100x60 with radius
        // 10 it is (45, 25).
        var inner = new Vector2(half.X - (radius / 2f), half.Y - (radius / 2f));
        var corner = new Vector2(radius, radius);
        yield return (new Vector2(-inner.X, -inner.Y), corner, SpriteEffects.None);
        yield return (new Vector2(inner.X, -inner.Y), corner, SpriteEffects.FlipHorizontally);
        yield return (new Vector2(-inner.X, inner.Y), corner, SpriteEffects.FlipVertically);
        yield return (new Vector2(inner.X, inner.Y), corner, SpriteEffects.FlipHorizontally | SpriteEffects.FlipVertically);
        // The middle band takes the full height and the side bands only the height between
        // corners. For 100x60 with radius 10 that is 80x60 plus two of 10x40, which with four
        // 10x10 corners covers the area exactly once.
        if (size.X - (2 * radius) > 0)
        {
            yield return (Vector2.Zero, new Vector2(size.X - (2 * radius), size.Y), null);
        }
        if (size.Y - (2 * radius) > 0)
        {
            yield return (new Vector2(-inner.X, 0), new Vector2(radius, size.Y - (2 * radius)), null);
            yield return (new Vector2(inner.X, 0), new Vector2(radius, size.Y - (2 * radius)), null);
        }
    }

    internal static Vector2 Rotate(Vector2 offset, float rotation)
    {
        if (rotation == 0)
        {
            return offset;
        }
        var (sin, cos) = MathF.SinCos(rotation);
        // With y down a positive angle turns clockwise on screen: (1, 0) by a quarter turn becomes
        // (0, 1), just below. It must match the batch's own rotation or pieces drift apart.
        return new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
    }

    /// <summary>Draws the texture stretched to <paramref name="size"/> around <paramref name="center"/>; <paramref name="uv"/> picks a part (0 … 1, y down).</summary>
    public void DrawTexture(ITexture texture, Vector2 center, Vector2 size, float rotation, Color tint, Vector4? uv = null)
    {
        // Without a residency, reading the texture may block until its pixels have been read
        // again.
        if (texture is not MonoGameTexture gpu || (residency is null ? gpu.Texture : residency.Draw(gpu)) is not { } drawn)
        {
            return;
        }
        // Scaled by the whole picture's size, not the possibly cropped texture's. Fractions are
        // cut off, but a part stays at least one pixel wide and high.
        var source = uv is { } part
            ? new PixelRegion((int)(part.X * gpu.Width), (int)(part.Y * gpu.Height), Math.Max(1, (int)(part.Z * gpu.Width)), Math.Max(1, (int)(part.W * gpu.Height)))
            : PixelRegion.Whole(gpu.Width, gpu.Height);
        if (gpu.Region == PixelRegion.Whole(gpu.Width, gpu.Height))
        {
            Draw(drawn, new XnaRectangle(source.X, source.Y, source.Width, source.Height), center, size, rotation, tint);
            return;
        }
        // If only the right half of a 100x100 picture was kept and it is drawn at 200x200, the box
        // becomes 100x200, moved 50 to the right.
        if (CroppedPlacement.Place(source, gpu.Region, center, size, rotation) is { } placed)
        {
            Draw(drawn, new XnaRectangle(placed.InTexture.X, placed.InTexture.Y, placed.InTexture.Width, placed.InTexture.Height), placed.Center, placed.Size, rotation, tint);
        }
    }

    /// <summary>Lays out <paramref name="text"/> in <paramref name="box"/> (x, y, width, height).</summary>
    public void DrawText(string text, string fontPath, float pixelSize, Vector4 box, HorizontalAlign horizontal, VerticalAlign vertical, float lineSpacing, bool wrap, Color color)
    {
        // A font that fails mid-text is let go and the text drawn again in the next one: the frame is always drawn.
        while (true)
        {
            try
            {
                DrawTextIn(fonts.Get(fontPath, pixelSize), text, box, horizontal, vertical, lineSpacing, wrap, color);
                return;
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // The loop ends because each successful Drop turns one loaded font into null,
                // first the named one, then the fallback; after that the font is null and nothing
                // is drawn.
                if (!fonts.Drop(fontPath, exception))
                {
                    return;
                }
            }
        }
    }

    private void DrawTextIn(FontStashSharp.SpriteFontBase? font, string text, Vector4 box, HorizontalAlign horizontal, VerticalAlign vertical, float lineSpacing, bool wrap, Color color)
    {
        if (font is null || string.IsNullOrEmpty(text))
        {
            return;
        }
        var lines = wrap
            ? LineBreaker.Wrap(text, box.Z, line => font.MeasureString(line).X)
            : [.. text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n')];
        // Every line is measured before any is drawn, so a glyph that fails here leaves no part of
        // this attempt in the batch.
        var widths = lines.Select(line => font.MeasureString(line).X).ToArray();
        var lineHeight = font.LineHeight * (lineSpacing > 0 ? lineSpacing : 1f);
        var positions = TextLayout.Place(widths, lineHeight, box, horizontal, vertical);
        var premultiplied = Premultiplied(color);
        for (var index = 0; index < lines.Count; index++)
        {
            font.DrawText(batch, lines[index], new XnaVector(positions[index].X, positions[index].Y), premultiplied);
        }
    }

    /// <summary>
    /// Clamps first, then multiplies by alpha: (1, 0.5, 0, 0.5) gives (0.5, 0.25, 0, 0.5).
    /// Unmultiplied colours would come out too bright where they are translucent.
    /// </summary>
    internal static XnaColor Premultiplied(Color color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new XnaColor(Math.Clamp(color.R, 0f, 1f) * alpha, Math.Clamp(color.G, 0f, 1f) * alpha, Math.Clamp(color.B, 0f, 1f) * alpha, alpha);
    }

    private void Draw(Texture2D texture, XnaRectangle source, Vector2 center, Vector2 size, float rotation, Color color, SpriteEffects effects = SpriteEffects.None)
    {
        if (size.X <= 0 || size.Y <= 0 || source.Width <= 0 || source.Height <= 0)
        {
            return;
        }
        var scale = new XnaVector(size.X / source.Width, size.Y / source.Height);
        // The origin counts in source pixels, before scaling. Half the source puts its middle on
        // the given centre and makes it the pivot of the rotation.
        var origin = new XnaVector(source.Width / 2f, source.Height / 2f);
        batch.Draw(texture, new XnaVector(center.X, center.Y), source, Premultiplied(color), rotation, origin, scale, effects, 0f);
    }
}

using Romurica.Content;
using Romurica.Content.Animations;
using Romurica.Content.Audio;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>The pictures, sounds and clips made in code, as the last source of the resource chain.</summary>
/// <param name="marks">The colour-marks setting the pictures are painted by; none when null.</param>
public sealed class ContentResourceSource(ColourMarksSwitch? marks = null) : IResourceSource
{
    public RgbaImage? LoadPicture(string path, int width, int height) =>
        PictureCatalog.Contains(path) && PictureCatalog.Render(path, width, height, marks?.Marks(path) == true) is { } picture
            ? new RgbaImage(picture.Width, picture.Height, picture.Rgba)
            : null;

    public byte[]? LoadSound(string path) => SoundCatalog.RenderWav(path);

    // Fonts are not made in code: they come from the resource folder or the system.
    public byte[]? LoadFont(string path) => null;

    public AnimationSource? LoadAnimation(string path) =>
        AnimationCatalog.Get(path) is { } clip
            ? new AnimationSource(clip.Frames.Select(frame => new AnimationFrameSource(frame.PicturePath, frame.DurationMs)).ToList(), clip.Loop)
            : null;
}

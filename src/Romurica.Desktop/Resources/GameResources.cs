using Romurica.Engine.Hosting;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>Builds the resource chain the desktop game loads from.</summary>
public static class GameResources
{
    /// <summary>The folder of the game's own files: "Resources" beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Files in <paramref name="folder"/> first (shipped files and replacements dropped in under the
    /// same path), then the system's fonts, then everything made in code.
    /// </summary>
    public static IResourceSource CreateSource(string folder, Action<string> log) =>
        new ResourceChain(new FolderResourceSource(folder, new SkiaPictureDecoder(), log), new SystemFontSource(log), new ContentResourceSource());

    /// <summary>
    /// The provider for the desktop game; <paramref name="pictureScale"/> is the canvas's pixels per
    /// canvas unit at start-up (the render target's height over 1280), so pictures are drawn for it.
    /// </summary>
    public static ResourceProvider CreateProvider(string folder, IResourceDevice device, TemplateRegistry templates, Action<string> log, float pictureScale = 1f) =>
        new(CreateSource(folder, log), device, templates, log)
        {
            PictureSize = path => PictureSizes.For(path, pictureScale),
        };
}

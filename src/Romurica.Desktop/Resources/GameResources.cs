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

    public static ResourceProvider CreateProvider(string folder, IResourceDevice device, TemplateRegistry templates, Action<string> log) =>
        new(CreateSource(folder, log), device, templates, log);
}

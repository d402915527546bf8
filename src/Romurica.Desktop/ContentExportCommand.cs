using Romurica.Content;

namespace Romurica.Desktop;

/// <summary>--export-content DIR: writes every generated picture as a PNG and every sound as a WAV, for artists and review.</summary>
public static class ContentExportCommand
{
    public static int Run(string dir)
    {
        try
        {
            var pictures = ContentExporter.ExportAll(dir);
            var sounds = ContentExporter.ExportSounds(dir);
            Console.WriteLine($"Exported {pictures} pictures and {sounds} sounds to {Path.GetFullPath(dir)}");
            return 0;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Export to {dir} failed: {e.Message}");
            return 1;
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"Export to {dir} failed: {e.Message}");
            return 1;
        }
    }
}

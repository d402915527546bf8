/*
 * Runs the picture and sound exports into a folder under the system's temp directory and checks
 * what lands on disk. The count each export returns is compared with its catalogue, and then files
 * are looked up by catalogue path plus extension. A few of them are opened to check their bytes. A
 * new GUID in each folder name keeps the tests out of each other's files, and the finally blocks
 * remove the folder even when an assertion fails.
 */
namespace Romurica.Content.Tests;

/// <summary>The export writes every picture and sound under its resource path, and a contact sheet.</summary>
public sealed class ExporterTests
{
    [Fact]
    public void Export_writes_each_picture_as_a_png_under_its_path_and_a_contact_sheet()
    {
        var dir = Path.Combine(Path.GetTempPath(), "romurica-export-" + Guid.NewGuid().ToString("N"));
        try
        {
            var count = ContentExporter.ExportAll(dir, 64);

            Assert.Equal(PictureCatalog.Paths.Count, count);
            var missing = PictureCatalog.Paths.Where(p => !File.Exists(Path.Combine(dir, p + ".png"))).ToArray();
            Assert.Empty(missing);
            Assert.True(File.Exists(Path.Combine(dir, "Textures", "SubImages", "Zoom07A.png")));
            var sheet = File.ReadAllBytes(Path.Combine(dir, "contact-sheet.png"));
            // A PNG begins with byte 0x89 followed by the letters PNG, so 'P' sits at index 1.
            Assert.Equal((byte)'P', sheet[1]);
            var png = File.ReadAllBytes(Path.Combine(dir, "Textures", "Spot01_1.png"));
            // The width is a big-endian integer at bytes 16 to 19, after the 8-byte signature and
            // the first chunk's length and type. Bytes 0, 0, 0, 64 give 64, the size passed to
            // ExportAll.
            Assert.Equal(64, (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19]);
        }
        finally
        {
            // Deleting a folder that doesn't exist throws, which would hide the failure that kept
            // the export from creating it.
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }

    [Fact]
    public void Export_writes_each_sound_as_the_wav_the_game_plays_under_its_path()
    {
        var dir = Path.Combine(Path.GetTempPath(), "romurica-export-" + Guid.NewGuid().ToString("N"));
        try
        {
            var count = ContentExporter.ExportSounds(dir);

            Assert.Equal(Romurica.Content.Audio.SoundCatalog.Paths.Count, count);
            foreach (var path in new[] { "Audios/Common/get", "Audios/Bgm", "Audios/open3" })
            {
                Assert.Equal(Romurica.Content.Audio.SoundCatalog.RenderWav(path), File.ReadAllBytes(Path.Combine(dir, path + ".wav")));
            }

            // Counting the files catches two sounds written to the same path, which the returned
            // count alone would not show.
            Assert.Equal(count, Directory.GetFiles(Path.Combine(dir, "Audios"), "*.wav", SearchOption.AllDirectories).Length);
        }
        finally
        {
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }
}

using System.Collections.Concurrent;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Scheduling;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

/// <summary>Stands in for the pictures, sounds and fonts made in code: has something at every path unless told otherwise.</summary>
internal sealed class FakeSource : IResourceSource
{
    public ConcurrentQueue<string> Asked { get; } = new();

    public HashSet<string> Missing { get; } = new(StringComparer.Ordinal);

    public string? FailAt { get; set; }

    public Dictionary<string, AnimationSource> Clips { get; } = new(StringComparer.Ordinal)
    {
        ["Animations/Sleep"] = new([new("Animations/Sleep/0", 300), new("Animations/Sleep/1", 300)], Loop: true),
        ["Animations/Ending"] = new([new("Animations/Ending/0", 1000)], Loop: false),
    };

    public RgbaImage? LoadPicture(string path, int width, int height) =>
        Ask(path) ? new RgbaImage(2, 2, new byte[16]) : null;

    /// <summary>Answers a load that need not hold pixels with the shape only, as a disk cache does.</summary>
    public bool GivesShapes { get; set; }

    public PreparedPicture? PreparePicture(string path, int width, int height) =>
        !GivesShapes ? (LoadPicture(path, width, height) is { } image ? PreparedPicture.Of(image) : null)
        : Ask(path) ? PreparedPicture.ReadLater(new PictureShape(2, 2, PixelRegion.Whole(2, 2))) : null;

    /// <summary>Paths whose sound is a file that is no WAV.</summary>
    public HashSet<string> BrokenSounds { get; } = new(StringComparer.Ordinal);

    public byte[]? LoadSound(string path) => Ask(path) ? (BrokenSounds.Contains(path) ? "RIFF"u8.ToArray() : Wav.Silence(8)) : null;

    /// <summary>Hand out bytes that are no font at all.</summary>
    public bool BrokenFonts { get; set; }

    public byte[]? LoadFont(string path) => Ask(path) ? (BrokenFonts ? "no font"u8.ToArray() : FontFor(path)) : null;

    /// <summary>
    /// The smallest file that passes for a font: the tables a renderer needs, with one empty glyph and consistent
    /// counts, and one naming the path.
    /// </summary>
    public static byte[] FontFor(string path)
    {
        var head = new byte[54];
        var maxp = new byte[6];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(maxp.AsSpan(4), 1);
        var hhea = new byte[36];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), 1);
        (string Tag, byte[] Data)[] tables =
        [
            ("cmap", new byte[4]), ("glyf", []), ("head", head), ("hhea", hhea), ("hmtx", new byte[4]), ("loca", new byte[4]),
            ("maxp", maxp), ("name", System.Text.Encoding.UTF8.GetBytes(path)),
        ];
        var header = 12 + (16 * tables.Length);
        var font = new byte[header + tables.Sum(table => table.Data.Length)];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(font, 0x00010000);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), (ushort)tables.Length);
        var offset = header;
        for (var i = 0; i < tables.Length; i++)
        {
            var record = font.AsSpan(12 + (16 * i));
            System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(record);
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Data.Length);
            tables[i].Data.CopyTo(font, offset);
            offset += tables[i].Data.Length;
        }
        return font;
    }

    public AnimationSource? LoadAnimation(string path) => Ask(path) ? Clips.GetValueOrDefault(path) : null;

    private bool Ask(string path)
    {
        Asked.Enqueue(path);
        if (path == FailAt)
        {
            throw new IOException($"disk error at {path}");
        }
        return !Missing.Contains(path);
    }
}

/// <summary>Uploads nothing: each texture is a blank one named after its path.</summary>
internal sealed class FakeDevice : IResourceDevice
{
    public List<int> UploadThreads { get; } = [];

    public List<long> UploadFrames { get; } = [];

    public bool AllPremultiplied { get; private set; } = true;

    public string? FailAt { get; set; }

    public List<FontAsset> Fonts { get; } = [];

    /// <summary>The size of picture it takes without its pixels; none unless set.</summary>
    public (int Width, int Height)? UnreadSize { get; set; }

    public List<string> Unread { get; } = [];

    public bool ReadsLater(int width, int height) => UnreadSize == (width, height);

    public ITexture CreateUnreadTexture(string path, PictureShape shape)
    {
        Unread.Add(path);
        return new BlankTexture(shape.Width, shape.Height, path);
    }

    public ITexture CreateTexture(string path, RgbaImage image)
    {
        if (path == FailAt)
        {
            throw new InvalidOperationException($"the graphics device refused {path}");
        }
        UploadThreads.Add(Environment.CurrentManagedThreadId);
        UploadFrames.Add(FrameLoop.Current?.FrameCount ?? -1);
        AllPremultiplied &= image.IsPremultiplied;
        return new BlankTexture(image.Width, image.Height, path);
    }

    public bool RegisterFont(FontAsset font)
    {
        Fonts.Add(font);
        return true;
    }
}

internal static class Wav
{
    /// <summary>A mono 16-bit WAV file of <paramref name="frames"/> silent samples.</summary>
    public static byte[] Silence(int frames)
    {
        var data = frames * 2;
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + data);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(22050);
        writer.Write(22050 * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data);
        writer.Write(new byte[data]);
        writer.Flush();
        return stream.ToArray();
    }
}

/// <summary>A provider on a headless runtime, with every view template registered, and a way to run its loads to the end.</summary>
internal sealed class ProviderRig
{
    public ProviderRig(IResourceSource? source = null, bool registerTemplates = true, ColourMarksSwitch? marks = null)
    {
        Runtime = new EngineRuntime(new FakeClock());
        if (registerTemplates)
        {
            foreach (var path in PrefabNames.GetItems())
            {
                Runtime.Templates.Register(path, () => new Engine.Nodes.Node(path));
            }
        }
        Source = source as FakeSource ?? new FakeSource();
        Provider = new ResourceProvider(source ?? Source, Device, Runtime.Templates, Log.Add)
        {
            Budget = new FrameBudget(4, TimeSpan.FromSeconds(1), 2),
            ColourMarks = marks ?? ColourMarksSwitch.None,
        };
    }

    public EngineRuntime Runtime { get; }

    public FakeSource Source { get; }

    public FakeDevice Device { get; } = new();

    public List<string> Log { get; } = [];

    public ResourceProvider Provider { get; }

    /// <summary>Starts <paramref name="routine"/> on the main thread and runs frames until it ends.</summary>
    public Task Run(Func<Task> routine) => RunAll([routine])[0];

    /// <summary>Like <see cref="Run"/>, and fails with the routine's own error if it failed.</summary>
    public void Complete(Func<Task> routine)
    {
        var task = Run(routine);
        if (task.Exception?.InnerException is { } failure)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }
        Assert.True(task.IsCompletedSuccessfully);
    }

    public Task[] RunAll(params Func<Task>[] routines)
    {
        var tasks = routines.Select(routine => Runtime.Loop.Start(routine)).ToArray();
        // Workers prepare on real threads: bound the wait by real time, not by a frame count.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!tasks.All(task => task.IsCompleted) && DateTime.UtcNow < deadline)
        {
            Runtime.Loop.RunFrame();
            Thread.Sleep(1);
        }
        Assert.All(tasks, task => Assert.True(task.IsCompleted, "the load did not finish"));
        return tasks;
    }
}

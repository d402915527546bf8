/*
 * Checks the layers that find and prepare resources: path rules, files in a folder, the chain that
 * falls back from one source to the next, premultiplied pictures, the texture device and the
 * reading of font collections. The folder tests write small files below a temporary root and load
 * them through a FolderResourceSource that reports refusals and broken files to the log. Fake
 * decoders and sources put a known byte into each picture, so one pixel tells where it came from.
 * The font tests build their own files in memory with Face and Collection and read them back with
 * Tables.
 */
using Romurica.Resources;

namespace Romurica.Tests.Resources;

/// <summary>
/// xUnit makes a new instance for each test case, so every case has its own empty root and log, and
/// Dispose removes the folder afterwards.
/// </summary>
public sealed class ResourceSourceTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("romurica-res-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A dot inside a name is allowed, as in cinecaption2.28, but a segment that is empty, "." or
    /// ".." is not, nor are backslashes, drive letters, a space at the start of a segment or a NUL
    /// character.
    /// </summary>
    [Theory]
    [InlineData("Textures/Zoom07", true)]
    [InlineData("Audios/Common/get", true)]
    [InlineData("Fonts/cinecaption2.28", true)]
    [InlineData("", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("../secret", false)]
    [InlineData("Textures/../../secret", false)]
    [InlineData("Textures/./Zoom07", false)]
    [InlineData("Textures//Zoom07", false)]
    [InlineData("Textures/", false)]
    [InlineData("..\\secret", false)]
    [InlineData("C:/Windows/win", false)]
    [InlineData("Textures/ Zoom07", false)]
    [InlineData("Textures/Zoom07\0.png", false)]
    public void Only_plain_relative_paths_are_safe(string path, bool safe)
    {
        Assert.Equal(safe, ResourcePath.IsSafe(path));
        // Resolve must agree with IsSafe in every case, so a caller that only resolves a path is
        // held to the same rules.
        Assert.Equal(safe, ResourcePath.Resolve(root, path, ".png") is not null);
    }

    [Fact]
    public void A_path_with_dots_is_refused_even_when_the_file_exists_outside()
    {
        // The file is placed right beside root, where "../" plus its name and the added .wav would
        // find it. A null result therefore means the path was refused, not that the file was
        // absent.
        var outside = Path.Combine(Path.GetDirectoryName(root)!, Path.GetFileName(root) + "-outside.wav");
        File.WriteAllBytes(outside, [1, 2, 3]);
        try
        {
            var source = new FolderResourceSource(root, new FakeDecoder(), log.Add);
            Assert.Null(source.LoadSound("../" + Path.GetFileNameWithoutExtension(outside)));
            Assert.Contains(log, line => line.Contains("refused", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>
    /// The names double as labels in the test results and as the cases of the switch below; a name
    /// without its own case falls through to the dangling link.
    /// </summary>
    public static TheoryData<string> LinksThatLeaveTheFolder => ["link to /dev/zero", "link to a file outside", "folder link outside", "link to a fifo", "dangling link"];

    [Theory]
    [MemberData(nameof(LinksThatLeaveTheFolder))]
    public async Task A_link_that_leaves_the_folder_or_is_no_regular_file_is_refused(string kind)
    {
        // These cases rely on /dev/zero, mkfifo and freely made symbolic links, so on Windows they
        // pass without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var outside = Directory.CreateTempSubdirectory("romurica-outside-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(outside, "get.wav"), [6]);
            Directory.CreateDirectory(Path.Combine(root, "Audios/Common"));
            var sound = Path.Combine(root, "Audios/Common/get.wav");
            switch (kind)
            {
                case "link to /dev/zero":
                    File.CreateSymbolicLink(sound, "/dev/zero");
                    break;
                case "link to a file outside":
                    File.CreateSymbolicLink(sound, Path.Combine(outside, "get.wav"));
                    break;
                case "folder link outside":
                    // The folder made above is still empty and must go first, because a link
                    // cannot be created where a folder already exists.
                    Directory.Delete(Path.Combine(root, "Audios/Common"));
                    Directory.CreateSymbolicLink(Path.Combine(root, "Audios/Common"), outside);
                    break;
                case "link to a fifo":
                    // The pipe lies inside root, so this case turns on the kind of file and not on
                    // where the link leads.
                    using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(root, "pipe")]))
                    {
                        await mkfifo.WaitForExitAsync();
                    }
                    File.CreateSymbolicLink(sound, Path.Combine(root, "pipe"));
                    break;
                default:
                    File.CreateSymbolicLink(sound, Path.Combine(root, "missing.wav"));
                    break;
            }
            var source = new FolderResourceSource(root, new FakeDecoder(), log.Add);

            // Reading /dev/zero never comes to an end, and opening a fifo blocks until someone
            // writes to it. The load therefore runs on a pool thread, and the time limit turns a
            // hang into a failed test.
            var loaded = await Task.Run(() => source.LoadSound("Audios/Common/get")).WaitAsync(TimeSpan.FromSeconds(20));

            Assert.Null(loaded);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_link_that_stays_inside_the_folder_is_followed()
    {
        Write("Audios/Common/click.wav", [5]);
        // A relative target is resolved from the link's own folder, so this points to the
        // click.wav written just above.
        File.CreateSymbolicLink(Path.Combine(root, "Audios/Common/get.wav"), "click.wav");
        var source = new FolderResourceSource(root, new FakeDecoder(), log.Add);

        Assert.Equal([5], source.LoadSound("Audios/Common/get"));
    }

    [Fact]
    public void Files_are_found_by_path_with_their_extension()
    {
        Write("Audios/Common/get.wav", [7]);
        Write("Fonts/Antonio-Regular.otf", [8]);
        Write("Textures/Zoom07.png", [9]);
        var source = new FolderResourceSource(root, new FakeDecoder(), log.Add);

        Assert.Equal([7], source.LoadSound("Audios/Common/get"));
        Assert.Equal([8], source.LoadFont("Fonts/Antonio-Regular"));
        // FakeDecoder puts the file's first byte into the red channel, so 9 shows that this file
        // was read and decoded. The requested 720x720 has no effect on its 1x1 picture.
        Assert.Equal(9, source.LoadPicture("Textures/Zoom07", 720, 720)!.Pixels[0]);
        Assert.Null(source.LoadSound("Audios/Common/click"));
        // A file does exist at this path, but as a .png: each kind of resource looks only for its
        // own extensions.
        Assert.Null(source.LoadSound("Textures/Zoom07"));
        // A file that is simply not there is normal and is not logged; only refused or unreadable
        // ones are.
        Assert.Empty(log);
    }

    /// <summary>
    /// Three pictures, three outcomes: Zoom07 has a good file, Zoom08 one that cannot be decoded
    /// and Zoom09 none. Only the last two may reach the generated source, and only the broken file
    /// is worth a log line.
    /// </summary>
    [Fact]
    public void A_dropped_file_wins_over_the_generated_picture_and_a_broken_one_does_not()
    {
        Write("Textures/Zoom07.png", [200]);
        Write("Textures/Zoom08.png", [0]);
        var generated = new GeneratedSource();
        var chain = new ResourceChain(new FolderResourceSource(root, new FakeDecoder(), log.Add), generated);

        Assert.Equal(200, chain.LoadPicture("Textures/Zoom07", 4, 4)!.Pixels[0]);
        // The fake decoder reads a leading 0 as a broken file: the built-in picture stands in.
        Assert.Equal(GeneratedSource.Marker, chain.LoadPicture("Textures/Zoom08", 4, 4)!.Pixels[0]);
        Assert.Equal(GeneratedSource.Marker, chain.LoadPicture("Textures/Zoom09", 4, 4)!.Pixels[0]);
        Assert.Equal(["Textures/Zoom08", "Textures/Zoom09"], generated.Asked);
        Assert.Single(log, line => line.Contains("Zoom08", StringComparison.Ordinal));
    }

    /// <summary>
    /// Frames keep the order of the file and may point at any picture path, not just those below
    /// the clip's own. A clip that cannot be used is given up as a whole: the result is null, with
    /// one log line for each bad file.
    /// </summary>
    [Fact]
    public void A_clip_file_lists_its_frames_and_a_bad_one_gives_way_to_the_built_in_clip()
    {
        Write("Animations/Sleep.json", """{"loop": true, "frames": [{"picture": "Animations/Sleep/0", "durationMs": 400}, {"picture": "Textures/Zoom07", "durationMs": 250}]}"""u8.ToArray());
        Write("Animations/Ending.json", """{"frames": [{"picture": "../../etc/passwd", "durationMs": 1}]}"""u8.ToArray());
        Write("Animations/Broken.json", "{ not json"u8.ToArray());
        var source = new FolderResourceSource(root, new FakeDecoder(), log.Add);

        var sleep = source.LoadAnimation("Animations/Sleep")!;

        Assert.True(sleep.Loop);
        Assert.Equal([new AnimationFrameSource("Animations/Sleep/0", 400), new AnimationFrameSource("Textures/Zoom07", 250)], sleep.Frames);
        Assert.Null(source.LoadAnimation("Animations/Ending"));
        Assert.Null(source.LoadAnimation("Animations/Broken"));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Premultiplying_scales_colour_by_alpha_and_leaves_opaque_pixels()
    {
        // Three pixels of four bytes each: half transparent, opaque and fully transparent. With
        // alpha 128 the first becomes 200 * 128 / 255 = 100, 100 becomes 50 and 50 becomes 25;
        // with alpha 0 the white of the last turns to 0.
        var image = new RgbaImage(3, 1, [200, 100, 50, 128, 10, 20, 30, 255, 255, 255, 255, 0]);

        var premultiplied = image.Premultiply();

        Assert.True(premultiplied.IsPremultiplied);
        Assert.Equal([100, 50, 25, 128, 10, 20, 30, 255, 0, 0, 0, 0], premultiplied.Pixels);
        // A second call must hand back the same picture. Scaling again would darken it, taking the
        // 100 above down to 50.
        Assert.Same(premultiplied, premultiplied.Premultiply());
        // A 2x2 picture needs 2 * 2 * 4 = 16 bytes, so 15 must be rejected when it is made and not
        // later during an upload.
        Assert.Throws<ArgumentException>(() => new RgbaImage(2, 2, new byte[15]));
    }

    /// <summary>
    /// Both values are tried because a flag that is lost on the way would go unnoticed with false,
    /// the factory's default.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_texture_factory_is_told_whether_colours_are_premultiplied(bool premultiplied)
    {
        var factory = new RecordingFactory();
        var device = new TextureFactoryDevice(factory);

        var texture = device.CreateTexture("Textures/Zoom07", new RgbaImage(1, 2, new byte[8], premultiplied));

        Assert.Equal(("Textures/Zoom07", 1, 2, premultiplied), factory.Last);
        Assert.Equal((1, 2), (texture.Width, texture.Height));
        Assert.True(device.RegisterFont(new FontAsset("Fonts/x", [])));
    }

    [Fact]
    public void A_face_is_cut_out_of_a_collection_with_its_tables_intact()
    {
        byte[] first = Face(("cmap", [1, 2, 3, 4, 5]), ("head", [6, 7]));
        byte[] second = Face(("glyf", [9, 9, 9]));
        var collection = Collection(first, second);

        Assert.True(FontCollection.IsCollection(collection));
        Assert.False(FontCollection.IsCollection(first));
        var extracted = FontCollection.ExtractFace(collection, 0)!;
        // Tags and contents are compared, not whole files, because a table's offset differs
        // between a face inside a collection and the same face on its own.
        Assert.Equal(Tables(first), Tables(extracted));
        Assert.Equal(Tables(second), Tables(FontCollection.ExtractFace(collection, 1)!));
        Assert.Null(FontCollection.ExtractFace(collection, 2));
        // The first 20 bytes hold just the header and the two face offsets. Face 1 is said to
        // start at 76, beyond the end, so the result must be null and not an exception.
        Assert.Null(FontCollection.ExtractFace(collection[..20], 1));
    }

    /// <summary>
    /// The collection is listed first in the output but must come last in the result, with its face
    /// index 2 kept. The path that does not exist is dropped, and so is the .pcf file, although it
    /// exists.
    /// </summary>
    [Fact]
    public void Fontconfig_answers_list_single_faces_before_collections()
    {
        var ttf = Write("fonts/b.ttf", [1]);
        var ttc = Write("fonts/a.ttc", [1]);
        var output = $"{ttc}\t2\n{ttf}\t0\n/no/such/file.ttf\t0\n{Write("fonts/c.pcf", [1])}\t0\n";

        Assert.Equal([(ttf, 0), (ttc, 2)], SystemFontSource.ParseFontconfig(output));
    }

    /// <summary>
    /// Creates the folders on the way and returns the full path, which the fontconfig test needs
    /// for its output lines.
    /// </summary>
    private string Write(string relative, byte[] data)
    {
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data);
        return file;
    }

    // A font file in its simplest shape: a table directory and the tables behind it.
    private static byte[] Face(params (string Tag, byte[] Data)[] tables)
    {
        var stream = new MemoryStream();
        var writer = new BigEndianWriter(stream);
        writer.U32(0x00010000);
        writer.U16((ushort)tables.Length);
        // Three zero fields fill the header up to 12 bytes, which is where the table records have
        // to start.
        writer.U16(0);
        writer.U16(0);
        writer.U16(0);
        // Each record takes 16 bytes: tag, a checksum left at zero, offset and length. The first
        // table follows straight after the last record, at 44 for two tables.
        var offset = 12 + (16 * tables.Length);
        foreach (var (tag, data) in tables)
        {
            writer.Bytes(System.Text.Encoding.ASCII.GetBytes(tag));
            writer.U32(0);
            writer.U32((uint)offset);
            writer.U32((uint)data.Length);
            // Rounds up to a multiple of four, so 5 bytes take up 8 and 2 take up 4. The record
            // itself keeps the unpadded length.
            offset += (data.Length + 3) & ~3;
        }
        foreach (var (_, data) in tables)
        {
            writer.Bytes(data);
            // The padding has to follow the same rounding as the offsets above, or every table
            // after an uneven one would lie somewhere else than its record says.
            writer.Bytes(new byte[((data.Length + 3) & ~3) - data.Length]);
        }
        return stream.ToArray();
    }

    /// <summary>
    /// Opens the private builder to other test classes in the assembly.
    /// </summary>
    internal static byte[] CollectionOf(params byte[][] faces) => Collection(faces);

    // Two faces behind a collection header, with every table offset moved to where the face now lies.
    private static byte[] Collection(params byte[][] faces)
    {
        // 12 fixed bytes and a 4-byte offset for each face: 20 for two faces, which is where the
        // first face begins.
        var header = 12 + (4 * faces.Length);
        var stream = new MemoryStream();
        var writer = new BigEndianWriter(stream);
        writer.U32(0x74746366);
        writer.U32(0x00010000);
        writer.U32((uint)faces.Length);
        var start = header;
        foreach (var face in faces)
        {
            writer.U32((uint)start);
            start += face.Length;
        }
        // The second pass must walk through the same positions as the first, since the offsets
        // already written point to them.
        start = header;
        foreach (var face in faces)
        {
            // Works on a copy, because the caller still compares the extracted face with its own
            // array, whose offsets must stay as they were.
            var moved = (byte[])face.Clone();
            int count = (moved[4] << 8) | moved[5];
            for (var i = 0; i < count; i++)
            {
                var at = 12 + (16 * i) + 8;
                var old = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(moved.AsSpan(at));
                // Table offsets count from the start of the whole file, not of the face. In a face
                // that starts at 76, a table at 28 is thus recorded at 104.
                System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(moved.AsSpan(at), old + (uint)start);
            }
            writer.Bytes(moved);
            start += face.Length;
        }
        return stream.ToArray();
    }

    /// <summary>
    /// Reads the tables through the directory, as a font reader would, and so also checks that the
    /// offsets lead to the right bytes. The contents become hex strings because tuples holding
    /// arrays would be compared by reference.
    /// </summary>
    private static List<(string Tag, string Data)> Tables(byte[] font)
    {
        int count = (font[4] << 8) | font[5];
        var tables = new List<(string, string)>();
        for (var i = 0; i < count; i++)
        {
            var record = font.AsSpan(12 + (16 * i));
            var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            tables.Add((System.Text.Encoding.ASCII.GetString(record[..4]), Convert.ToHexString(font, offset, length)));
        }
        return tables;
    }

    /// <summary>
    /// Font files store the highest byte first, while BinaryWriter writes the lowest first.
    /// U32(0x00010000) gives the bytes 0, 1, 0, 0.
    /// </summary>
    private sealed class BigEndianWriter(Stream stream)
    {
        public void U32(uint value) => Bytes([(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value]);

        public void U16(ushort value) => Bytes([(byte)(value >> 8), (byte)value]);

        public void Bytes(byte[] data) => stream.Write(data);
    }

    // Reads the first byte of a file as the colour of a 1x1 picture; 0 stands for a file it cannot read.
    private sealed class FakeDecoder : IPictureDecoder
    {
        /// <summary>
        /// The length is tested first, so an empty file counts as unreadable and data[0] is never
        /// read out of range.
        /// </summary>
        public RgbaImage? Decode(byte[] data) => data.Length == 0 || data[0] == 0 ? null : new RgbaImage(1, 1, [data[0], 0, 0, 255]);
    }

    /// <summary>
    /// Keeps the arguments of the latest call only, which is enough for a test that creates one
    /// texture.
    /// </summary>
    private sealed class RecordingFactory : Romurica.Engine.Graphics.ITextureFactory
    {
        public (string Name, int Width, int Height, bool Premultiplied) Last { get; private set; }

        public Romurica.Engine.Graphics.ITexture Create(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied = false)
        {
            Last = (name, width, height, premultiplied);
            return new Romurica.Engine.Graphics.BlankTexture(width, height, name);
        }
    }

    private sealed class GeneratedSource : IResourceSource
    {
        /// <summary>
        /// Differs from the bytes written to the dropped files, so a pixel of this value can only
        /// come from the generated source.
        /// </summary>
        public const byte Marker = 77;

        public List<string> Asked { get; } = [];

        public RgbaImage? LoadPicture(string path, int width, int height)
        {
            Asked.Add(path);
            // Unlike FakeDecoder it honours the requested size: 4x4 gives 64 bytes, all set to the
            // marker.
            return new RgbaImage(width, height, Enumerable.Repeat(Marker, width * height * 4).ToArray());
        }

        public byte[]? LoadSound(string path) => null;

        public byte[]? LoadFont(string path) => null;

        public AnimationSource? LoadAnimation(string path) => null;
    }
}

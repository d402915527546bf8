/*
 * Exercises the two loading stages of ResourceProvider, plus its language switch, through a
 * ProviderRig that supplies the source, the device, the runtime and the log. Each test builds its
 * own rig, sets any failure switches on it before loading, and hands InitializeAsync or
 * AdditionalLoadAsync to the rig to be driven to its end. The assertions then compare the
 * provider's maps with what the source was asked for, what the device received and what was
 * logged. Pictures are recognised by name, because the textures made in these tests carry their
 * resource path as their name.
 */
using R3;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

public sealed class ResourceProviderTests
{
    /// <summary>
    /// The cases mix pictures directly under Textures with others under Textures/SubImages.
    /// Spot01_1 and Spot01_2A, or Puzzle07 and Zoom07K, show that the folder cannot be told from
    /// the kind of picture, so a new layer needs its folder settled by StateImagePath.
    /// </summary>
    [Theory]
    [InlineData(StateImage.Empty, "Textures/SubImages/Empty")]
    [InlineData(StateImage.Spot01_2A, "Textures/SubImages/Spot01_2A")]
    [InlineData(StateImage.Spot01_1, "Textures/Spot01_1")]
    [InlineData(StateImage.Zoom50, "Textures/Zoom50")]
    [InlineData(StateImage.Zoom07K, "Textures/SubImages/Zoom07K")]
    [InlineData(StateImage.Puzzle07, "Textures/Puzzle07")]
    public void Picture_layers_load_from_their_paths(StateImage image, string path)
    {
        var rig = new ProviderRig();
        rig.Complete(rig.Provider.AdditionalLoadAsync);

        // Three separate checks: the path function gives the path, the loaded texture bears it,
        // and the source was really asked for it. The first alone would still pass if loading took
        // its paths from somewhere else.
        Assert.Equal(path, ResourceProvider.StateImagePath(image));
        Assert.Equal(path, Name(rig.Provider.StateImages[image]));
        Assert.Contains(path, rig.Source.Asked);
    }

    /// <summary>
    /// Checks the maps for completeness, so a new hint or item without a picture path fails here
    /// and not as a blank picture in the game.
    /// </summary>
    [Fact]
    public void The_second_stage_fills_every_map_with_its_members_but_none()
    {
        var rig = new ProviderRig();
        rig.Complete(rig.Provider.AdditionalLoadAsync);
        var provider = rig.Provider;

        Assert.True(provider.IsLoadCompleted);
        Assert.Equal(160, provider.StateImages.Count);
        // GetValues returns the members sorted by value, so Skip(1) drops the lowest one, None.
        // The keys are sorted as well, which leaves the map free to fill in another order.
        Assert.Equal(Enum.GetValues<HintImage>().Skip(1), provider.HintImages.Keys.Order());
        Assert.Equal(Enum.GetValues<Item>().Skip(1), provider.ItemImages.Keys.Order());
        Assert.Equal([AnimationType.Sleep, AnimationType.Ending], provider.Animations.Keys);
        Assert.Equal("Textures/Hints/HintPuzzle12", Name(provider.HintImages[HintImage.HintPuzzle12]));
        Assert.Equal("Textures/Items/Cracker", Name(provider.ItemImages[Item.Cracker]));
        Assert.Equal(["Animations/Sleep/0", "Animations/Sleep/1"], provider.Animations[AnimationType.Sleep]!.Frames.Select(frame => Name(frame.Texture)));
        Assert.True(provider.Animations[AnimationType.Sleep]!.Loop);
        Assert.Equal(12, provider.Puzzles.Count);
        // Same, not Equal: the map must hold the registered template itself, since a second
        // instance would pass a looser comparison.
        Assert.Same(provider.Puzzles[State.Puzzle03], rig.Runtime.Templates.Find("Prefabs/Puzzles/Puzzle03"));
        // None stands for no picture and has no resource, so asking for one would only produce a
        // log line for a path that is not meant to exist.
        Assert.DoesNotContain(rig.Source.Asked, path => path.EndsWith("/None", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fixes which resources belong to which stage. Moving one between stages changes the key lists
    /// compared here, even if it still loads in the end.
    /// </summary>
    [Fact]
    public void The_first_stage_loads_fonts_texts_title_pictures_templates_and_sounds_and_the_second_the_music()
    {
        var rig = new ProviderRig();
        var languages = new List<Language>();
        // Subscribed before the first ChangeLanguage, because the last assertions count the
        // caller's own change as well as the one published by the load.
        using var subscription = rig.Provider.LanguageChanged.Subscribe(languages.Add);
        rig.Provider.ChangeLanguage(Language.English);
        rig.Complete(rig.Provider.InitializeAsync);
        var provider = rig.Provider;

        Assert.True(provider.IsInitialized);
        Assert.Equal([Language.English, Language.Japanese], provider.Fonts.Keys);
        // The order of faces matters: English tries its own face first and then the Japanese one,
        // while Japanese has a single face.
        Assert.Equal([FakeSource.FontFor("Fonts/Antonio-Regular"), FakeSource.FontFor("Fonts/cinecaption2.28")], provider.Fonts[Language.English]!.Faces);
        Assert.Equal([FakeSource.FontFor("Fonts/cinecaption2.28")], provider.Fonts[Language.Japanese]!.Faces);
        // The two languages list three faces between them, but the Japanese face is shared, so
        // only two fonts reach the device.
        Assert.Equal(2, rig.Device.Fonts.Count);
        Assert.Equal("New Game", provider.CurrentLocalizeTexts[LocalizeResource.NewGame]);
        Assert.Equal("Textures/Localize/Title_en", Name(provider.CurrentLocalizeTextures[LocalizeResource.Title]));
        Assert.Equal(PrefabNames.GetItems(), provider.Prefabs.Keys);
        Assert.All(provider.Prefabs, entry => Assert.Same(rig.Runtime.Templates.Find(entry.Key), entry.Value));
        // The music waits for the second stage: only the game plays it, and synthesising it would hold up the title.
        Assert.Equal(AudioNames.GetItems().Where(path => path != AudioNames.Bgm), provider.Audios.Keys);
        Assert.All(provider.Audios.Values, clip => Assert.Equal(8, clip!.FrameCount));
        // The title shows neither the opening's nor the ending's picture: they come with the second stage too.
        Assert.Equal(UiTextureNames.GetItems().Except([UiTextureNames.Opening, UiTextureNames.Ending]), provider.UiImages.Keys);
        rig.Complete(provider.AdditionalLoadAsync);
        Assert.Equal(8, provider.Audios[AudioNames.Bgm]!.FrameCount);
        Assert.Equal(UiTextureNames.Opening, Name(provider.UiImages[UiTextureNames.Opening]));
        Assert.Equal(UiTextureNames.Ending, Name(provider.UiImages[UiTextureNames.Ending]));
        // Once by the caller, once more when the tables are in, so texts already on screen refresh.
        Assert.Equal([Language.English, Language.English], languages);
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// The plain rig loads in the ordinary way and serves as the yardstick: an early start may
    /// change when the work happens, but not what is asked for or what ends up in the maps.
    /// </summary>
    [Fact]
    public void Started_early_the_first_stage_works_before_it_is_awaited_and_asks_for_each_resource_once()
    {
        var plain = new ProviderRig();
        plain.Complete(plain.Provider.InitializeAsync);
        var rig = new ProviderRig();

        // Nothing is awaited here. The check that follows waits until the last sound other than
        // the music has been asked for, and fails after ten seconds instead of hanging if the
        // workers stand still.
        rig.Provider.StartFirstStageEarly();
        // The workers go ahead with no frame run and nobody waiting.
        Assert.True(SpinWait.SpinUntil(() => rig.Source.Asked.Contains(AudioNames.GetItems().Last(path => path != AudioNames.Bgm)), TimeSpan.FromSeconds(10)));
        // A repeated early start must join the work under way; if it began another, the count of
        // distinct paths below would fall short of the total.
        rig.Provider.StartFirstStageEarly();
        rig.Complete(rig.Provider.InitializeAsync);

        // Sorted on both sides, so that the order in which the paths were asked for cannot decide
        // the result.
        Assert.Equal(plain.Source.Asked.Order(StringComparer.Ordinal), rig.Source.Asked.Order(StringComparer.Ordinal));
        Assert.Equal(rig.Source.Asked.Count, rig.Source.Asked.Distinct().Count());
        Assert.Equal(plain.Provider.Audios.Keys, rig.Provider.Audios.Keys);
        Assert.Equal(plain.Provider.UiImages.Keys, rig.Provider.UiImages.Keys);
        Assert.Equal(Name(plain.Provider.CurrentLocalizeTextures[LocalizeResource.Title]), Name(rig.Provider.CurrentLocalizeTextures[LocalizeResource.Title]));
        Assert.Equal(2, rig.Device.Fonts.Count);
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// A caller may await a stage again without knowing whether it has run: it gets the
    /// notification but costs no reads or uploads.
    /// </summary>
    [Fact]
    public void A_second_call_of_either_stage_loads_nothing_and_publishes_again()
    {
        var rig = new ProviderRig();
        var published = new List<string>();
        using var initialized = rig.Provider.Initialized.Subscribe(value => published.Add($"initialized {value}"));
        using var completed = rig.Provider.LoadCompleted.Subscribe(value => published.Add($"completed {value}"));
        rig.Complete(rig.Provider.InitializeAsync);
        rig.Complete(rig.Provider.AdditionalLoadAsync);
        // Counted after both stages have finished, so any growth seen later comes from the
        // repeated calls alone.
        var asked = rig.Source.Asked.Count;
        var uploads = rig.Device.UploadThreads.Count;

        rig.Complete(rig.Provider.InitializeAsync);
        rig.Complete(rig.Provider.AdditionalLoadAsync);

        Assert.Equal(asked, rig.Source.Asked.Count);
        Assert.Equal(uploads, rig.Device.UploadThreads.Count);
        Assert.Equal(["initialized True", "completed True", "initialized True", "completed True"], published);
    }

    /// <summary>
    /// Both calls are started together, so the second arrives while the first is still loading.
    /// They must share its reads, yet each caller still gets its own notification.
    /// </summary>
    [Fact]
    public void Two_overlapping_second_stages_share_one_load_and_both_publish()
    {
        var rig = new ProviderRig();
        var completed = 0;
        using var subscription = rig.Provider.LoadCompleted.Subscribe(_ => completed++);

        var tasks = rig.RunAll(rig.Provider.AdditionalLoadAsync, rig.Provider.AdditionalLoadAsync);

        Assert.All(tasks, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.Equal(2, completed);
        Assert.Single(rig.Source.Asked, path => path == "Textures/Zoom07");
    }

    /// <summary>
    /// A missing resource is recorded as a key with a null value, so readers can index the maps
    /// without a key check but must be ready for null.
    /// </summary>
    [Fact]
    public void A_missing_resource_leaves_its_key_empty_and_is_logged_once()
    {
        var rig = new ProviderRig(registerTemplates: false);
        rig.Source.Missing.UnionWith(["Textures/SubImages/Zoom07K", "Textures/Items/Moon", "Audios/Common/meow3", "Animations/Ending"]);

        // The second stage runs twice at once on purpose: a load that was not shared would log
        // each missing path again and break the single-line checks.
        rig.RunAll(rig.Provider.InitializeAsync, rig.Provider.AdditionalLoadAsync, rig.Provider.AdditionalLoadAsync);

        var provider = rig.Provider;
        Assert.True(provider.StateImages.ContainsKey(StateImage.Zoom07K));
        Assert.Null(provider.StateImages[StateImage.Zoom07K]);
        Assert.Null(provider.ItemImages[Item.Moon]);
        Assert.Null(provider.Audios[AudioNames.Meow3]);
        Assert.Null(provider.Animations[AnimationType.Ending]);
        Assert.NotNull(provider.StateImages[StateImage.Zoom07J]);
        Assert.All(PrefabNames.GetItems(), path => Assert.Null(provider.Prefabs[path]));
        Assert.Null(provider.Puzzles[State.Puzzle01]);
        foreach (var path in new[] { "Textures/SubImages/Zoom07K", "Textures/Items/Moon", "Audios/Common/meow3", "Animations/Ending", "Prefabs/Puzzles/Puzzle01", "Prefabs/Pages/TitlePage" })
        {
            // The leading " at " and the closing semicolon pin the whole path, so a longer path
            // that begins the same way is not counted.
            Assert.Single(rig.Log, line => line.Contains(" at " + path + ";", StringComparison.Ordinal));
        }
        // One line for each of the four paths marked missing and one for each template name. The
        // puzzles map of the second stage uses templates too, but adds no lines of its own.
        Assert.Equal(4 + PrefabNames.GetItems().Count(), rig.Log.Count);
    }

    /// <summary>
    /// With its own face gone, the list for English shrinks to the Japanese face instead of holding
    /// an empty place or becoming null.
    /// </summary>
    [Fact]
    public void A_missing_font_names_the_package_to_install_and_english_falls_back_to_the_japanese_face()
    {
        var rig = new ProviderRig();
        rig.Source.Missing.Add("Fonts/Antonio-Regular");

        rig.Complete(rig.Provider.InitializeAsync);

        Assert.Single(rig.Log, line => line.Contains("Fonts/Antonio-Regular", StringComparison.Ordinal) && line.Contains("fonts-roboto-unhinted", StringComparison.Ordinal));
        Assert.Equal([FakeSource.FontFor("Fonts/cinecaption2.28")], rig.Provider.Fonts[Language.English]!.Faces);
    }

    /// <summary>
    /// Here the file is found but its contents are refused. The outcome is that of a missing font,
    /// a null entry and nothing on the device, while the log tells the two cases apart.
    /// </summary>
    [Fact]
    public void A_font_file_that_is_no_font_counts_as_missing()
    {
        var rig = new ProviderRig();
        rig.Source.BrokenFonts = true;

        rig.Complete(rig.Provider.InitializeAsync);

        Assert.Contains(rig.Log, line => line.Contains("Fonts/cinecaption2.28 is not a TrueType or OpenType font", StringComparison.Ordinal));
        Assert.Null(rig.Provider.Fonts[Language.Japanese]);
        Assert.Empty(rig.Device.Fonts);
    }

    /// <summary>
    /// Covers two ways to fail, one in each stage: the source throws while reading Plug, and the
    /// data for Dora is read but cannot be parsed. Both are caught for the single resource, so the
    /// stage still counts as completed.
    /// </summary>
    [Fact]
    public void A_resource_whose_load_throws_is_left_empty_and_the_rest_still_loads()
    {
        var rig = new ProviderRig();
        rig.Source.FailAt = "Textures/Items/Plug";
        rig.Source.BrokenSounds.Add(AudioNames.Dora);

        rig.Complete(rig.Provider.InitializeAsync);
        rig.Complete(rig.Provider.AdditionalLoadAsync);

        Assert.Null(rig.Provider.Audios[AudioNames.Dora]);
        Assert.NotNull(rig.Provider.Audios[AudioNames.Get]);
        Assert.Single(rig.Log, line => line.Contains("sound at Audios/Common/dora failed to load (InvalidDataException: not a RIFF/WAVE file)", StringComparison.Ordinal));

        Assert.True(rig.Provider.IsLoadCompleted);
        Assert.Null(rig.Provider.ItemImages[Item.Plug]);
        Assert.NotNull(rig.Provider.ItemImages[Item.Star]);
        Assert.Single(rig.Log, line => line.Contains("Textures/Items/Plug failed to load (IOException: disk error", StringComparison.Ordinal));
    }

    /// <summary>
    /// A failure of the device, unlike one of the source, is not swallowed for the single resource:
    /// it ends the stage and reaches the caller.
    /// </summary>
    [Fact]
    public void A_failed_stage_keeps_what_it_loaded_and_the_next_call_loads_again()
    {
        var rig = new ProviderRig();
        rig.Device.FailAt = "Textures/Items/Plug";

        // Run is used because the task itself is needed: its Exception is an AggregateException,
        // and the device's error sits inside it.
        var failed = rig.Run(rig.Provider.AdditionalLoadAsync);

        Assert.IsType<InvalidOperationException>(failed.Exception?.InnerException);
        Assert.False(rig.Provider.IsLoadCompleted);
        Assert.NotNull(rig.Provider.StateImages[StateImage.Zoom07]);
        // Star has no key at all, which differs from the null entry of a missing resource: the
        // stage stopped before the item was put in the map.
        Assert.False(rig.Provider.ItemImages.ContainsKey(Item.Star));

        rig.Device.FailAt = null;
        rig.Complete(rig.Provider.AdditionalLoadAsync);

        Assert.True(rig.Provider.IsLoadCompleted);
        Assert.NotNull(rig.Provider.ItemImages[Item.Star]);
        // Zoom07 was already in the map, yet it is asked for a second time: the retry runs the
        // whole stage again and does not resume where the first one stopped.
        Assert.Equal(2, rig.Source.Asked.Count(path => path == "Textures/Zoom07"));
    }

    /// <summary>
    /// The test's own thread drives the frames, so its id is the one that each upload has to show.
    /// </summary>
    [Fact]
    public void Uploads_happen_on_the_main_thread_over_many_frames()
    {
        var rig = new ProviderRig();
        var mainThread = Environment.CurrentManagedThreadId;

        rig.Complete(rig.Provider.AdditionalLoadAsync);

        Assert.All(rig.Device.UploadThreads, thread => Assert.Equal(mainThread, thread));
        // Colours are premultiplied on the workers, so the main thread only copies.
        Assert.True(rig.Device.AllPremultiplied);
        // 160 layers, 12 hints, 6 items, the puzzle controls' pictures, the opening and ending pictures and 3 clip frames at no more than four uploads a frame.
        Assert.Equal(183 + Romurica.Puzzles.ControlTextures.GetItems().Count(), rig.Device.UploadFrames.Count);
        // Each upload records its frame, so the size of a group is the number of uploads in that
        // frame.
        Assert.All(rig.Device.UploadFrames.GroupBy(frame => frame), frame => Assert.InRange(frame.Count(), 1, 4));
        // At four a frame, 45 frames hold only 180 uploads, so the 183 fixed ones need at least
        // 46. The control pictures can only raise that number.
        Assert.True(rig.Device.UploadFrames.Distinct().Count() >= 46);
    }

    /// <summary>
    /// Setting the current language again still notifies. The first stage relies on this kind of
    /// repeat to refresh texts once its tables are loaded, so suppressing equal values would leave
    /// them stale.
    /// </summary>
    [Fact]
    public void Changing_the_language_publishes_even_when_it_stays_the_same()
    {
        var rig = new ProviderRig();
        var languages = new List<Language>();
        using var subscription = rig.Provider.LanguageChanged.Subscribe(languages.Add);

        rig.Provider.ChangeLanguage(Language.Japanese);
        rig.Provider.ChangeLanguage(Language.English);
        rig.Provider.ChangeLanguage(Language.English);

        Assert.Equal([Language.Japanese, Language.English, Language.English], languages);
        Assert.Equal(Language.English, rig.Provider.Language);
    }

    /// <summary>
    /// The folder comes first in the chain and the generated source second, so a picture found in
    /// the folder wins and the other source is not asked for it.
    /// </summary>
    [Fact]
    public void A_dropped_file_replaces_the_built_in_picture_of_its_path()
    {
        var root = Directory.CreateTempSubdirectory("romurica-drop-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Textures"));
            // A single byte is no real PNG, but it is enough: the decoder below ignores the
            // contents, and only the file's presence and name matter.
            File.WriteAllBytes(Path.Combine(root, "Textures", "Zoom07.png"), [1]);
            var generated = new FakeSource();
            var rig = new ProviderRig(new ResourceChain(new FolderResourceSource(root, new OnePixelDecoder()), generated));

            rig.Complete(rig.Provider.AdditionalLoadAsync);

            // The width tells the origins apart: one pixel comes from the decoder, two from the
            // generated source.
            Assert.Equal(1, rig.Provider.StateImages[StateImage.Zoom07]!.Width);
            Assert.Equal(2, rig.Provider.StateImages[StateImage.Zoom08]!.Width);
            Assert.DoesNotContain("Textures/Zoom07", generated.Asked);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind in the temporary
            // directory.
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Checks which pictures reach the device as a size only, with their pixels to follow, and
    /// which must arrive complete.
    /// </summary>
    [Fact]
    public void Pictures_of_the_second_stage_that_can_be_read_back_come_without_their_pixels_and_the_title_s_always_with_them()
    {
        var rig = new ProviderRig();
        rig.Source.GivesShapes = true;
        // The device takes pictures of this one size without pixels, so the size of Zoom07 decides
        // which of the later pictures can appear in Unread.
        rig.Device.UnreadSize = PictureSizes.For("Textures/Zoom07");
        rig.Complete(rig.Provider.InitializeAsync);
        var firstStage = rig.Device.UploadFrames.Count;
        rig.Complete(rig.Provider.AdditionalLoadAsync);

        // The title draws at once: nothing of the first stage waits for a read.
        Assert.Empty(rig.Device.Unread.Intersect(LocalizedPictures.All.Select(picture => picture.Path).Concat(UiTextureNames.GetItems())).Except([UiTextureNames.Opening, UiTextureNames.Ending]));
        // Guards the check above against passing for nothing: the first stage did upload pictures,
        // and still none of them went without pixels.
        Assert.True(firstStage > 0);
        Assert.Contains("Textures/Zoom07", rig.Device.Unread);
        Assert.Contains("Animations/Sleep/1", rig.Device.Unread);
        Assert.Contains(UiTextureNames.Opening, rig.Device.Unread);
        Assert.Equal("Textures/Zoom07", Name(rig.Provider.StateImages[StateImage.Zoom07]));
        // The controls are of another size, which this device takes with their pixels only.
        var controls = Romurica.Puzzles.ControlTextures.GetItems().ToList();
        Assert.All(controls, path => Assert.DoesNotContain(path, rig.Device.Unread));
        Assert.Equal(controls.Count, rig.Provider.ControlImages.Values.Count(texture => texture is not null));
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// Gives null both for a null texture and for one of another type, so a wrong result shows up
    /// as a failed comparison and not as a cast exception.
    /// </summary>
    private static string? Name(ITexture? texture) => (texture as BlankTexture)?.Name;

    private sealed class OnePixelDecoder : IPictureDecoder
    {
        /// <summary>
        /// Returns one pixel of four bytes whatever the input, so a picture that came through the
        /// folder source is known by its size.
        /// </summary>
        public RgbaImage? Decode(byte[] data) => new(1, 1, [255, 255, 255, 255]);
    }
}

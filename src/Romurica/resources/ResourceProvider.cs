using R3;
using Romurica.Core;
using Romurica.Engine.Audio;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Model;

namespace Romurica.Resources;

/// <summary>
/// The one loader and cache of everything the game shows or plays. The first stage
/// (<see cref="InitializeAsync"/>) runs behind the loading indicator; the second
/// (<see cref="AdditionalLoadAsync"/>) while the title page is already on screen.
/// Everything loaded stays for the life of the process.
/// </summary>
public class ResourceProvider
{
    public readonly Dictionary<Language, FontAsset?> Fonts = [];
    public readonly Dictionary<string, ViewTemplate?> Prefabs = new(StringComparer.Ordinal);
    public readonly Dictionary<StateImage, ITexture?> StateImages = [];
    public readonly Dictionary<HintImage, ITexture?> HintImages = [];
    public readonly Dictionary<Item, ITexture?> ItemImages = [];
    public readonly Dictionary<string, AudioClip?> Audios = new(StringComparer.Ordinal);
    public readonly Dictionary<State, ViewTemplate?> Puzzles = [];
    public readonly Dictionary<AnimationType, AnimationClip?> Animations = [];

    /// <summary>The pictures a view of the game page draws: its layers and the frames of its clip.</summary>
    public IEnumerable<ITexture?> PicturesOf(StateBase state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var layers = state.GetImages().Select(image => StateImages.GetValueOrDefault(image));
        var clip = Animations.GetValueOrDefault(state.GetAnimation())?.Frames.Select(frame => frame.Texture) ?? [];
        return layers.Concat(clip);
    }

    /// <summary>Pictures of the controls by path (<see cref="UiTextureNames"/>), loaded with the first stage.</summary>
    public readonly Dictionary<string, ITexture?> UiImages = new(StringComparer.Ordinal);

    /// <summary>The pictures the puzzle controls show, by path (<see cref="Puzzles.ControlTextures"/>).</summary>
    public readonly Dictionary<string, ITexture?> ControlImages = new(StringComparer.Ordinal);

    private readonly Dictionary<Language, Dictionary<LocalizeResource, string>> localizedTexts = [];
    private readonly Dictionary<Language, Dictionary<LocalizeResource, ITexture?>> localizedTextures = [];
    private static readonly Dictionary<LocalizeResource, string> noTexts = [];
    private static readonly Dictionary<LocalizeResource, ITexture?> noTextures = [];
    private readonly Subject<bool> initialized = new();
    private readonly Subject<bool> loadCompleted = new();
    private readonly Subject<bool> additionalLoadStarted = new();
    private readonly Subject<Language> languageChanged = new();
    private readonly Subject<bool> colourMarksChanged = new();
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly IResourceSource source;
    private readonly IResourceDevice device;
    private readonly TemplateRegistry? templates;
    private readonly Action<string> log;
    private readonly FrameAllowance allowance = new(FrameBudget.Default);
    private Task? initializing;
    private Task? loadingMore;
    private bool startedEarly;
    private Task<Dictionary<string, byte[]?>>? earlyFonts;
    private HeadStart<Loaded<RgbaImage>> earlyPictures = new();
    private HeadStart<Loaded<AudioClip>> earlySounds = new();
    private Task? madeAhead;

    public ResourceProvider(IResourceSource source, IResourceDevice device, TemplateRegistry? templates, Action<string>? log = null)
    {
        this.source = source;
        this.device = device;
        this.templates = templates;
        this.log = log ?? Logger.Log;
    }

    /// <summary>A provider with nothing to load from, for test doubles that supply texts of their own.</summary>
    protected ResourceProvider()
        : this(new ResourceChain(), NoDevice.Instance, null)
    {
    }

    /// <summary>How much of the main thread each frame a load may take, and how many workers prepare pictures.</summary>
    public FrameBudget Budget
    {
        get => allowance.Budget;
        init => allowance = new FrameAllowance(value);
    }

    /// <summary>The size in pixels that pictures drawn in code are rendered at.</summary>
    public Func<string, (int Width, int Height)> PictureSize { get; init; } = PictureSizes.For;

    /// <summary>The colour-marks setting the sources paint by; the pictures it names are loaded again when it changes.</summary>
    public ColourMarksSwitch ColourMarks { get; init; } = ColourMarksSwitch.None;

    /// <summary>Publishes the setting once the pictures it changes are loaded again in their new variant.</summary>
    public Observable<bool> ColourMarksChanged => colourMarksChanged;

    public virtual Language Language { get; private set; } = Language.Japanese;

    public bool IsInitialized { get; private set; }

    public bool IsLoadCompleted { get; private set; }

    /// <summary>
    /// A page waits behind its closed fade for pictures read again. How long depends on the disk, so those frames
    /// count as loading: a recording replays to the same point whatever the machine.
    /// </summary>
    public bool PageWaitsForPictures { get; set; }

    public Observable<bool> Initialized => initialized;

    public Observable<bool> LoadCompleted => loadCompleted;

    /// <summary>Publishes when the second stage begins to load (not when a call finds it running or done).</summary>
    public Observable<bool> AdditionalLoadStarted => additionalLoadStarted;

    public Observable<Language> LanguageChanged => languageChanged;

    /// <summary>The texts of the current language; empty until the first stage has built the table.</summary>
    public virtual IReadOnlyDictionary<LocalizeResource, string> CurrentLocalizeTexts =>
        localizedTexts.TryGetValue(Language, out var texts) ? texts : noTexts;

    /// <summary>The text-bearing pictures of the current language; empty until the first stage has loaded them.</summary>
    public IReadOnlyDictionary<LocalizeResource, ITexture?> CurrentLocalizeTextures =>
        localizedTextures.TryGetValue(Language, out var textures) ? textures : noTextures;

    /// <summary>Sets the language and tells every listener, even when it did not change. Saving the choice is the caller's business.</summary>
    public virtual void ChangeLanguage(Language language)
    {
        Language = language;
        languageChanged.OnNext(language);
    }

    /// <summary>
    /// Turns the colour marks on or off: the loaded pictures that carry code colours are loaded again in the
    /// other variant (after a second stage still running, so none keeps the old one) and replace the old ones.
    /// </summary>
    public async Task ShowColourMarksAsync(bool on)
    {
        if (ColourMarks.On == on)
        {
            return;
        }
        ColourMarks.On = on;
        if (loadingMore is { } running)
        {
            await running;
        }
        await ReloadMarkedAsync(StateImages, SecondStagePlan.StateImagePath);
        await ReloadMarkedAsync(HintImages, hint => "Textures/Hints/" + hint);
        await ReloadMarkedAsync(ItemImages, item => "Textures/Items/" + item);
        log($"Resources: colour marks {(on ? "on" : "off")}.");
        colourMarksChanged.OnNext(on);
    }

    private async Task ReloadMarkedAsync<TKey>(Dictionary<TKey, ITexture?> map, Func<TKey, string> pathOf)
        where TKey : notnull
    {
        var marked = map.Keys.Select(key => (Key: key, Path: pathOf(key))).Where(entry => ColourMarks.Carries(entry.Path)).ToList();
        var old = marked.Select(entry => map[entry.Key]).ToList();
        await LoadTexturesAsync(marked, map, readLater: true);
        foreach (var texture in old.Except(marked.Select(entry => map[entry.Key])))
        {
            (texture as IDisposable)?.Dispose();
        }
    }

    /// <summary>Fonts, texts, localized pictures, view templates and sounds but the music; publishes true on <see cref="Initialized"/> at the end.</summary>
    public async Task InitializeAsync()
    {
        if (!IsInitialized)
        {
            // A call while a load runs waits for that load instead of starting another.
            initializing ??= RunOnceAsync(LoadFirstStageAsync, () => initializing = null);
            await initializing;
            IsInitialized = true;
        }
        initialized.OnNext(true);
    }

    /// <summary>The music, picture layers, hint and item pictures, puzzle templates and clips; publishes true on <see cref="LoadCompleted"/> at the end.</summary>
    public async Task AdditionalLoadAsync()
    {
        if (!IsLoadCompleted)
        {
            if (loadingMore is null)
            {
                additionalLoadStarted.OnNext(true);
            }
            loadingMore ??= RunOnceAsync(LoadSecondStageAsync, () => loadingMore = null);
            await loadingMore;
            IsLoadCompleted = true;
        }
        loadCompleted.OnNext(true);
    }

    /// <summary>
    /// Starts the first stage's work on workers now (finding and reading the fonts, the title's and the
    /// controls' pictures, the interface sounds), so it runs while the window and the scenes are still
    /// being made; <see cref="InitializeAsync"/> then takes what is ready and waits for the rest.
    /// </summary>
    public void StartFirstStageEarly()
    {
        if (startedEarly || IsInitialized)
        {
            return;
        }
        startedEarly = true;
        var fonts = new TaskCompletionSource<Dictionary<string, byte[]?>>(TaskCreationOptions.RunContinuationsAsynchronously);
        earlyFonts = fonts.Task;
        var jobs = new List<Action>
        {
            () =>
            {
                // A failure reaches the first stage as it would have there, instead of leaving it waiting.
                try
                {
                    fonts.SetResult(LoadFontFaces());
                }
                catch (Exception exception)
                {
                    fonts.SetException(exception);
                }
            },
        };
        foreach (var path in FirstStagePictures())
        {
            var (width, height) = PictureSize(path);
            earlyPictures.Add(PictureKey(path, width, height), () => PreparePicture(path, width, height));
        }
        foreach (var path in FirstStageSounds())
        {
            earlySounds.Add(path, () => PrepareSound(path));
        }
        jobs.AddRange(earlyPictures.Jobs);
        jobs.AddRange(earlySounds.Jobs);
        madeAhead = HeadStart.Run(jobs, Budget.Workers);
    }

    /// <summary>Builds the text table of both languages from the built-in texts.</summary>
    public void LoadLocalizedTexts()
    {
        foreach (var (language, texts) in LocalizedTexts.Create())
        {
            localizedTexts[language] = texts;
        }
    }

    /// <summary>Loads the title picture of each language.</summary>
    public async Task LoadLocalizedTexturesAsync()
    {
        var pictures = LocalizedPictures.All;
        var maps = pictures.Select(picture => picture.Language).Distinct().ToDictionary(language => language, _ => new Dictionary<LocalizeResource, ITexture?>());
        await LoadTexturesAsync(pictures.Select(picture => picture.Path).ToList(), (index, texture) => maps[pictures[index].Language][pictures[index].Key] = texture);
        foreach (var (language, map) in maps)
        {
            localizedTextures[language] = map;
        }
    }

    // A failed load leaves the flag false and forgets its task, so the next call starts afresh.
    private static async Task RunOnceAsync(Func<Task> load, Action forget)
    {
        try
        {
            await load();
        }
        catch
        {
            forget();
            throw;
        }
    }

    private async Task LoadFirstStageAsync()
    {
        // Finding fonts asks fontconfig and reads large files: off the main thread, so the loading indicator keeps moving.
        // Taken once: a first stage started again after a failure looks afresh.
        var early = earlyFonts;
        earlyFonts = null;
        var fonts = early ?? Task.Run(LoadFontFaces);
        // The pictures and the sounds load beside the fonts and beside each other: each load waits a frame or so
        // for its workers' first result, and one after the other those waits held up the title.
        var icons = FirstStageIcons();
        // Behind the loading page the uploads are not spread over frames: what was made ahead goes up at once (a few
        // milliseconds), where the frames' budget made the title wait two or three frames for them.
        allowance.Unbounded = true;
        var loads = Task.WhenAll(
            LoadLocalizedTexturesAsync(),
            LoadTexturesAsync(icons, (index, texture) => UiImages[icons[index]] = texture),
            madeAhead is { } ahead ? TakeSoundsMadeAheadAsync(ahead) : LoadSoundsAsync(FirstStageSounds()));
        try
        {
            var faces = await fonts.ConfigureAwait(true);
            StartupTrace.Mark("font files read");
            RegisterFonts(faces);
            StartupTrace.Mark("fonts registered");
            LoadLocalizedTexts();
            StartupTrace.Mark("texts built");
            foreach (var path in PrefabNames.GetItems())
            {
                Prefabs[path] = FindTemplate(path);
            }
            StartupTrace.Mark("templates found");
        }
        finally
        {
            // Also when the fonts failed: the loads beside them end, and their failures are seen, before the stage gives up.
            try
            {
                await loads;
            }
            finally
            {
                allowance.Unbounded = false;
            }
        }
        StartupTrace.Mark("pictures and sounds in");
        languageChanged.OnNext(Language);
        // What was made ahead is in the tables now; the early copies need not stay.
        earlyPictures = new();
        earlySounds = new();
        madeAhead = null;
    }

    // The sounds come last in the head start's list: once it is all done, every one is there to take at once. Loaded
    // like the pictures, they came through the workers' window of results a dozen at a time, a frame each.
    private async Task TakeSoundsMadeAheadAsync(Task ahead)
    {
        await ahead;
        foreach (var path in FirstStageSounds())
        {
            StoreSound(path, earlySounds.Take(path, () => PrepareSound(path)));
        }
    }

    private static List<string> FirstStagePictures() =>
        [.. LocalizedPictures.All.Select(picture => picture.Path), .. FirstStageIcons()];

    // The opening and ending pages come after New Game, which waits for the second stage: their large pictures need not hold up the title.
    private static readonly string[] pagePictures = [UiTextureNames.Opening, UiTextureNames.Ending];

    private static List<string> FirstStageIcons() => UiTextureNames.GetItems().Except(pagePictures).ToList();

    // The music plays only in the game, which waits for the second stage: synthesising it here would hold up the title.
    private static List<string> FirstStageSounds() => AudioNames.GetItems().Where(path => path != AudioNames.Bgm).ToList();

    private static string PictureKey(string path, int width, int height) => $"{path}@{width}x{height}";

    private async Task LoadSecondStageAsync()
    {
        var music = LoadSoundsAsync([AudioNames.Bgm]);
        var plan = await Task.Run(SecondStagePlan.Create).ConfigureAwait(true);
        // None of these is on the title: where the device can, their pixels are read when they are first drawn.
        await LoadTexturesAsync(plan.Layers, StateImages, readLater: true);
        await LoadTexturesAsync(plan.Hints, HintImages, readLater: true);
        await LoadTexturesAsync(plan.Items, ItemImages, readLater: true);
        await LoadTexturesAsync(Romurica.Puzzles.ControlTextures.GetItems().Select(path => (path, path)).ToList(), ControlImages, readLater: true);
        await LoadTexturesAsync(pagePictures.Select(path => (path, path)).ToList(), UiImages, readLater: true);
        foreach (var (state, path) in plan.Puzzles)
        {
            Puzzles[state] = FindTemplate(path);
        }

        foreach (var (animation, path) in plan.Animations)
        {
            Animations[animation] = await LoadAnimationAsync(path);
        }
        await music;
    }

    /// <summary>A base picture ("Zoom07", "Spot01_1") lies under Textures/, a lettered overlay and Empty under Textures/SubImages/.</summary>
    public static string StateImagePath(StateImage image) => SecondStagePlan.StateImagePath(image);

    private Dictionary<string, byte[]?> LoadFontFaces()
    {
        var faces = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        var paths = Constants.Fonts.Values.Concat(Constants.Fonts.Keys.SelectMany(FontFallback.PathsFor)).Distinct().ToList();
        // Each face is looked up (fontconfig runs once per pattern) and read at once beside the others.
        // Threads of their own, not the pool's: each waits for fontconfig, and the pool is small on one core.
        var loads = paths.Select(path => Task.Factory.StartNew(() => Guarded(path, () => source.LoadFont(path)), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToList();
        for (var i = 0; i < paths.Count; i++)
        {
            var path = paths[i];
#pragma warning disable RS0030 // Runs on a first-stage worker, which has nothing else to do until the faces are read.
            var loaded = loads[i].GetAwaiter().GetResult();
#pragma warning restore RS0030
            if (loaded.Error is not null)
            {
                log($"Resources: reading the font for {path} failed ({loaded.Error}).");
            }
            faces[path] = loaded.Value is { } data ? Checked(path, data) : null;
        }
        return faces;
    }

    private byte[]? Checked(string path, byte[] data)
    {
        var face = FontFile.ToSingleFace(data, out var problem);
        if (face is null)
        {
            // Reported here; the missing-font line that follows says what to install instead.
            log($"Resources: the font found for {path} is {problem}.");
        }
        return face;
    }

    private void RegisterFonts(Dictionary<string, byte[]?> faces)
    {
        foreach (var (path, data) in faces)
        {
            if (data is null)
            {
                ReportMissingFont(path);
            }
        }
        foreach (var (language, path) in Constants.Fonts)
        {
            var chain = FontFallback.PathsFor(language)
                .Select(face => faces.GetValueOrDefault(face))
                .OfType<byte[]>()
                .ToList();
            var font = chain.Count == 0 ? null : new FontAsset(path, chain);
            if (font is not null && !device.RegisterFont(font))
            {
                log($"Resources: the font {path} could not be opened; its texts are not drawn.");
                font = null;
            }
            Fonts[language] = font;
        }
    }

    private void ReportMissingFont(string path)
    {
        if (!reportedMissing.Add(path))
        {
            return;
        }
        var file = path[(path.LastIndexOf('/') + 1)..] + ".ttf";
        log(FontCandidates.For(path) is { } candidates
            ? $"Resources: no font for {path} ({candidates.Description}): the game's fonts/{candidates.BundledFile} is missing. Reinstall the game, install the Debian package {candidates.DebianPackage}, or put {file} into the resource folder's Fonts/."
            : $"Resources: no font for {path}.");
    }

    private ViewTemplate? FindTemplate(string path)
    {
        var template = templates?.Find(path);
        if (template is null)
        {
            ReportMissing(path, "view template");
        }
        return template;
    }

    private Task LoadTexturesAsync<TKey>(IReadOnlyList<(TKey Key, string Path)> pictures, Dictionary<TKey, ITexture?> map, bool readLater = false)
        where TKey : notnull =>
        LoadTexturesAsync(pictures.Select(picture => picture.Path).ToList(), (index, texture) => map[pictures[index].Key] = texture, readLater);

    /// <param name="readLater">Pictures not drawn soon: those the device can read again need not hold their pixels until they are.</param>
    private Task LoadTexturesAsync(IReadOnlyList<string> paths, Action<int, ITexture?> store, bool readLater = false) =>
        BackgroundLoad.RunAsync(
            Enumerable.Range(0, paths.Count).ToList(),
            index =>
            {
                var (width, height) = PictureSize(paths[index]);
                if (readLater && device.ReadsLater(width, height))
                {
                    return Guarded(paths[index], () => source.PreparePicture(paths[index], width, height) is { } prepared ? Premultiplied(prepared) : null);
                }
                var loaded = earlyPictures.Take(PictureKey(paths[index], width, height), () => PreparePicture(paths[index], width, height));
                return new Loaded<PreparedPicture>(loaded.Value is { } image ? PreparedPicture.Of(image) : null, loaded.Error);
            },
            (index, loaded) => store(index, Upload(paths[index], loaded)),
            allowance,
            // A picture read later costs the main thread next to nothing, like one not found.
            loaded => loaded.Value?.Image is null);

    private static PreparedPicture Premultiplied(PreparedPicture prepared) =>
        prepared.Image is { } image ? PreparedPicture.Of(image.Premultiply()) : prepared;

    /// <summary>
    /// Runs one resource's load on a worker. A failure there (a painter's bug, an unreadable disk)
    /// costs that resource only: the rest still loads and the game can start.
    /// </summary>
    private static Loaded<T> Guarded<T>(string path, Func<T?> load)
        where T : class
    {
        try
        {
            return new Loaded<T>(load(), null);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return new Loaded<T>(null, $"{exception.GetType().Name}: {exception.Message}");
        }
    }

    private ITexture? Upload(string path, Loaded<PreparedPicture> loaded)
    {
        if (loaded.Value is not { } prepared)
        {
            ReportMissing(path, "picture", loaded.Error);
            return null;
        }
        return prepared.Image is { } image ? device.CreateTexture(path, image) : device.CreateUnreadTexture(path, prepared.Shape);
    }

    private Loaded<RgbaImage> PreparePicture(string path, int width, int height) =>
        Guarded(path, () => source.LoadPicture(path, width, height)?.Premultiply());

    private Loaded<AudioClip> PrepareSound(string path) =>
        Guarded(path, () =>
        {
            if (source.LoadSound(path) is not { } wav)
            {
                return null;
            }
            return WavReader.TryRead(path, wav, out var error) ?? throw new InvalidDataException(error);
        });

    private Task LoadSoundsAsync(IReadOnlyList<string> paths) =>
        BackgroundLoad.RunAsync(
            paths,
            path => earlySounds.Take(path, () => PrepareSound(path)),
            StoreSound,
            allowance,
            // A sound is decoded on its worker; storing it costs the main thread nothing, unlike a picture's upload.
            _ => true);

    private void StoreSound(string path, Loaded<AudioClip> loaded)
    {
        if (loaded.Value is null)
        {
            ReportMissing(path, "sound", loaded.Error);
        }
        Audios[path] = loaded.Value;
    }

    private async Task<AnimationClip?> LoadAnimationAsync(string path)
    {
        // A clip is described by data that may have to be read or built first: off the main thread too.
        var loaded = await Task.Run(() => Guarded(path, () => source.LoadAnimation(path))).ConfigureAwait(true);
        if (loaded.Value is not { } clip)
        {
            ReportMissing(path, "animation clip", loaded.Error);
            return null;
        }
        var frames = new AnimationFrame[clip.Frames.Count];
        await LoadTexturesAsync(
            clip.Frames.Select(frame => frame.PicturePath).ToList(),
            (index, texture) => frames[index] = new AnimationFrame(texture, clip.Frames[index].DurationMs),
            readLater: true);
        return new AnimationClip(frames, clip.Loop);
    }

    private void ReportMissing(string path, string kind, string? error = null)
    {
        if (reportedMissing.Add(path))
        {
            log(error is null
                ? $"Resources: no {kind} at {path}; nothing is shown or played there."
                : $"Resources: the {kind} at {path} failed to load ({error}); nothing is shown or played there.");
        }
    }

    private readonly record struct Loaded<T>(T? Value, string? Error)
        where T : class;

    private sealed class NoDevice : IResourceDevice
    {
        public static NoDevice Instance { get; } = new();

        public ITexture CreateTexture(string path, RgbaImage image) => new BlankTexture(image.Width, image.Height, path);

        public bool RegisterFont(FontAsset font) => false;
    }
}

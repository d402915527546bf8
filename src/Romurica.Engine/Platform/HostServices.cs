using Romurica.Engine.Audio;
using Romurica.Engine.Graphics;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Platform;

/// <summary>What a host hands the game besides the runtime: storage, sound, pictures and the operating system.</summary>
public sealed record HostServices(IPreferenceStore Preferences, AudioMixer Audio, ITextureFactory Textures, IPlatform Platform)
{
    /// <summary>Everything in memory and silent, on the given clock: for tests and the headless host.</summary>
    public static HostServices Headless(Func<TimeSpan> clock) =>
        new(new MemoryPreferenceStore(), AudioMixer.Silent(clock), new BlankTextureFactory(), new HeadlessPlatform(clock));
}

namespace Romurica.Engine.Audio;

/// <summary>What a sound device must offer the mixer: voices from clips and one volume for everything.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False for a backend that plays nothing audible (no device, or headless).</summary>
    bool IsAudible { get; }

    float MasterVolume { get; set; }

    IAudioVoice CreateVoice(AudioClip clip, bool loop);
}

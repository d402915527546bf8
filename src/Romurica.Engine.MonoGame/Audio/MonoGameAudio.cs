using Romurica.Engine.Audio;

namespace Romurica.Engine.MonoGame.Audio;

/// <summary>Makes the game's mixer: the real device when there is one, otherwise a silent one.</summary>
public static class MonoGameAudio
{
    public static AudioMixer CreateMixer(Func<TimeSpan> clock, Action<string> log) =>
        CreateMixer(() => MonoGameAudioBackend.Open(log), clock, log);

    /// <summary>Any failure to open the device (no hardware, no driver, no native library) means a silent run.</summary>
    public static AudioMixer CreateMixer(Func<IAudioBackend> openDevice, Func<TimeSpan> clock, Action<string> log)
    {
        try
        {
            return new AudioMixer(openDevice(), log);
        }
        catch (Exception exception)
        {
            return AudioMixer.Silent(clock, $"no sound device ({exception.GetType().Name}: {exception.Message})", log);
        }
    }
}

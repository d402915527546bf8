namespace Romurica.Content.Audio;

/// <summary>How one clip is made: the voices it is built from and how loud its loudest moment is.</summary>
/// <param name="Peak">the loudest sample as a fraction of full scale; quiet clicks stay quiet next to fanfares</param>
/// <param name="Loops">music that repeats: its ends join each other instead of fading to silence</param>
internal sealed record SoundRecipe(string Path, double Peak, Func<Mix> Build, bool Loops = false)
{
    public float[] Render()
    {
        var mix = Build();
        if (Loops)
        {
            mix.Normalise(Peak);
            return mix.Samples;
        }

        return mix.Finish(Peak);
    }
}

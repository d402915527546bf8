namespace Romurica.Content.Audio.Recipes;

/// <summary>Buttons, dialogs and the camera: short, soft, heard hundreds of times.</summary>
internal static class InterfaceSounds
{
    private static readonly Partial[] tick = [new(1.0, 1.0, 0.012), new(2.7, 0.3, 0.005)];

    /// <summary>Item slots, turning, menu buttons: a rounded tock.</summary>
    public static Mix Click()
    {
        var mix = new Mix(0.08);
        mix.Strike(0, 1750, 0.07, 1, tick, attack: 0.0015);
        mix.Noise(0, 0.012, Env.Perc(0.0005, 0.003, 0.012), 0.25, new NoiseSource(1), NoiseFilter.HighPass, Curve.Const(4000));
        return mix;
    }

    /// <summary>A lighter tick than the click.</summary>
    public static Mix Tap()
    {
        var mix = new Mix(0.05);
        mix.Strike(0, 2600, 0.045, 1, tick, attack: 0.001);
        return mix;
    }

    /// <summary>Puzzle controls: a small wooden knob turning one notch.</summary>
    public static Mix Switch()
    {
        var mix = new Mix(0.1);
        mix.Strike(0, 1150, 0.09, 1, Timbres.WoodBlock, attack: 0.001);
        mix.Noise(0, 0.02, Env.Perc(0.0005, 0.004, 0.02), 0.35, new NoiseSource(2), NoiseFilter.BandPass, Curve.Const(3200), 1.5);
        return mix;
    }

    /// <summary>A dialog closing: two quick notes stepping down.</summary>
    public static Mix Close()
    {
        var mix = new Mix(0.26);
        mix.Strike(0, 1318.5, 0.12, 0.8, Timbres.Blip, attack: 0.003);
        mix.Strike(0.07, 987.8, 0.18, 0.9, Timbres.Blip, attack: 0.003);
        return mix;
    }

    /// <summary>Backing out: lower and rounder than the close.</summary>
    public static Mix Cancel()
    {
        var mix = new Mix(0.3);
        mix.Tone(0, 0.28, Curve.Glide(660, 440, 0.2), Env.Perc(0.004, 0.07, 0.28), 1, Wave.Triangle);
        return mix;
    }

    /// <summary>A wrong code: a soft low "bu-bu", each note dying away rather than held.</summary>
    public static Mix Reset()
    {
        var mix = new Mix(0.3);
        for (int i = 0; i < 2; i++)
        {
            mix.Tone(i * 0.14, 0.12, Curve.Const(233), Env.Perc(0.006, 0.045, 0.12), 1, Wave.Triangle);
            mix.Tone(i * 0.14, 0.12, Curve.Const(466), Env.Perc(0.006, 0.045, 0.12), 0.25, Wave.Sine);
        }

        return mix;
    }

    /// <summary>A dialog opening: knuckles on a wooden door, twice.</summary>
    public static Mix Knock()
    {
        var mix = new Mix(0.32);
        var noise = new NoiseSource(3);
        foreach (var (at, gain) in new[] { (0.0, 1.0), (0.12, 0.8) })
        {
            mix.Strike(at, 380, 0.15, gain, Timbres.WoodBlock, attack: 0.001);
            mix.Strike(at, 150, 0.18, gain * 0.7, [new(1, 1, 0.04)], attack: 0.002);
            mix.Noise(at, 0.03, Env.Perc(0.0005, 0.006, 0.03), gain * 0.3, noise, NoiseFilter.BandPass, Curve.Const(1400), 1.2);
        }

        return mix;
    }

    /// <summary>A tap that hits nothing: air swishing past.</summary>
    public static Mix Whiff()
    {
        var mix = new Mix(0.26);
        mix.Noise(0, 0.25, Env.Swell(0.09, 0.16, 1.5), 1, new NoiseSource(4), NoiseFilter.BandPass,
            Curve.Points((0, 500), (0.1, 2400), (0.25, 900)), 1.8);
        return mix;
    }

    /// <summary>A shutter: the blade snapping open, then the mirror settling.</summary>
    public static Mix Camera()
    {
        var mix = new Mix(0.24);
        var noise = new NoiseSource(5);
        mix.Noise(0, 0.03, Env.Perc(0.0003, 0.005, 0.03), 1, noise, NoiseFilter.HighPass, Curve.Const(2500));
        mix.Strike(0, 3400, 0.03, 0.4, [new(1, 1, 0.004), new(1.6, 0.5, 0.003)], attack: 0.0005);
        mix.Noise(0.015, 0.05, Env.Perc(0.002, 0.012, 0.05), 0.35, noise, NoiseFilter.BandPass, Curve.Glide(5000, 2500, 0.05), 2);
        mix.Noise(0.075, 0.06, Env.Perc(0.0005, 0.012, 0.06), 0.8, noise, NoiseFilter.BandPass, Curve.Const(1600), 1);
        mix.Strike(0.075, 720, 0.1, 0.6, Timbres.WoodBlock, attack: 0.0008);
        return mix;
    }
}

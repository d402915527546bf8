namespace Romurica.Content.Audio.Recipes;

/// <summary>What answers a solved puzzle: lids, locks, drawers, the till and the plug.</summary>
internal static class OpeningSounds
{
    /// <summary>A wooden box in the first room: latch, creaking lid, lid at rest.</summary>
    public static Mix Open1()
    {
        var mix = new Mix(0.85);
        var noise = new NoiseSource(41);
        Mechanisms.Latch(mix, 0, 0.9, 2600, noise);
        Mechanisms.Creak(mix, 0.1, 0.45, 0.35, 950, 70, noise);
        Mechanisms.Thump(mix, 0.62, 0.8, 330, noise);
        return mix;
    }

    /// <summary>A padlock: the shackle springs up.</summary>
    public static Mix Open2()
    {
        var mix = new Mix(0.5);
        var noise = new NoiseSource(42);
        Mechanisms.Latch(mix, 0, 1, 3100, noise);
        mix.Strike(0.05, 1850, 0.4, 0.4, [new(1, 1, 0.09), new(2.63, 0.4, 0.05)], attack: 0.001);
        Mechanisms.Latch(mix, 0.09, 0.6, 2300, noise);
        return mix;
    }

    /// <summary>A drawer in the second room: the catch lets go, the drawer runs out.</summary>
    public static Mix Open3()
    {
        var mix = new Mix(0.8);
        var noise = new NoiseSource(43);
        Mechanisms.Latch(mix, 0, 0.9, 2200, noise);
        Mechanisms.Slide(mix, 0.08, 0.5, 0.7, 380, noise);
        Mechanisms.Thump(mix, 0.58, 0.7, 260, noise);
        return mix;
    }

    /// <summary>A cupboard door swinging wide on a dry hinge.</summary>
    public static Mix Open4()
    {
        var mix = new Mix(0.9);
        var noise = new NoiseSource(44);
        Mechanisms.Latch(mix, 0, 0.6, 1900, noise);
        Mechanisms.Creak(mix, 0.06, 0.7, 0.4, 1250, 55, noise);
        return mix;
    }

    /// <summary>The ornaments in place: a hidden catch opens with a flourish of bells.</summary>
    public static Mix Open5()
    {
        var mix = new Mix(1.5);
        var noise = new NoiseSource(45);
        Mechanisms.Latch(mix, 0, 0.8, 2500, noise);
        Mechanisms.Slide(mix, 0.06, 0.3, 0.35, 500, noise);
        mix.Run(0.25, [91, 88, 84, 88, 91, 96], 0.06, 0.35, Timbres.Glock);
        Reverb.Apply(mix.Samples, 0.25);
        return mix;
    }

    /// <summary>A heavy door: a deep groan, then the weight of it settling.</summary>
    public static Mix Open6()
    {
        var mix = new Mix(1.0);
        var noise = new NoiseSource(46);
        Mechanisms.Latch(mix, 0, 0.7, 1500, noise);
        Mechanisms.Creak(mix, 0.08, 0.7, 0.45, 520, 40, noise);
        Mechanisms.Thump(mix, 0.82, 0.9, 180, noise);
        return mix;
    }

    /// <summary>A snug lid pulled off a tin: a hollow pop.</summary>
    public static Mix Open7()
    {
        var mix = new Mix(0.4);
        mix.Tone(0, 0.12, Curve.Glide(420, 900, 0.06), Env.Perc(0.002, 0.025, 0.12), 1);
        mix.Noise(0, 0.05, Env.Perc(0.0008, 0.01, 0.05), 0.4, new NoiseSource(47), NoiseFilter.BandPass, Curve.Const(1800), 1.5);
        mix.Strike(0.02, 1400, 0.35, 0.25, [new(1, 1, 0.08), new(2.4, 0.5, 0.04)], attack: 0.001);
        return mix;
    }

    /// <summary>A little treasure chest: lid up, a twinkle from inside.</summary>
    public static Mix Open8()
    {
        var mix = new Mix(1.5);
        var noise = new NoiseSource(48);
        Mechanisms.Creak(mix, 0, 0.25, 0.25, 1400, 80, noise);
        mix.Run(0.22, [84, 88, 91, 95], 0.08, 0.4, Timbres.MusicBox);
        Reverb.Apply(mix.Samples, 0.2);
        return mix;
    }

    /// <summary>The till opens: a key pressed down, the bell, the cash drawer rolling out.</summary>
    public static Mix OpeningRegister()
    {
        var mix = new Mix(1.2);
        var noise = new NoiseSource(49);
        Mechanisms.Thump(mix, 0, 0.6, 420, noise);
        Mechanisms.Latch(mix, 0.01, 0.6, 2000, noise);
        Partial[] bell = [new(1, 1, 0.45), new(2.0, 0.3, 0.25), new(2.76, 0.25, 0.15), new(4.2, 0.1, 0.08)];
        mix.Strike(0.07, 2637, 1.1, 0.55, bell);
        mix.Strike(0.07, 3520, 1.0, 0.35, bell);
        Mechanisms.Slide(mix, 0.12, 0.42, 0.8, 250, noise);
        Mechanisms.Thump(mix, 0.54, 0.9, 200, noise);
        mix.Noise(0.56, 0.25, Env.Perc(0.001, 0.05, 0.25), 0.2, noise, NoiseFilter.BandPass, Curve.Const(5500), 2);
        return mix;
    }

    /// <summary>A plug pushed home: pins scraping in, a firm click, the socket's hollow body.</summary>
    public static Mix SocketInsert()
    {
        var mix = new Mix(0.4);
        var noise = new NoiseSource(50);
        mix.Noise(0, 0.09, Env.Gate(0.01, 0.03, 0.09), 0.35, noise, NoiseFilter.BandPass, Curve.Glide(2000, 3200, 0.09), 2);
        Mechanisms.Latch(mix, 0.1, 1, 1900, noise);
        mix.Strike(0.1, 240, 0.25, 0.8, Timbres.WoodBlock, attack: 0.001);
        mix.Tone(0.1, 0.2, Curve.Const(120), Env.Perc(0.002, 0.04, 0.2), 0.4);
        return mix;
    }
}

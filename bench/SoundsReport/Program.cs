using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Romurica.Content.Audio;
using Romurica.SoundsReport;

// Usage: SoundsReport [output folder]. Writes one WAV per clip and prints a table:
// length, peak and RMS in dBFS, the share of energy above 6 kHz, the first and last sample,
// how smooth the loop seam is (music), and the render time; then the cats' pitch contours.
string folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "romurica-sounds");
Directory.CreateDirectory(folder);
var inv = CultureInfo.InvariantCulture;

// Render budgets (Release build, one thread): the first stage of loading renders every clip.
const double effectBudgetMs = 50, musicBudgetMs = 2000;
int overBudget = 0;

Console.WriteLine($"{"path",-28} {"sec",6} {"peak dB",8} {"rms dB",7} {">6k %",6} {"first",7} {"last",7} {"seam",7} {"ms",7}");
// One untimed pass first, so the times below are rendering rather than compiling.
foreach (string path in SoundCatalog.Paths)
{
    SoundCatalog.RenderWav(path);
}

var total = Stopwatch.StartNew();
foreach (string path in SoundCatalog.Paths)
{
    var watch = Stopwatch.StartNew();
    byte[] wav = SoundCatalog.RenderWav(path) ?? throw new InvalidOperationException(path);
    watch.Stop();
    File.WriteAllBytes(Path.Combine(folder, path.Replace('/', '_') + ".wav"), wav);

    var pcm = wav.AsSpan(44);
    var samples = Samples(pcm);
    int n = pcm.Length / 2;
    double peak = 0, sum = 0;
    for (int i = 0; i < n; i++)
    {
        int s = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]);
        peak = Math.Max(peak, Math.Abs(s));
        sum += (double)s * s;
    }

    int first = BinaryPrimitives.ReadInt16LittleEndian(pcm);
    int last = BinaryPrimitives.ReadInt16LittleEndian(pcm[((n - 1) * 2)..]);
    string seam = SoundCatalog.IsLoop(path) ? SeamKink(pcm, n).ToString("0.00", inv) : "-";
    double ms = watch.Elapsed.TotalMilliseconds;
    bool over = ms > (SoundCatalog.IsLoop(path) ? musicBudgetMs : effectBudgetMs);
    overBudget += over ? 1 : 0;
    Console.WriteLine(string.Format(inv, "{0,-28} {1,6:0.00} {2,8:0.0} {3,7:0.0} {4,6:0.0} {5,7} {6,7} {7,7} {8,7:0.0}{9}",
        path, n / (double)SoundCatalog.SampleRate, Db(peak), Db(Math.Sqrt(sum / n)),
        100 * ClipMeasures.EnergyShareAbove(samples, 6000, SoundCatalog.SampleRate), first, last, seam, ms, over ? "  over budget" : ""));
}

Console.WriteLine(string.Format(inv, "{0} clips in {1:0} ms, written to {2}", SoundCatalog.Paths.Count, total.Elapsed.TotalMilliseconds, folder));
Console.WriteLine(string.Format(inv, "budget: {0} ms an effect, {1} ms the music; {2} over", effectBudgetMs, musicBudgetMs, overBudget));
Console.WriteLine(">6k %: the share of the clip's energy above 6 kHz");
Console.WriteLine("seam (loops only): the sharpest kink across the wrap, over the 99th percentile of kinks nearby; under 1 is seamless");

// A miaow is told by its contour: where it rises and falls, in Hz, at nine moments through the call.
Console.WriteLine("pitch contours (Hz at 10 % ... 90 % of the clip):");
foreach (string path in new[] { "Audios/Common/meow", "Audios/Common/meow2", "Audios/Common/meow3" })
{
    var samples = Samples(SoundCatalog.RenderWav(path).AsSpan(44));
    var contour = ClipMeasures.PitchContour(samples, SoundCatalog.SampleRate, 9);
    Console.WriteLine($"{path,-28} {string.Join(" ", contour.Select(f => f.ToString("0", inv).PadLeft(5)))}");
}

static short[] Samples(ReadOnlySpan<byte> pcm)
{
    var samples = new short[pcm.Length / 2];
    for (int i = 0; i < samples.Length; i++)
    {
        samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]);
    }

    return samples;
}

// A cut shows as a spike in the third difference; compare the seam with 3000 samples either side.
static double SeamKink(ReadOnlySpan<byte> pcm, int n)
{
    const int window = 3000;
    var across = new double[2 * window];
    for (int i = 0; i < window; i++)
    {
        across[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[((n - window + i) * 2)..]);
        across[window + i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]);
    }

    var kinks = new double[across.Length - 3];
    for (int i = 0; i < kinks.Length; i++)
    {
        kinks[i] = Math.Abs(across[i + 3] - 3 * across[i + 2] + 3 * across[i + 1] - across[i]);
    }

    double atSeam = Math.Max(kinks[window - 3], Math.Max(kinks[window - 2], kinks[window - 1]));
    var sorted = kinks.Order().ToArray();
    return atSeam / Math.Max(1, sorted[sorted.Length * 99 / 100]);
}

static double Db(double level) => level <= 0 ? -120 : 20 * Math.Log10(level / 32767);

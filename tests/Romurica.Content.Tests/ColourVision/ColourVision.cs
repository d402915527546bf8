/*
 * Simulates how an sRGB colour looks with a dichromacy and measures how far apart two colours
 * look. Both jobs first undo the sRGB curve: Simulate then applies the deficiency's matrix and
 * encodes the result again, while DeltaE2000 goes through XYZ to CIELAB and hands over to
 * DeltaE2000Lab, which also takes Lab values directly. Channels stay doubles on the 0 to 255 scale
 * and are not rounded on the way out.
 */
namespace Romurica.Content.Tests.ColourVision;

/// <summary>The three dichromacies, as the simulation of Machado, Oliveira and Fernandes (2009) gives them at severity 1.</summary>
public enum Deficiency
{
    Protanopia,
    Deuteranopia,
    Tritanopia,
}

/// <summary>What a colour looks like with a colour-vision deficiency, and how far apart two colours look (CIEDE2000).</summary>
internal static class ColourVision
{
    // Applied to linear RGB.
    private static readonly Dictionary<Deficiency, double[,]> matrices = new()
    {
        [Deficiency.Protanopia] = new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } },
        [Deficiency.Deuteranopia] = new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } },
        [Deficiency.Tritanopia] = new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } },
    };

    /// <summary>The sRGB colour (0 … 255 a channel) as seen with <paramref name="deficiency"/>, in sRGB again.</summary>
    public static (double R, double G, double B) Simulate((double R, double G, double B) srgb, Deficiency deficiency)
    {
        var m = matrices[deficiency];
        double[] linear = [ToLinear(srgb.R), ToLinear(srgb.G), ToLinear(srgb.B)];
        var seen = new double[3];
        for (var row = 0; row < 3; row++)
        {
            // Each matrix row sums to about 1, so greys stay grey. Negative coefficients can push
            // saturated colours out of range: pure red with Protanopia gives -0.003882 in the blue
            // row, which the clamp lifts to 0.
            seen[row] = Math.Clamp((m[row, 0] * linear[0]) + (m[row, 1] * linear[1]) + (m[row, 2] * linear[2]), 0, 1);
        }
        return (FromLinear(seen[0]), FromLinear(seen[1]), FromLinear(seen[2]));
    }

    /// <summary>Relative luminance, 0 (black) … 1 (white).</summary>
    public static double Luminance((double R, double G, double B) srgb) =>
        (0.2126 * ToLinear(srgb.R)) + (0.7152 * ToLinear(srgb.G)) + (0.0722 * ToLinear(srgb.B));

    /// <summary>CIEDE2000 colour difference between two sRGB colours (D65).</summary>
    public static double DeltaE2000((double R, double G, double B) first, (double R, double G, double B) second) =>
        DeltaE2000Lab(Lab(first), Lab(second));

    /// <summary>CIEDE2000 colour difference between two CIELAB colours.</summary>
    public static double DeltaE2000Lab((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var (l1, a1, b1) = first;
        var (l2, a2, b2) = second;
        var c1 = Math.Sqrt((a1 * a1) + (b1 * b1));
        var c2 = Math.Sqrt((a2 * a2) + (b2 * b2));
        var cMean = (c1 + c2) / 2;
        // Stretches the a axis for weakly coloured pairs: g is 0.5 at zero mean chroma and falls
        // towards 0 as chroma grows. The 25^7 term keeps the divisor above zero for two greys.
        var g = 0.5 * (1 - Math.Sqrt(Math.Pow(cMean, 7) / (Math.Pow(cMean, 7) + Math.Pow(25, 7))));
        var a1p = a1 * (1 + g);
        var a2p = a2 * (1 + g);
        var c1p = Math.Sqrt((a1p * a1p) + (b1 * b1));
        var c2p = Math.Sqrt((a2p * a2p) + (b2 * b2));
        var h1p = Hue(b1, a1p);
        var h2p = Hue(b2, a2p);
        var dL = l2 - l1;
        var dC = c2p - c1p;
        // Goes the short way round the hue circle: from 350 to 10 degrees the raw -340 becomes 20.
        // A grey has no meaningful hue, so the difference is then 0.
        var dh = c1p * c2p == 0 ? 0 : Math.Abs(h2p - h1p) <= 180 ? h2p - h1p : h2p - h1p > 180 ? h2p - h1p - 360 : h2p - h1p + 360;
        var dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(dh / 2));
        var lMean = (l1 + l2) / 2;
        var cpMean = (c1p + c2p) / 2;
        // Takes the middle of the same short arc: 350 and 20 sum to 370 and give 5, while 300 and
        // 20 sum to 320 and give 340. With a grey, whose hue comes out as 0, the sum is simply the
        // other colour's hue.
        var hMean = c1p * c2p == 0 ? h1p + h2p : Math.Abs(h1p - h2p) <= 180 ? (h1p + h2p) / 2 : h1p + h2p < 360 ? (h1p + h2p + 360) / 2 : (h1p + h2p - 360) / 2;
        var t = 1 - (0.17 * Math.Cos(Radians(hMean - 30))) + (0.24 * Math.Cos(Radians(2 * hMean))) + (0.32 * Math.Cos(Radians((3 * hMean) + 6))) - (0.20 * Math.Cos(Radians((4 * hMean) - 63)));
        var sL = 1 + (0.015 * (lMean - 50) * (lMean - 50) / Math.Sqrt(20 + ((lMean - 50) * (lMean - 50))));
        var sC = 1 + (0.045 * cpMean);
        var sH = 1 + (0.015 * cpMean * t);
        var dTheta = 30 * Math.Exp(-Math.Pow((hMean - 275) / 25, 2));
        var rC = 2 * Math.Sqrt(Math.Pow(cpMean, 7) / (Math.Pow(cpMean, 7) + Math.Pow(25, 7)));
        // Couples the chroma and hue differences of strong blues: dTheta peaks at 30 for a mean
        // hue of 275 and fades to nearly 0 away from it.
        var rT = -rC * Math.Sin(Radians(2 * dTheta));
        return Math.Sqrt(Math.Pow(dL / sL, 2) + Math.Pow(dC / sC, 2) + Math.Pow(dH / sH, 2) + (rT * (dC / sC) * (dH / sH)));
    }

    private static (double L, double A, double B) Lab((double R, double G, double B) srgb)
    {
        var (r, g, b) = (ToLinear(srgb.R), ToLinear(srgb.G), ToLinear(srgb.B));
        var x = ((0.4124564 * r) + (0.3575761 * g) + (0.1804375 * b)) / 0.95047;
        var y = (0.2126729 * r) + (0.7151522 * g) + (0.0721750 * b);
        var z = ((0.0193339 * r) + (0.1191920 * g) + (0.9503041 * b)) / 1.08883;
        // The branches meet at the threshold: the cube root of 216/24389 is 6/29, and the line
        // gives (8 + 16) / 116, the same. Black gives 16/116, which makes L 0.
        static double F(double v) => v > 216.0 / 24389 ? Math.Cbrt(v) : ((24389.0 / 27 * v) + 16) / 116;
        var (fx, fy, fz) = (F(x), F(y), F(z));
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static double Hue(double b, double a)
    {
        var h = Math.Atan2(b, a) * 180 / Math.PI;
        // Atan2 gives -180 to 180; -90 becomes 270 here, as the wrap-around cases in DeltaE2000Lab
        // expect hues from 0 to 360.
        return h < 0 ? h + 360 : h;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;

    private static double ToLinear(double channel)
    {
        var v = channel / 255;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    private static double FromLinear(double v) => 255 * (v <= 0.0031308 ? v * 12.92 : (1.055 * Math.Pow(v, 1 / 2.4)) - 0.055);
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// The lit and shaded rims of a shaded shape, kept by the shape's exact outline: the same shape comes back in a wall,
/// its overlays, the close-ups that magnify it and the hints that show it, and cutting a rim out of a curved outline
/// costs more than filling it. A kept rim is the very path a fresh cut gives, so pictures stay the same.
/// </summary>
internal static class RimCache
{
    // Far more than the shapes of all the pictures; past it, rims are cut afresh each time.
    private const int MaxShapes = 8192;

    private static ConcurrentDictionary<Outline, Rims> rims = new();

    public sealed record Rims(SKPath? Lit, SKPath? Dark);

    public static Rims Of(SKPath path, float highlight, float depth)
    {
        var key = new Outline(path, highlight, depth);
        var kept = rims;
        if (kept.TryGetValue(key, out var found))
        {
            return found;
        }
        var made = new Rims(Cut(path, highlight, highlight), Cut(path, -depth, -depth));
        return kept.Count < MaxShapes ? kept.GetOrAdd(key, made) : made;
    }

    /// <summary>Lets go of the kept rims; a painter still drawing one keeps it alive until it is done.</summary>
    public static void Clear() => rims = new();

    private static SKPath? Cut(SKPath path, float dx, float dy)
    {
        using var shifted = Ink.Shifted(path, dx, dy);
        return path.Op(shifted, SKPathOp.Difference);
    }

    /// <summary>A path's every verb, point and conic weight, its fill rule and the rims' offsets.</summary>
    private sealed class Outline : IEquatable<Outline>
    {
        private readonly float[] numbers;
        private readonly int hash;

        public Outline(SKPath path, float highlight, float depth)
        {
            var list = new List<float>(64) { highlight, depth, (float)path.FillType };
            using var iterator = path.CreateRawIterator();
            var points = new SKPoint[4];
            SKPathVerb verb;
            while ((verb = iterator.Next(points)) != SKPathVerb.Done)
            {
                list.Add((float)verb);
                for (var i = 0; i < PointCount(verb); i++)
                {
                    list.Add(points[i].X);
                    list.Add(points[i].Y);
                }
                if (verb == SKPathVerb.Conic)
                {
                    list.Add(iterator.ConicWeight());
                }
            }
            numbers = [.. list];
            var hashing = new HashCode();
            foreach (var number in numbers)
            {
                hashing.Add(number);
            }
            hash = hashing.ToHashCode();
        }

        public bool Equals(Outline? other) => other is not null && hash == other.hash && numbers.AsSpan().SequenceEqual(other.numbers);

        public override bool Equals(object? obj) => Equals(obj as Outline);

        public override int GetHashCode() => hash;

        private static int PointCount(SKPathVerb verb) => verb switch
        {
            SKPathVerb.Move => 1,
            SKPathVerb.Line => 2,
            SKPathVerb.Quad or SKPathVerb.Conic => 3,
            SKPathVerb.Cubic => 4,
            _ => 0,
        };
    }
}

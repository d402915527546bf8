/*
 * Loads all pictures through a ResourceProvider, switches the colour marks on and off, and
 * compares texture references and requested paths around each switch. The list of carried paths
 * feeds the ColourMarksSwitch, which both the provider and the recording source consult. Clearing
 * the source's queue before a switch leaves only the requests that the switch causes.
 */
using R3;
using Romurica.Engine.Graphics;
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

/// <summary>Switching the colour marks loads again exactly the pictures that carry code colours, in the other variant.</summary>
public sealed class ColourMarksReloadTests
{
    private static readonly string[] carried = ["Textures/Zoom15", "Textures/Hints/HintPuzzle03", "Textures/Items/C"];

    [Fact]
    public void The_carried_pictures_are_replaced_by_their_other_variant_and_the_rest_stay()
    {
        var marks = new ColourMarksSwitch(path => carried.Contains(path));
        var source = new VariantSource(marks);
        // The rig's own Source is a separate FakeSource that the provider does not use here, so
        // requests must be read from this source.
        var rig = new ProviderRig(source, marks: marks);
        var provider = rig.Provider;
        rig.Complete(provider.InitializeAsync);
        rig.Complete(provider.AdditionalLoadAsync);
        // Holds references to the first textures; a picture loaded again shows up as a different
        // object under the same key.
        var before = Snapshot(provider);
        var published = new List<bool>();
        using var listening = provider.ColourMarksChanged.Subscribe(published.Add);
        source.Asked.Clear();

        rig.Complete(() => provider.ShowColourMarksAsync(true));

        // Sorted on both sides because workers may ask in varying order. Equality also means that
        // no path is asked for twice.
        Assert.Equal(carried.Order(StringComparer.Ordinal), source.Asked.Order(StringComparer.Ordinal));
        Assert.All(carried, path => Assert.True(source.Marked.Contains(path), $"{path} was not asked for with its marks"));
        var after = Snapshot(provider);
        Assert.NotSame(before[StateImage.Zoom15], after[StateImage.Zoom15]);
        Assert.NotSame(before[HintImage.HintPuzzle03], after[HintImage.HintPuzzle03]);
        Assert.NotSame(before[Item.C], after[Item.C]);
        // Neither Zoom16 nor Star is in the carried list, so their textures must be the very same
        // objects as before.
        Assert.Same(before[StateImage.Zoom16], after[StateImage.Zoom16]);
        Assert.Same(before[Item.Star], after[Item.Star]);
        Assert.Equal([true], published);

        // The same setting again loads nothing; off brings the plain variant back.
        source.Asked.Clear();
        rig.Complete(() => provider.ShowColourMarksAsync(true));
        Assert.Empty(source.Asked);
        rig.Complete(() => provider.ShowColourMarksAsync(false));
        // The same three carried pictures load once more, now without marks, and the published
        // list gains only false: the repeated true before it announced nothing.
        Assert.Equal(3, source.Asked.Count);
        Assert.Equal([true, false], published);
    }

    /// <summary>
    /// Puts the three picture tables in one dictionary. Keys are boxed to object, and boxed enums
    /// of different types are never equal, so a state, a hint and an item with the same number do
    /// not collide.
    /// </summary>
    private static Dictionary<object, ITexture?> Snapshot(ResourceProvider provider) =>
        provider.StateImages.Select(pair => ((object)pair.Key, pair.Value))
            .Concat(provider.HintImages.Select(pair => ((object)pair.Key, pair.Value)))
            .Concat(provider.ItemImages.Select(pair => ((object)pair.Key, pair.Value)))
            .ToDictionary(pair => pair.Item1, pair => pair.Value);

    /// <summary>Gives every picture, noting which it was asked to paint with the marks.</summary>
    private sealed class VariantSource(ColourMarksSwitch marks) : IResourceSource
    {
        private readonly FakeSource inner = new();

        /// <summary>
        /// Concurrent, like the bag below, because pictures are asked for from worker threads.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentQueue<string> Asked { get; } = new();

        public System.Collections.Concurrent.ConcurrentBag<string> Marked { get; } = [];

        public RgbaImage? LoadPicture(string path, int width, int height)
        {
            Asked.Enqueue(path);
            // Asks the switch at the moment of loading, so a path is noted as marked only if its
            // marks were on when it was requested.
            if (marks.Marks(path))
            {
                Marked.Add(path);
            }
            return inner.LoadPicture(path, width, height);
        }

        public byte[]? LoadSound(string path) => inner.LoadSound(path);

        public byte[]? LoadFont(string path) => inner.LoadFont(path);

        public AnimationSource? LoadAnimation(string path) => inner.LoadAnimation(path);
    }
}

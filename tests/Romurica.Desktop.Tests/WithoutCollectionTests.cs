using System.Runtime;

namespace Romurica.Desktop.Tests;

/// <summary>The window is made with the collector held off; whatever the step does, the process must get its collector back.</summary>
public sealed class WithoutCollectionTests
{
    [Fact]
    public void The_step_runs_without_a_collection_and_the_collector_is_back_after_it_returns_or_throws()
    {
        var collections = -1;
        var value = WithoutCollection.Run(() =>
        {
            var before = GC.CollectionCount(0);
            // Well inside the budget: nothing here may start a collection.
            var garbage = Enumerable.Range(0, 1000).Select(i => new byte[1024]).ToList();
            collections = GC.CollectionCount(0) - before;
            return garbage.Count;
        });

        Assert.Equal(1000, value);
        Assert.Equal(0, collections);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Throws<InvalidOperationException>(() => WithoutCollection.Run<int>(() => throw new InvalidOperationException("the window failed")));
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}

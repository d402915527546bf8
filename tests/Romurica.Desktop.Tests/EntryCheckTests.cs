using System.IO.Hashing;
using Romurica.Desktop.Resources;

namespace Romurica.Desktop.Tests;

/// <summary>The caches' check is the 64-bit xxHash: every tail length and stripe path agrees with a reference implementation.</summary>
public sealed class EntryCheckTests
{
    [Theory]
    [InlineData(0, 0UL)]
    [InlineData(1, 0UL)]
    [InlineData(3, 0UL)]
    [InlineData(4, 7UL)]
    [InlineData(7, 0UL)]
    [InlineData(8, 0UL)]
    [InlineData(31, 0UL)]
    [InlineData(32, 0x9E3779B97F4A7C15UL)]
    [InlineData(33, 0UL)]
    [InlineData(100, 0UL)]
    [InlineData(1 << 20, 42UL)]
    public void It_agrees_with_the_reference_hash(int length, ulong seed)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);

        Assert.Equal(XxHash64.HashToUInt64(data, (long)seed), EntryCheck.Hash(data, seed));
    }

    [Fact]
    public void A_known_text_hashes_to_its_published_value() =>
        Assert.Equal(0x44BC2CF5AD770999UL, EntryCheck.Hash("abc"u8));
}

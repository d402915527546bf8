using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

/// <summary>Memory of pictures let go is handed back only once the renderer has really deleted them.</summary>
public sealed class TextureResidencyTests
{
    [Fact]
    public void Freed_memory_is_handed_back_after_the_second_present_once()
    {
        var handedBack = 0;
        // A budget below nothing: every trim lets go (of no picture here) and asks for a hand-back.
        var residency = new TextureResidency(_ => { }) { BudgetBytes = -1, LetGo = () => handedBack++ };

        residency.Trim();
        Assert.Equal(0, handedBack);
        residency.Presented();
        Assert.Equal(0, handedBack);
        residency.Presented();
        Assert.Equal(1, handedBack);
        residency.Presented();
        Assert.Equal(1, handedBack);
    }
}

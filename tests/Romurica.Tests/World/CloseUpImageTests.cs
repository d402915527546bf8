/*
 * Checks what a close-up draws for given progress flags, and what drawing it does to the saved
 * progress. GetImages both returns the picture layers and, for clue pictures, sets a hint flag, so
 * calling it is not free of side effects. The first theory compares the layers, the second the
 * hint flags left behind, and the last test counts store flushes to show that drawing the same
 * clue again writes nothing more. Each test works on its own TestWorld.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

public class CloseUpImageTests
{
    /// <summary>
    /// Layers are compared in order, base picture first, and the order need not follow that of the
    /// flags. Some overlays stand for a combination and replace the single ones: in Zoom38, S6
    /// alone adds Zoom38A and S9 alone Zoom38B, but both together add just Zoom38C. Likewise
    /// Zoom38D gives way to Zoom38E once GetPlug joins S7. Zoom28 has a row with many flags set to
    /// show that none of them adds a layer there.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom01, "", "Zoom01")]
    [InlineData(State.Zoom01, "PopCracker", "Zoom01, Zoom01A")]
    [InlineData(State.Zoom02, "PopCracker", "Zoom02, Zoom02A")]
    [InlineData(State.Zoom04, "", "Zoom04")]
    [InlineData(State.Zoom04, "PopCracker", "Zoom04, Zoom04A")]
    [InlineData(State.Zoom07, "", "Zoom07")]
    [InlineData(State.Zoom07, "S1", "Zoom07, Zoom07A")]
    [InlineData(State.Zoom07, "S3", "Zoom07, Zoom07B")]
    [InlineData(State.Zoom07, "S2", "Zoom07, Zoom07D")]
    [InlineData(State.Zoom07, "S4", "Zoom07, Zoom07H")]
    [InlineData(State.Zoom07, "S4, S5", "Zoom07, Zoom07H")]
    [InlineData(State.Zoom07, "S5", "Zoom07, Zoom07J")]
    [InlineData(State.Zoom07, "S2, S3", "Zoom07, Zoom07B, Zoom07E")]
    [InlineData(State.Zoom07, "S2, S5", "Zoom07, Zoom07J, Zoom07F")]
    [InlineData(State.Zoom07, "S1, S2, S3, S5, GetCracker", "Zoom07, Zoom07K, Zoom07C, Zoom07G")]
    [InlineData(State.Zoom07, "S1, S2, S3, S4, S5, GetCracker", "Zoom07, Zoom07I, Zoom07C, Zoom07G")]
    [InlineData(State.Zoom08, "S4", "Zoom08, Zoom08A")]
    [InlineData(State.Zoom12, "S3", "Zoom12, Zoom12A")]
    [InlineData(State.Zoom13, "S5", "Zoom13, Zoom13A")]
    [InlineData(State.Zoom13, "S5, GetCracker", "Zoom13, Zoom13A, Zoom13B")]
    [InlineData(State.Zoom25, "S11, GetMoon", "Zoom25, Zoom25A, Zoom25B")]
    [InlineData(State.Zoom28, "S1, S6, S7, S8, S9, S10, S11, PopCracker, TreeLight", "Zoom28")]
    [InlineData(State.Zoom35, "TreeLight", "Zoom35, Zoom35A")]
    [InlineData(State.Zoom37, "TreeLight", "Zoom37, Zoom37A")]
    [InlineData(State.Zoom38, "S6", "Zoom38, Zoom38A")]
    [InlineData(State.Zoom38, "S9", "Zoom38, Zoom38B")]
    [InlineData(State.Zoom38, "S6, S9", "Zoom38, Zoom38C")]
    [InlineData(State.Zoom38, "S7", "Zoom38, Zoom38D")]
    [InlineData(State.Zoom38, "S7, GetPlug", "Zoom38, Zoom38E")]
    [InlineData(State.Zoom38, "S6, S7, S8, S9, GetPlug", "Zoom38, Zoom38C, Zoom38E, Zoom38F")]
    [InlineData(State.Zoom39, "S6", "Zoom39, Zoom39A")]
    [InlineData(State.Zoom40, "S7, GetPlug", "Zoom40, Zoom40A, Zoom40B")]
    [InlineData(State.Zoom41, "S8, GetC", "Zoom41, Zoom41A, Zoom41B")]
    [InlineData(State.Zoom42, "S9, GetStar", "Zoom42, Zoom42A, Zoom42B")]
    [InlineData(State.Zoom44, "", "Zoom44")]
    [InlineData(State.Zoom44, "SantaMoon", "Zoom44, Zoom44B")]
    [InlineData(State.Zoom44, "S10, SantaMoon, SantaStar", "Zoom44, Zoom44A, Zoom44D, Zoom44B, Zoom44C")]
    [InlineData(State.Zoom45, "S10", "Zoom45, Zoom45A")]
    [InlineData(State.Zoom47, "SantaMoon", "Zoom47, Zoom47A")]
    [InlineData(State.Zoom47, "SantaStar", "Zoom47, Zoom47B")]
    [InlineData(State.Zoom47, "SantaMoon, SantaStar", "Zoom47, Zoom47C")]
    [InlineData(State.Zoom50, "WreathM", "Zoom50, Zoom50A")]
    [InlineData(State.Zoom50, "WreathC", "Zoom50, Zoom50B")]
    [InlineData(State.Zoom50, "WreathC, WreathM", "Zoom50, Zoom50C")]
    public void Layers_are_the_base_picture_then_the_overlays_the_flags_call_for(State closeUp, string flags, string expected)
    {
        var world = new TestWorld();
        Progress.Set(world.Data, flags);

        Assert.Equal(Progress.Images(expected), world.Model.States[closeUp].GetImages());
    }

    /// <summary>
    /// An empty last value means that no hint flag may be set. Zoom03 and Zoom06 appear twice
    /// because their clue counts only after PopCracker; without it, showing them leaves no hint
    /// flag.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom03, "PopCracker", "SeeHint6")]
    [InlineData(State.Zoom04, "PopCracker", "SeeHint7")]
    [InlineData(State.Zoom05, "PopCracker", "SeeHint8")]
    [InlineData(State.Zoom06, "PopCracker", "SeeHint9")]
    [InlineData(State.Zoom03, "", "")]
    [InlineData(State.Zoom06, "", "")]
    [InlineData(State.Zoom15, "", "SeeHint2")]
    [InlineData(State.Zoom16, "", "SeeHint3")]
    [InlineData(State.Zoom17, "", "SeeHint4")]
    [InlineData(State.Zoom18, "", "SeeHint5")]
    [InlineData(State.Zoom24, "", "SeeHint13")]
    [InlineData(State.Zoom43, "", "SeeHint11")]
    [InlineData(State.Zoom46, "", "SeeHint12")]
    [InlineData(State.Zoom14, "", "")]
    [InlineData(State.Zoom44, "", "")]
    public void Showing_a_clue_picture_sets_exactly_its_hint_flag(State closeUp, string flags, string expected)
    {
        var world = new TestWorld();
        Progress.Set(world.Data, flags);

        // The returned layers are dropped: the call is made for the flag it sets.
        world.Model.States[closeUp].GetImages();

        // All of SeeHint1 to SeeHint14 are looked at, not just the expected one, so a picture that
        // also set another clue's flag would fail.
        var seen = Enumerable.Range(1, 14).Select(n => $"SeeHint{n}").Where(flag => Progress.Get(world.Data, flag));
        Assert.Equal(Progress.Split(expected), seen);
    }

    [Fact]
    public void A_hint_flag_is_written_only_the_first_time_the_picture_is_shown()
    {
        var world = new TestWorld();
        var zoom15 = world.Model.States[State.Zoom15];
        // Taken after the world is built, so flushes made during its setup do not count.
        var flushes = world.Store.FlushCount;

        zoom15.GetImages();
        zoom15.GetImages();

        // The store's key starts with a small letter, unlike the flag name SeeHint2 used with
        // Progress.
        Assert.Equal(1, world.Store.GetInt("seeHint2"));
        // Two drawings, one flush: the second call finds the flag set and must not save again,
        // otherwise every redraw of a clue picture would write to the store.
        Assert.Equal(flushes + 1, world.Store.FlushCount);
    }
}

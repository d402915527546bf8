/*
 * Checks the fade that covers and uncovers the view during page changes: its length, its
 * direction, its exact end values and its settings. HideAsync raises the group's alpha to one and
 * ShowAsync lowers it to zero, one step per frame of the ShellFixture's host. RecordAlphas starts
 * a fade and samples the alpha frame by frame, while the end value is read from the group
 * afterwards. Duration and colour are set through the view's Transition.
 */
using Romurica.Engine.Graphics;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class FadeTests
{
    [Fact]
    public void Covering_takes_about_24_frames_rising_linearly_and_ends_at_exactly_one()
    {
        var shell = new ShellFixture();
        var alphas = RecordAlphas(shell, fade => fade.HideAsync(CancellationToken.None), out var task);

        Assert.True(task.IsCompletedSuccessfully);
        // The count includes the sample taken before the first frame, and the range leaves a frame
        // or so for rounding. One second takes about 60 frames in the duration test, so 24 frames
        // are 0.4 seconds.
        Assert.InRange(alphas.Count, 24, 26);
        Assert.Equal(0f, alphas[0]);
        Assert.Equal(1f / 24f, alphas[1], 3);
        // Equal to its own sorted copy means that the alpha does not drop at any point.
        Assert.Equal(alphas.OrderBy(a => a), alphas);
        Assert.Equal(1f, shell.Fade.Group.Alpha);
        Assert.True(shell.Fade.IsCovering);
        Assert.False(shell.Fade.Group.Interactable);
    }

    [Fact]
    public void Uncovering_falls_from_one_and_ends_at_exactly_zero_with_the_cover_gone()
    {
        var shell = new ShellFixture();
        var alphas = RecordAlphas(shell, fade => fade.ShowAsync(CancellationToken.None), out var task);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.InRange(alphas.Count, 24, 26);
        Assert.Equal(1f, alphas[0]);
        Assert.Equal(alphas.OrderByDescending(a => a), alphas);
        Assert.Equal(0f, shell.Fade.Group.Alpha);
        Assert.False(shell.Fade.IsCovering);
        Assert.True(shell.Fade.Group.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zero_duration_ends_in_the_same_frame(bool cover)
    {
        var shell = new ShellFixture();
        shell.Host.Invoke(() => shell.View.Transition.SetDuration(0));

        Task? task = null;
        shell.Host.Invoke(() => task = cover ? shell.Fade.HideAsync(CancellationToken.None) : shell.Fade.ShowAsync(CancellationToken.None));

        // No frame has run since the call, so the fade must have finished inside it.
        Assert.True(task!.IsCompletedSuccessfully);
        Assert.Equal(cover ? 1f : 0f, shell.Fade.Group.Alpha);
        Assert.Equal(cover, shell.Fade.IsCovering);
    }

    [Fact]
    public void A_cancelled_fade_still_ends_on_its_end_value()
    {
        var shell = new ShellFixture();
        using var cancel = new CancellationTokenSource();
        Task? task = null;
        shell.Host.Invoke(() => task = shell.Fade.HideAsync(cancel.Token));
        // About a quarter of the way through. Cancelling must jump to full cover and complete
        // normally, so a caller awaiting the fade gets no exception and the view is not left half
        // covered.
        shell.Host.Advance(TimeSpan.FromSeconds(0.1));

        cancel.Cancel();
        shell.Host.RunFrame();

        Assert.True(task!.IsCompletedSuccessfully);
        Assert.Equal(1f, shell.Fade.Group.Alpha);
    }

    /// <summary>
    /// 16/255 is also the default colour, so the rows with a colour name, seven digits, letters
    /// that are not hex or no text at all show that such input leaves the colour as it was.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFFFF", 1f, 1f)]
    [InlineData("#101010FF", 16f / 255f, 1f)]
    [InlineData("white", 16f / 255f, 1f)]
    [InlineData("#FFFFFFF", 16f / 255f, 1f)]
    [InlineData("#GGGGGGGG", 16f / 255f, 1f)]
    [InlineData("", 16f / 255f, 1f)]
    public void Only_a_colour_string_changes_the_fade_colour(string text, float red, float alpha)
    {
        var shell = new ShellFixture();

        shell.Host.Invoke(() => shell.View.Transition.SetColor(text));

        Assert.Equal(red, shell.Fade.FadeColor.R, 4);
        Assert.Equal(alpha, shell.Fade.FadeColor.A, 4);
    }

    [Fact]
    public void Duration_changes_only_the_duration_and_an_absent_cover_takes_both_calls_quietly()
    {
        TransitionViewBase? none = null;
        Assert.Null(Record.Exception(() =>
        {
            // Calling these on null works because they are extension methods, which receive the
            // null as an argument.
            none.SetColor("#FFFFFFFF");
            none.SetDuration(1);
        }));

        var shell = new ShellFixture();
        shell.Host.Invoke(() => shell.View.Transition.SetDuration(1));

        Assert.Equal(1f, shell.Fade.Duration);
        Assert.Equal(Color.FromBytes(16, 16, 16), shell.Fade.FadeColor);
        var alphas = RecordAlphas(shell, fade => fade.HideAsync(CancellationToken.None), out _);
        Assert.InRange(alphas.Count, 60, 62);
    }

    /// <summary>
    /// Index 0 is the alpha right after the start, before any frame. The value on the finishing
    /// frame is not recorded, so callers check the end value themselves. The limit of 100 samples
    /// stops a fade that does not finish from looping for ever.
    /// </summary>
    private static List<float> RecordAlphas(ShellFixture shell, Func<TransitionViewFade, Task> fade, out Task task)
    {
        var alphas = new List<float>();
        // A lambda cannot capture an out parameter, so the task is kept in a local and handed over
        // at the end.
        Task? started = null;
        shell.Host.Invoke(() => started = fade(shell.Fade));
        alphas.Add(shell.Fade.Group.Alpha);
        while (!started!.IsCompleted && alphas.Count < 100)
        {
            shell.Host.RunFrame();
            if (!started.IsCompleted)
            {
                alphas.Add(shell.Fade.Group.Alpha);
            }
        }
        task = started;
        return alphas;
    }
}

namespace Romurica.UI;

/// <summary>Colour and length of the screen fade; an absent cover is left alone.</summary>
public static class TransitionExtensions
{
    /// <summary>Colours are "#RRGGBBAA".</summary>
    public static void SetColor(this TransitionViewBase? transition, string htmlColorString) =>
        transition?.ApplyColor(htmlColorString);

    /// <summary>Seconds per fade.</summary>
    public static void SetDuration(this TransitionViewBase? transition, float duration) =>
        transition?.ApplyDuration(duration);
}

using R3;

namespace Romurica.Puzzles;

/// <summary>A puzzle control that shows one value of a fixed list and steps through it.</summary>
public interface ISwitchButton
{
    /// <summary>Position in the value list; setting it redraws the control but publishes nothing.</summary>
    int Index { get; set; }

    /// <summary>Publishes the button after every step, once the control shows the new value.</summary>
    Subject<ISwitchButton> Clicked { get; }

    string ClickSoundName { get; set; }

    string NextSoundName { get; set; }

    string PrevSoundName { get; set; }

    /// <summary>While false the three step operations do nothing at all.</summary>
    bool IsEnabled { get; set; }

    /// <summary>A tap on the control: one step forward.</summary>
    void OnClicked();

    /// <summary>Whether a companion spin button's arrows are swapped.</summary>
    bool IsReversal { get; }

    void Next();

    void Prev();
}

namespace Romurica.Resources;

/// <summary>
/// The colour-marks setting as the picture sources see it: the pictures it names carry code colours
/// and are painted with their marks while it is on. Read on the loading workers, set on the main thread.
/// </summary>
public sealed class ColourMarksSwitch(Func<string, bool> carries)
{
    private volatile bool on;

    /// <summary>No picture changes with the marks: for sources that paint nothing themselves.</summary>
    public static ColourMarksSwitch None => new(_ => false);

    public bool On
    {
        get => on;
        set => on = value;
    }

    /// <summary>Whether the picture at <paramref name="path"/> carries code colours, and so changes with the switch.</summary>
    public bool Carries(string path) => carries(path);

    /// <summary>Whether the picture at <paramref name="path"/> is to be painted with its marks now.</summary>
    public bool Marks(string path) => on && carries(path);
}

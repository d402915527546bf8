namespace Romurica.Model;

/// <summary>
/// A rectangle in picture coordinates (0 … 512, y down). Half-open: the left and top edges
/// belong to it, the right and bottom edges do not.
/// </summary>
public readonly struct TapArea
{
    public const int MinWidth = 0;
    public const int MinHeight = 0;
    public const int MaxWidth = 1024;
    public const int MaxHeight = 1024;

    // The default size covers the whole picture and more. Spelled out because a struct's
    // `new TapArea()` would otherwise bypass the optional arguments and give an empty rectangle.
    public TapArea()
        : this(0, 0, MaxWidth, MaxHeight)
    {
    }

    public TapArea(int x = 0, int y = 0, int width = MaxWidth, int height = MaxHeight)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    public bool Contain(int x, int y) =>
        X <= x && x < X + Width && Y <= y && y < Y + Height;

    public override string ToString() => $"({X}, {Y}, {Width}, {Height})";
}

namespace Romurica.Engine.Hosting;

public enum DrawKind
{
    /// <summary>A rectangle filled with the colour.</summary>
    Rectangle,

    /// <summary>A texture stretched over the rectangle, tinted by the colour.</summary>
    Texture,

    /// <summary>Text laid out in the rectangle.</summary>
    Text,
}

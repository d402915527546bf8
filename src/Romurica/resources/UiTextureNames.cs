namespace Romurica.Resources;

/// <summary>Resource paths of the pictures on the game's own controls: icons and the item bar's selection frame.</summary>
public static class UiTextureNames
{
    public const string Folder = "Textures/UI/";
    public const string Left = Folder + "Left";
    public const string Right = Folder + "Right";
    public const string Back = Folder + "Back";
    public const string Hint = Folder + "Hint";
    public const string Camera = Folder + "Camera";
    public const string Memo = Folder + "Memo";
    public const string Settings = Folder + "Settings";

    /// <summary>The frame over the selected item slot, with its magnifier: the slot's zoom button.</summary>
    public const string Zoom = Folder + "Zoom";

    /// <summary>The opening page's picture of the story, drawn at the size of the world's pictures.</summary>
    public const string Opening = "Textures/Pages/Opening";

    /// <summary>The ending page's picture, drawn at the size of the world's pictures.</summary>
    public const string Ending = "Textures/Pages/Ending";

    private static readonly string[] items = [Left, Right, Back, Hint, Camera, Memo, Settings, Zoom, Opening, Ending];

    public static IEnumerable<string> GetItems() => items;
}

namespace Romurica.EndToEnd;

/// <summary>
/// Where the controls a player uses lie on the reference canvas. Pages fill the page area, which
/// ends above the room the main view keeps at the bottom for a banner (89.6 units, centred with
/// the rest of the spare height, so 134.4 units on a 9:16 canvas); bottom-anchored controls are
/// measured from its lower edge.
/// </summary>
public static class Screen
{
    public const float PageBottom = Letterbox.CanvasHeight - 134.4f;

    public static class Title
    {
        public static readonly CanvasPoint NewGame = new(360, PageBottom - 420);
        public static readonly CanvasPoint Continue = new(360, PageBottom - 300);
        public static readonly CanvasPoint Menu = new(610, 60);
        public static readonly CanvasRect ContinueFace = new(220, PageBottom - 330, 280, 60);
    }

    public static class Opening
    {
        public static readonly CanvasPoint Next = new(360, PageBottom - 170);
    }

    /// <summary>The game page: a 140-unit bar, the 720-unit picture, the turn row, the item bar.</summary>
    public static class Game
    {
        public const float PictureTop = 140f;
        public const float TapRate = 0.711f;

        public static readonly CanvasRect Picture = new(0, PictureTop, 720, 720);
        public static readonly CanvasPoint Left = new(60, 926);
        public static readonly CanvasPoint Back = new(360, 926);
        public static readonly CanvasPoint Right = new(660, 926);
        public static readonly CanvasPoint Settings = new(660, 70);

        /// <summary>A point of the picture (0 … 512 from its top-left corner) on the canvas.</summary>
        public static CanvasPoint PicturePoint(float x, float y) => new(x / TapRate, PictureTop + (y / TapRate));
    }

    /// <summary>
    /// Dialogs are centred in the page area; the close control sits 29.4 units inside the panel's
    /// upper-right corner, the panel 6 units inside its rim.
    /// </summary>
    public static class Dialogs
    {
        private const float Middle = PageBottom / 2;

        /// <summary>A message without options: a card 380 units tall.</summary>
        public static readonly CanvasPoint MessageClose = new(640, Middle - 190 + 6 + 29.4f);

        /// <summary>The settings dialog opened from the title: 1062 units, its foot row holding Quit alone.</summary>
        public static readonly CanvasPoint SettingsClose = new(640, SettingsTop + 6 + 29.4f);

        /// <summary>The language buttons, 325 units above the middle of the controls that hang from the panel's top.</summary>
        public static readonly CanvasPoint Japanese = new(225, SettingsTop + 6 + 519 - 325);

        public static readonly CanvasPoint English = new(495, SettingsTop + 6 + 519 - 325);

        /// <summary>Quit, alone in the foot row over the title, 450 units below that middle.</summary>
        public static readonly CanvasPoint Quit = new(360, SettingsTop + 6 + 519 + 450);

        private const float SettingsTop = Middle - (1062 / 2f);
    }
}

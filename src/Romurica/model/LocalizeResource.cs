namespace Romurica.Model;

/// <summary>Keys of the localized texts. Read message hints are saved as these values, so they never move.</summary>
public enum LocalizeResource
{
    Title = 0,
    NewGame = 1,
    Continue = 2,
    OtherApps = 3,
    Share = 4,
    Review = 5,
    LanguageSetting = 6,
    AudioVolume = 7,
    BGM = 8,
    Sound = 9,
    Menu = 10,
    HowToPlay = 11,
    BackToTitle = 12,
    PrivacyPolicy = 13,
    CameraInstruction = 14,
    HintImages = 15,
    SeeHintMessage = 16,
    CanNotPlayMovieOffline = 17,
    MovieNotFound = 18,
    ShareTextFormat = 19,
    TapToStart = 20,
    InstructionTap = 21,
    InstructionDoubleTap = 22,
    InstructionHint = 23,
    InstructionCamera = 24,
    InstructionMemo = 25,
    StartGame = 26,
    AcquiredTrusts = 27,
    ClearWithoutHints = 28,
    ClearWithHintsFormat = 29,
    LastPuzzleKeyword = 30,
    MovieAdInstruction = 31,
    Empty = 32,
    Yes = 33,
    No = 34,
    PrivactPolicyUri = 35,
    OpeningText = 36,
    CatPrefix = 37,
    CatDescription = 38,
    MissionCompleted = 39,
    ToraMessage1 = 40,
    RunaMessage1 = 41,
    MugiMessage1 = 42,
    InteriMessage1 = 43,
    BossMessage1 = 44,
    ToraMessage2 = 45,
    MugiMessage2 = 46,
    InteriMessage2 = 47,
    BossMessage2 = 48,
    HintNeedItem = 49,
    HintNeedMove = 50,
    HintPuzzle01 = 51,
    HintPuzzle02 = 52,
    HintPuzzle03 = 53,
    HintPuzzle04 = 54,
    HintPuzzle05 = 55,
    HintCracker = 56,
    HintPuzzle06 = 57,
    HintCatTower = 58,
    HintPuzzle07 = 59,
    HintTree = 60,
    HintPuzzle08 = 61,
    HintPuzzle09 = 62,
    HintWreath = 63,
    HintPuzzle10 = 64,
    HintPuzzle11 = 65,
    HintSanta = 66,
    HintPuzzle12 = 67,
    ConsentTitle = 68,
    ConsentSummary = 69,
    ConsentConfirmination = 70,
    ConsentNote = 71,
    ConsentLearnMore = 72,
    ConsentYes = 73,
    ConsentNo = 74,
    ConsentDescription = 75,

    /// <summary>The privacy policy shown in the game while it has no web page of its own.</summary>
    PrivacyPolicyText = 76,

    // Desktop settings; numbered apart so they never meet the keys above.
    FullScreen = 90,
    ShowTapAreas = 91,
    ColourMarks = 92,

    // The desktop's own menu rows and questions.
    Display = 100,
    Quit = 101,
    ConfirmNewGame = 102,
    KeyList = 103,

    /// <summary>The key list's left column, one key (or keys) a line.</summary>
    KeyListKeys = 104,

    /// <summary>What each line's keys do, line for line with <see cref="KeyListKeys"/>.</summary>
    KeyListActions = 105,

    /// <summary>The key list's heading over the controller's lines.</summary>
    KeyListPad = 106,

    /// <summary>The controller's buttons, one (or a few) a line, as <see cref="KeyListKeys"/>.</summary>
    KeyListPadKeys = 107,

    /// <summary>What each line's buttons do, line for line with <see cref="KeyListPadKeys"/>.</summary>
    KeyListPadActions = 108,
}

/*
 * Holds the font sizes that GUIParameters.Classify picks by screen diagonal each time it measures:
 * the PC set from 10 inches, the tablet set from 5.5, the phone set below that. The property
 * defaults are the tablet set, and the other two override only what differs, so changing a default
 * also reaches them.
 */
namespace KeepersVoyage.Game;

/// <summary>The font sizes for one class of screen.</summary>
public sealed record TextParameters
{
    public string DefaultFont { get; init; } = "Fonts/NotoSans-Regular";
    public Color DefaultTextColor { get; init; } = Color.White;
    public int ScopeSize { get; init; } = 20;
    public int WordsTextSize { get; init; } = 20;
    public int TaskPanelTextSize { get; init; } = 20;
    public int DownMessageTextSize { get; init; } = 30;
    public int HintTimerSize { get; init; } = 24;
    public int HolderScoreSize { get; init; } = 18;
    public int HolderMultiSize { get; init; } = 16;
    public int DialogOkTextSize { get; init; } = 20;
    public int DialogCancelTextSize { get; init; } = 20;
    public int DialogStr1Size { get; init; } = 18;
    public int DialogStr2Size { get; init; } = 18;
    public int FirstScreenTextSize { get; init; } = 16;

    public static TextParameters initForPC() => new() { DefaultFont = "NotoSans-Regular", WordsTextSize = 15, TaskPanelTextSize = 15 };

    public static TextParameters initForTablets() => new();

    /// <summary>
    /// Task and word text grows from 20 to 30, while dialog buttons shrink from 20 to 18.
    /// </summary>
    public static TextParameters initForPhones() =>
        new() { WordsTextSize = 30, TaskPanelTextSize = 30, DialogOkTextSize = 18, DialogCancelTextSize = 18 };
}

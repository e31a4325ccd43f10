namespace KeepersVoyage.Game;

/// <summary>The end screen's total of stars, shown on three strips of digits behind a window.</summary>
public sealed class StarsCounterManager : Component
{
    public const string StartKey = "startStarsCount", TotalKey = "starsCount";
    public const int CellsPerStrip = 13;

    const int Highest = 999;

    /// <summary>The strips of the hundreds, the tens and the units.</summary>
    public Node firstDigit = Wired<Node>(), secondDigit = Wired<Node>(), thirdDigit = Wired<Node>();
    public int starsCount;

    public static void SetDigitTo(Node strip, int digit) =>
        strip.AnchoredPosition = strip.AnchoredPosition with { Y = (digit + 1.5f) * strip.Height / CellsPerStrip };

    public void AddNewStars()
    {
        Show(starsCount + 1);
        GameData.SetInt(StartKey, GameData.GetInt(TotalKey));
    }

    protected override void OnStart() => Show(GameData.GetInt(StartKey));

    void Show(int count)
    {
        starsCount = count;
        var shown = Math.Min(count, Highest);
        SetDigitTo(firstDigit, shown / 100);
        SetDigitTo(secondDigit, shown / 10 % 10);
        SetDigitTo(thirdDigit, shown % 10);
    }
}

namespace KeepersVoyage.Game;

// Stars: whole ones for the best play, or tenths that add up over many plays.
public sealed partial class EndScreenController
{
    /// <summary>Fired on <see cref="placeStar"/>, followed by the star's number, as each star arrives.</summary>
    public const string StarTrigger = "star";

    const string TipCountdownKey = "countBeforeShowStarsTip";
    const int PlaysBetweenTips = 3;
    const float StarPauseSeconds = 0.75f, StarBlinkSeconds = 0.25f, BlinkAlpha = 0.3f;
    const float FillStep = 0.1f, FillStepSeconds = 0.2f;

    /// <summary>However few things a location has, its stars are shared out as if over at least this many rounds of play.</summary>
    const int FewestRounds = 15;

    public Node placeStar = Wired<Node>();
    public Sprite? oneStar, twoStar, theerStar;

    /// <summary>One gauge for each star.</summary>
    public List<Image> stars = [];
    public Label? starsPercent;

    /// <summary>The stars that an ordinary play earns: more on the first plays, then a steady share.</summary>
    public float AveragePassForLocation()
    {
        var rounds = GameSettings.roundToMax != 0 ? (int)GameSettings.roundToMax
            : HelpFunctions.GetMaxPlayedItemsCountForLevel(sceneBuildName) / 4;
        rounds = Math.Max(FewestRounds, rounds);

        var steady = GameSettings.starsMax / rounds / 1.5f;
        var passes = HelpFunctions.GetPassCountForLevel(sceneBuildName);
        return passes < rounds / 2 ? steady * ((2f * rounds - 4 * passes) / rounds + 1) : steady;
    }

    void AwardWholeStars(int count)
    {
        // The counter starts from the true total even if the last end screen was left before its first star.
        var total = GameData.GetInt(StarsCounterManager.TotalKey);
        GameData.SetInt(StarsCounterManager.StartKey, total);
        GameData.SetInt(StarsCounterManager.TotalKey, total + count);
        HelpFunctions.SetStarsForLevel(sceneBuildName, count);
        Run(StarsAnimation(count));
    }

    IEnumerable<Wait> StarsAnimation(int countStars)
    {
        var picture = placeStar.Require<Image>();
        Sprite?[] rows = [oneStar, twoStar, theerStar];
        for (var star = 1; star <= countStars; star++)
        {
            yield return Wait.Seconds(StarPauseSeconds);
            picture.Color = Color.White.WithAlpha(BlinkAlpha);

            yield return Wait.Seconds(StarBlinkSeconds);
            picture.Color = Color.White;
            picture.Sprite = rows[star - 1];
            placeStar.Get<Animator>()?.Fire(StarTrigger + star);
            Node.GetInChildren<StarsCounterManager>()?.AddNewStars();
        }
    }

    void AwardFractionalStars(PlayResult result)
    {
        var earned = FractionFor(result);
        Run(NewStarsAnimation(HelpFunctions.GetStarsForLevel(sceneBuildName), earned));
        HelpFunctions.SetStarsForLevel(sceneBuildName, earned);
        if (infoPanel is not { ActiveSelf: true } && StarsTip.IsDue) RemindOfMissingStars();
    }

    float FractionFor(PlayResult result)
    {
        var earned = result.ByTime ? Math.Clamp(1.5f - result.Ratio, 0.2f, 1.2f) : result.Ratio * AveragePassForLocation() / 1.75f;
        earned /= Math.Clamp(HelpFunctions.GetFloatConfig("starsDifficulty"), 0.2f, 5);
        if (HelpFunctions.GetPassCountForLevel(sceneBuildName) == 1) earned = earned / 2 + (sceneBuildIndex == 0 ? 1 : 0.5f);
        return Math.Clamp(earned, 0.1f, 0.4f * GameSettings.starsMax);
    }

    static void RemindOfMissingStars()
    {
        StarsTip.TintNextButton(new Color(0.45f, 0.45f, 0.45f));
        var playsLeft = GameData.GetInt(TipCountdownKey);
        GameData.SetInt(TipCountdownKey, playsLeft == 0 ? PlaysBetweenTips : playsLeft - 1);
        if (playsLeft == 0) StarsTip.Show();
    }

    /// <param name="endValue">The stars to add.</param>
    IEnumerable<Wait> NewStarsAnimation(float startValue, float endValue)
    {
        if (starsPercent is null || stars.Count == 0) yield break;

        // Counted in whole tenths, so that no rounding leaves a full row at 99%.
        var first = (int)MathF.Round(Math.Max(0, startValue) / FillStep);
        var full = (int)MathF.Round(GameSettings.starsMax / FillStep);
        var last = Math.Min(full, first + (int)MathF.Ceiling(endValue * 10));
        for (var tenths = Math.Min(first, last); tenths <= last; tenths++)
        {
            StarGauges.Fill(stars, tenths / 10f);
            starsPercent.Text = $"{(tenths * 100 + full - 1) / full}%";
            yield return Wait.Seconds(FillStepSeconds);
        }
    }
}

using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

/// <summary>How a location was played.</summary>
/// <param name="AsPuzzle">It was cut into pieces, whatever it was built for.</param>
/// <param name="ModeWasChosen">The player picked the mode, so the location's own base values say nothing about it.</param>
public sealed record FinishedPlay(
    float Seconds, int Items, int Points, bool AsPuzzle = false, bool OnPanorama = false, bool ModeWasChosen = false)
{
    public const float ShortestSeconds = 5;

    /// <summary>The play that has just ended in this scene.</summary>
    public static FinishedPlay OfLiveMode()
    {
        var puzzleSeconds = PuzzleMode.Live?.timeSpend;
        return new FinishedPlay(
            Seconds: (GameLogicFind.Live?.timeSpend ?? puzzleSeconds) is { } seconds ? Math.Max(ShortestSeconds, seconds) : 0,
            Items: GameLogicFind.Live?.itemsToFind ?? 0,
            Points: AppController.Instance.scoreValue,
            AsPuzzle: puzzleSeconds is not null,
            OnPanorama: PanoramaScrollingManager.Instance is not null,
            ModeWasChosen: GameSettings.haveModes && GameLogicController.Instance is not null);
    }
}

/// <summary>What a play earned.</summary>
/// <param name="Ratio">Scored by points, the score over the base score; scored by time, the time over the base time.</param>
public sealed record PlayResult(float Score, int Stars, bool ByTime, float Ratio);

/// <summary>Turns a finished play into a score and one to three stars.</summary>
public static class Scoring
{
    const float DefaultItemScore = 1000, DefaultBaseScore = 10000, DefaultBaseTime = 180;
    const float SecondsPerItem = 18, PanoramaAllowance = 1.2f, ExpectedBonus = 1.2f;

    public static PlayResult Judge(FinishedPlay play, LevelParameters level)
    {
        var target = MeasuredByItems(play, level) ? TargetFromItems(play, level) : TargetFromBase(level);
        return target.ItemScore < 0 || play.AsPuzzle ? ByTime(play, target) : ByPoints(play, target);
    }

    static int BaseScoreOf(LevelParameters level) => GameSettings.useNewStarsLogic && level.ItemScore >= 1 ? 0 : level.BaseScore;

    static bool MeasuredByItems(FinishedPlay play, LevelParameters level) => !play.AsPuzzle
        && (play.ModeWasChosen
            || (BaseScoreOf(level) <= 0 && level.BaseTime <= 0 && level.LevelType is not (LevelType.Puzzle or LevelType.Jigsaw)));

    static Target TargetFromItems(FinishedPlay play, LevelParameters level)
    {
        var takesDefault = level.ItemScore <= 0 && (play.ModeWasChosen || level.LevelType is LevelType.Find or LevelType.FindPair);
        var itemScore = takesDefault ? DefaultItemScore : level.ItemScore;
        var seconds = play.Items * SecondsPerItem * (play.OnPanorama ? PanoramaAllowance : 1);
        return new Target(
            itemScore,
            Score: Positive(play.Items * itemScore * ExpectedBonus, DefaultBaseScore),
            Seconds: Positive(level.BaseTime, Positive(seconds, DefaultBaseTime)),
            High: 2, Low: 1.5f);
    }

    static Target TargetFromBase(LevelParameters level) => new(
        level.ItemScore, Positive(BaseScoreOf(level), DefaultBaseScore), Positive(level.BaseTime, DefaultBaseTime), High: 2.75f, Low: 1.4f);

    static PlayResult ByPoints(FinishedPlay play, Target target)
    {
        var timeBonus = target.Seconds / (target.Seconds + play.Seconds);
        var score = play.Points + play.Items * target.ItemScore * timeBonus;
        QelUtils.QelDebugOut($"timeSpend = {Numbers.ToText(play.Seconds)}; timeBonus =  {Numbers.ToText(timeBonus)}");
        QelUtils.QelDebugOut($"sceneScore = {Numbers.ToText(score)}");

        var (ratio, ease) = (score / target.Score, GameSettings.scoreStarsMultiplier);
        return new PlayResult(score, ratio >= target.High * ease ? 3 : ratio >= target.Low * ease ? 2 : 1, ByTime: false, ratio);
    }

    static PlayResult ByTime(FinishedPlay play, Target target)
    {
        var seconds = Math.Max(FinishedPlay.ShortestSeconds, play.Seconds);
        var (baseScore, speed) = (MathF.Truncate(target.Score), target.Seconds / seconds);
        var score = seconds < target.Seconds ? baseScore * 1.25f * speed : baseScore * (0.4f * speed + 0.6f);
        var stars = seconds < 0.33f * target.Seconds ? 3 : seconds < 0.5f * target.Seconds ? 2 : 1;
        return new PlayResult(score, stars, ByTime: true, seconds / target.Seconds);
    }

    static float Positive(float value, float otherwise) => value > 0 ? value : otherwise;

    /// <summary>What a play is measured against. High and Low are the score ratios for three and two stars.</summary>
    readonly record struct Target(float ItemScore, float Score, float Seconds, float High, float Low);
}

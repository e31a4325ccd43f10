namespace KeepersVoyage.Game;

// The level clock with the reward stand's timed challenges, and the count on the preview button.
public abstract partial class PuzzleMode
{
    /// <summary>The clock's text; its parent is the clock panel.</summary>
    public Label? timer;

    /// <summary>The count on the preview button; its grandparent is the badge.</summary>
    public Label? scope;

    /// <summary>Whether the clock counts down.</summary>
    public bool isTimer;

    /// <summary>Seconds of play, as the clock counts them: neither the opening story nor a pause costs the player time.</summary>
    public float timeSpend;

    /// <summary>The length of the countdown, or else the location's longest time-out, in seconds.</summary>
    public int time;

    public bool checkForTime;
    public int keepPreviewHintCount;

    float secondsOnClock;
    int? secondsShown;

    public int min => (int)secondsOnClock / 60;
    public float sec => secondsOnClock - 60 * min;

    void SetClock()
    {
        timer?.Node.Parent?.SetActive(!GameSettings.haveModes);
        time = AppController.GetTimeoutForLevel(Location).DefaultIfEmpty().Max();
        var countdown = TimeLimit.Take();
        if (countdown == 0) return;

        isTimer = true;
        secondsOnClock = time = countdown;
        ShowClock(0);
    }

    void RunClock()
    {
        if (pauseTimer || !isPrescriptEnds) return;

        timeSpend += Clock.Delta;
        secondsOnClock = Math.Max(0, secondsOnClock + (isTimer ? -Clock.Delta : Clock.Delta));
        ShowClock((int)(isTimer ? MathF.Ceiling(secondsOnClock) : secondsOnClock));
        if (isTimer && secondsOnClock == 0) timer?.Color = Color.Red;
    }

    void ShowClock(int seconds)
    {
        if (seconds != secondsShown) timer?.Text = Numbers.ToClock(seconds);
        secondsShown = seconds;
    }

    /// <summary>Books the time of a puzzle just solved against the timed challenges, unless the clock has done so.</summary>
    public void RecordWinningTime()
    {
        if (endGame && !checkForTime) RecordBeatenTimeouts();
    }

    void RecordBeatenTimeouts()
    {
        checkForTime = true;
        if (isTimer ? secondsOnClock > 0 : secondsOnClock < time) HelpFunctions.RecordFindInTime(Location, timeSpend);
    }
}

using System.Globalization;

namespace KeepersVoyage.Game;

// The level clock with the reward stand's timed challenges, and the count on the preview button.
public abstract partial class PuzzleMode
{
    const string CountdownKey = "timer";

    /// <summary>The clock's text; its parent is the clock panel.</summary>
    public Label? timer;

    /// <summary>The count on the preview button; its grandparent is the badge.</summary>
    public Label? scope;

    /// <summary>Whether the clock counts down.</summary>
    public bool isTimer;

    /// <summary>Seconds since the start, pauses included.</summary>
    public float timeSpend;

    /// <summary>The length of the countdown, or else the location's longest time-out, in seconds.</summary>
    public int time;

    public bool checkForTime;
    public int keepPreviewHintCount;

    float secondsOnClock;

    public int min => (int)secondsOnClock / 60;
    public float sec => secondsOnClock - 60 * min;

    static int PreviewHints => AppController.Instance.qelPlayer.FeaturePreviewHint;

    void SetClock()
    {
        timer?.Node.Parent?.SetActive(!GameSettings.haveModes);
        time = AppController.GetTimeoutForLevel(Location).DefaultIfEmpty().Max();
        var countdown = GameData.GetInt(CountdownKey, 0);
        if (countdown == 0) return;

        isTimer = true;
        secondsOnClock = time = countdown;
        GameData.SetInt(CountdownKey, 0);
        ShowClock(0);
    }

    void RunClock()
    {
        timeSpend += Clock.Delta;
        if (pauseTimer || !isPrescriptEnds) return;

        secondsOnClock = Math.Max(0, secondsOnClock + (isTimer ? -Clock.Delta : Clock.Delta));
        ShowClock((int)(isTimer ? MathF.Ceiling(secondsOnClock) : secondsOnClock));
        if (isTimer && secondsOnClock == 0) timer?.Color = Color.Red;
    }

    void ShowClock(int seconds) => timer?.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    void RecordBeatenTimeouts()
    {
        checkForTime = true;
        if (isTimer ? secondsOnClock > 0 : secondsOnClock < time) HelpFunctions.RecordFindInTime(Location, timeSpend);
    }

    void ShowPreviewHintCount()
    {
        keepPreviewHintCount = PreviewHints;
        scope?.Text = HelpFunctions.GetScopeString();
        if (scope is { Text: "" }) scope.Node.Parent?.Parent?.SetActive(false);
    }
}

namespace KeepersVoyage.Game;

// Play time, and the level clock of the reward stand's timed challenges.
public partial class GameLogicFind
{
    /// <summary>Countdown mode: the score text shows the clock.</summary>
    public bool isTimer;

    public bool stopTimer;
    public float timeSpend;

    /// <summary>The length of the level clock, in seconds.</summary>
    public int time;

    float secondsLeft;

    public int min => (int)secondsLeft / 60;
    public float sec => secondsLeft - 60 * min;

    bool IsBeingPlayed => isPrescriptEnds && !pauseScoreTimer;

    /// <summary>Once the location is won, what follows until the end screen costs the player no time.</summary>
    bool IsWon => Get<EndGame>() is { IsWon: true };

    /// <summary>A location with an inventory goes on after its last find, until every key is in its slot.</summary>
    static bool KeysRemain => RepositoryCatcher.Instance is { endGame: false };

    void SetLevelClock()
    {
        var countdown = TimeLimit.Take();
        secondsLeft = time = countdown != 0 ? countdown : AppController.GetTimeoutForLevel(Location).DefaultIfEmpty().Max();
        if (countdown != 0) StartCountdown();
    }

    void StartCountdown()
    {
        isTimer = true;
        score.Node.SetActive(true);
        ShowClock();
        ShowHolder();
        multi.Node.SetActive(false);
        timerBar?.Node.SetActive(false);
        Node.Find("TimerTextBack")?.SetActive(false);
    }

    void CountPlayTime()
    {
        if (isEndGame) return;

        // Where the rules choose, an empty list may be filled again.
        if (selectedItemsCount == 0 && !cancelStandardLogic)
        {
            multi.Text = "";
            isEndGame = true;
        }
        else if (IsBeingPlayed && !IsWon)
        {
            timeSpend += Clock.Delta;
        }
    }

    void RunLevelClock()
    {
        if (!IsBeingPlayed || stopTimer) return;

        // The clock rests while the last entry leaves the panel, or a find in the last second would come too late.
        if (!isEndGame && !IsWon) secondsLeft = Math.Max(0, secondsLeft - Clock.Delta);
        if (isTimer) ShowClock();
        if (secondsLeft <= 0) RunOutOfTime();
        else if (isNullItems && !KeysRemain) RecordBeatenTimeouts();
    }

    void RunOutOfTime()
    {
        if (isTimer) score.Color = Color.Red;
        stopTimer = true;
    }

    /// <summary>Books the time of a play just won against the timed challenges, unless the clock has done so.</summary>
    public void RecordWinningTime()
    {
        if (!stopTimer && secondsLeft > 0 && isNullItems && !KeysRemain) RecordBeatenTimeouts();
    }

    void RecordBeatenTimeouts()
    {
        HelpFunctions.RecordFindInTime(Location, timeSpend);
        isTimer = false;
        stopTimer = true;
    }

    void ShowClock() => score.Text = Numbers.ToClock((int)MathF.Ceiling(secondsLeft));
}

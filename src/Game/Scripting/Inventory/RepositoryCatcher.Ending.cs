namespace KeepersVoyage.Game;

public sealed partial class RepositoryCatcher
{
    const string WellDone = "Well done!";
    const float EndDelay = 2;
    const int Minute = 60;

    public float sec;
    public int min;

    /// <summary>Shows the level clock, which runs only where there is one.</summary>
    public Label? time;
    public bool endGame;

    EndGame? ending;

    /// <summary>Ends the location if every slot holds a key that it waits for.</summary>
    public void CheckKeysAtPosition()
    {
        if (endGame || !slots.Where(slot => slot.Live() is not null).All(HoldsRightKey)) return;

        if (isHashed)
        {
            BlockHash();
            if (GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didLastHashPutOnPlace)) return;
        }

        Run(StandardEnd());
    }

    /// <summary>Fixes every placed key in its slot.</summary>
    public void BlockHash()
    {
        foreach (var slot in KeySlots) slot.Key?.isTargetable = false;
    }

    public IEnumerable<Wait> StandardEnd()
    {
        endGame = true;
        LevelParts.End?.WillClose(SetScoreAndEndGame);
        if (AppController.ShowAutoWellDoneForLevel(Stage.ActiveName)) LevelParts.TaskPanel?.DisplayText(true, WellDone);
        yield return Wait.Seconds(EndDelay);
        SetScoreAndEndGame();
    }

    public void SetScoreAndEndGame()
    {
        BookTime();
        LevelParts.End?.DialogTrue();
    }

    /// <summary>Stops the clock and, unless finds have scored, hands its seconds to the end screen as the level's score.</summary>
    public void BookTime()
    {
        var seconds = (int)sec + Minute * min;
        endGame = true;
        HelpFunctions.RecordFindInTime(Stage.ActiveName, seconds);
        if (AppController.Instance.ScoreValue == 0) AppController.Instance.ScoreValue = seconds;
    }

    protected override void OnFrame()
    {
        if (!Input.MousePresent && Input.Touches is [{ Phase: TouchPhase.Ended }, ..]) OnMouseUp();
        if (!endGame && time is not null && LevelParts.IsPlaying && (ending ??= LevelParts.End) is not { IsWon: true }) Tick(time);
    }

    /// <summary>A key counts once it has arrived, not while it is still gliding there.</summary>
    static bool HoldsRightKey(Node node) =>
        node.Get<PlaceKeysController>() is { Key: { } key } slot && key.Node.IsWithin(node) && slot.waitID.Contains(key.repoID);

    void Tick(Label clock)
    {
        sec += Clock.Delta;
        if (sec >= Minute) (min, sec) = (min + 1, 0);
        clock.Text = Numbers.ToClock(Minute * min + (int)sec);
    }
}

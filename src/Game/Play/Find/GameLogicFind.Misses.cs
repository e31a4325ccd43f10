/*
 * Counts missed taps and, once enough of them fall within one time window, covers the picture for
 * a few seconds and resets the combo. CountMiss only raises the count; the judging is done per
 * frame, where OnFrame runs WatchMisses while the black node is inactive and WaitOutPenalty while
 * it is active. That node's state is therefore the switch between the two phases.
 */
namespace KeepersVoyage.Game;

// Tapping at random does not pay: too many misses in a short time black the picture out.
public partial class GameLogicFind
{
    const float DragDistance = 10;

    public Node black = Wired<Node>();

    /// <summary>A mark that shows the player where a miss was counted, and removes itself.</summary>
    public Template? missTemplate;

    public bool ignoreClickCounting;
    public int countPress;
    public int maxCountPress = 6;
    /// <summary>
    /// Runs only while countPress is above zero, and a further miss does not restart it.
    /// </summary>
    public float timeClick;
    public float maxTimeClick = 15;
    public float countBlack;
    public float maxCountBlack = 3;

    /// <summary>The number of penalties in this play.</summary>
    public int countBlackScreen;

    public void CountMiss(Node background, Vector2 screenPoint)
    {
        if (ignoreClickCounting) return;

        countPress++;
        QelUtils.QelDebugOut($"{GetType().Name} : Update - countPress = {countPress}");
        missTemplate?.Spawn(background).Position = screenPoint;
    }

    void WatchMisses()
    {
        MeasurePressDistance();
        if (countPress > 0) timeClick += Clock.Delta;
        // With the default limits, five misses are forgotten once timeClick passes 15 seconds,
        // while a sixth before then makes the penalty due.
        if (timeClick > maxTimeClick && countPress < maxCountPress)
            ForgetMisses("GameLogicFind : Update - timer ends && not enought clicks");
        if (GameSettings.showBlackScreen && countPress >= maxCountPress) Punish();
    }

    /// <summary>
    /// The distance is recorded and logged only; the miss count does not depend on it.
    /// </summary>
    void MeasurePressDistance()
    {
        if (HelpFunctions.IsUsingJoystick() || !Input.Released("Fire1") || ignoreClickCounting || !Input.MousePresent) return;
        if (!HelpFunctions.IsPlayArea(Input.Pointer) || HelpFunctions.IsActiveItem(Input.Pointer)) return;

        App.summaryTouchMoving = Vector2.Distance(Input.Pointer, App.mouseDownPosition);
        if (App.summaryTouchMoving > DragDistance) QelUtils.QelDebugOut("GameLogicFind : summaryTouchMoving =", App.summaryTouchMoving);
    }

    void Punish()
    {
        if (Get<EndGame>() is { ShowsDialog: true })
        {
            QelUtils.QelDebugOut("Skip bonus - score dialog is opened");
            // Dropping the count keeps this branch from running again each frame while the dialog
            // stays open.
            countPress = 0;
            return;
        }

        QelUtils.QelDebugOut("GameLogicFind : Update - PlayPenalty");
        black.SetActive(true);
        // WaitOutPenalty only adds to this value, so a second penalty would end too early without
        // the reset.
        countBlack = 0;
        countBlackScreen++;
        App.AudioManager.PlayPenalty();
        if (!isTimer) score.Text = Numbers.ToText(App.scoreValue);
        if (timerBar is not null) ResetCombo(timerBar);
    }

    void WaitOutPenalty()
    {
        countBlack += Clock.Delta;
        if (countBlack <= maxCountBlack) return;

        black.SetActive(false);
        // countPress has stayed at its limit during the penalty; left there, it would bring the
        // next penalty one frame later.
        ForgetMisses("GameLogicFind : Update - black ends");
    }

    void ForgetMisses(string logLine)
    {
        QelUtils.QelDebugOut(logLine);
        countPress = 0;
        timeClick = 0;
    }
}

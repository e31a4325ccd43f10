/*
 * Runs the combo window and shows or fades the score display around it. ContinueCombo opens a
 * window, DrainComboWindow shortens it each frame, and when it runs out ResetCombo restores the
 * idle state and the holder fades. The fade runs as a coroutine beside all this and reads
 * isStartTimer at every step, so a new find can call it off. While isTimer is set, the labels and
 * the bar's draining are not drawn.
 */
namespace KeepersVoyage.Game;

// The score holder and the combo: each find within the window is worth one item's score more, and leaves a shorter window.
public partial class GameLogicFind
{
    /// <summary>
    /// One ComboStep below 1, so that the first find brings countClick to 1 and gets the full
    /// window.
    /// </summary>
    const float IdleCombo = 0.8f;
    const float ComboStep = 0.2f;
    const float FirstComboWindow = 5;
    const int HolderFadeSteps = 10;
    const float HolderFadeTime = 1;

    public Node? holder;
    public Label score = Wired<Label>();
    public Label multi = Wired<Label>();
    public Image? timerBar;

    /// <summary>A combo window is running.</summary>
    public bool isStartTimer;

    public float countClick;
    public float timeScore = FirstComboWindow;
    public float timeScoreFull;

    /// <summary>Shows the new total and multiplier, and opens the next combo window.</summary>
    public void ContinueCombo()
    {
        if (!isTimer)
        {
            ShowHolder();
            score.Text = Numbers.ToText(App.scoreValue);
            multi.Text = "x" + Numbers.ToText(App.scoreMultiplierValue);
        }

        isStartTimer = true;
        countClick += ComboStep;
        // Successive finds give 5 / 1.0 = 5 s, 5 / 1.2 = about 4.2 s, then 5 / 1.4 = about 3.6 s.
        timeScore = timeScoreFull = FirstComboWindow / countClick;
    }

    public void DisableScoreHolderHelper() => Run(DisableScoreHolder());

    public IEnumerable<Wait> DisableScoreHolder()
    {
        // A holder with a CanvasGroup fades but stays active; one without is switched off after
        // the same second, unless a combo has started meanwhile.
        if (holder?.Get<CanvasGroup>() is { } group)
        {
            yield return Wait.For(FadeHolder(group));
        }
        else if (holder is { ActiveInHierarchy: true })
        {
            yield return Wait.Seconds(HolderFadeTime);
            if (!isStartTimer) holder.SetActive(false);
        }
    }

    IEnumerable<Wait> FadeHolder(CanvasGroup group)
    {
        for (var step = 0; step < HolderFadeSteps; step++)
        {
            // A running combo restores the display, except when the panel is empty: then the fade
            // goes through to the end.
            if (isStartTimer && !isNullItems)
            {
                group.Alpha = 1;
                yield break;
            }

            group.Alpha -= 1f / HolderFadeSteps;
            yield return Wait.Seconds(HolderFadeTime / HolderFadeSteps);
        }
    }

    void ShowHolder()
    {
        holder?.SetActive(true);
        holder?.Get<CanvasGroup>()?.Alpha = 1;
    }

    void DrainComboWindow()
    {
        if (timerBar is null || pauseScoreTimer || !isStartTimer) return;

        if (!isTimer) timerBar.FillAmount = timeScore / timeScoreFull;
        // A panorama drains at half speed, so a 5 s window lasts 10 s there.
        timeScore -= isPanorama ? Clock.Delta / 2 : Clock.Delta;
        if (timeScore > 0) return;

        // Must be cleared before the fade starts, or FadeHolder would take the combo as still
        // running and stop.
        isStartTimer = false;
        ResetCombo(timerBar);
        if (!isTimer) DisableScoreHolderHelper();
    }

    void ResetCombo(Image bar)
    {
        bar.FillAmount = 0;
        multi.Text = "";
        countClick = IdleCombo;
        App.scoreMultiplierValue = 1;
    }
}

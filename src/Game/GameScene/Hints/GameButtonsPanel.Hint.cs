/*
 * Runs the hint button from press to readiness. HintButton asks GiveHint for the search that suits
 * the level type, and only a hint that was really given starts the recharge. Two routines then run
 * side by side: HintBlockTimer counts down on the label and holds useHints, while
 * HintCooldownBlock disables the button through blockUseHints for its own length of time.
 * DeactivateTimer cuts both short.
 */
using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

// The hint button and its recharge.
public sealed partial class GameButtonsPanel
{
    const int RechargeSeconds = 6, TutorialRechargeSeconds = 3;

    public Node hintButton = Wired<Node>();
    public Label timer = Wired<Label>();
    public Sprite? hintButtonSprite, hintButtonEmptySprite;

    public int countHint;

    /// <summary>A hint was given and the button recharges.</summary>
    public bool useHints;

    /// <summary>The first part of the recharge, during which the button does not answer at all.</summary>
    public bool blockUseHints;

    /// <summary>Seconds of recharge left.</summary>
    public int timeout;

    /// <summary>What the last hint chose.</summary>
    public Node? hintObj;

    Routine? recharge, cooldown;

    public void HintButton()
    {
        if (blockUseHints) return;

        CloseMenuIfNeeded();
        RemoveWordsHighlightingIfNeeded();
        // Tested after the menu and the lit words are dealt with, so a press during the recharge
        // still closes those once the cooldown is over.
        if (useHints) return;

        App.AudioManager.PlayHint();
        hintObj = null;
        // A search that found nothing leaves this false, so the button stays ready and countHint
        // does not move.
        useHints = GiveHint();
        if (useHints) StartRecharge();
    }

    public void DeactivateTimer()
    {
        if (!timer.Node.ActiveSelf) return;

        QelUtils.QelDebugOut("Deactivate Timer");
        // The stopped routines never reach their last lines, so the two calls below restore what
        // those would have reset.
        recharge?.Stop();
        cooldown?.Stop();
        StopsHintBlockTimer();
        BlockHintButton(false);
    }

    public void StopsHintBlockTimer()
    {
        useHints = false;
        ShowRecharging(false);
    }

    bool GiveHint() => levelType switch
    {
        LevelType.Find => GameLogicFind.Instance is { } find && HintFind(find),
        LevelType.FindPair => GameLogicFindPair.Instance is { } pairs && HintPair(pairs),
        LevelType.Difference => GameLogicDifference.Instance is { } differences && HintDifference(differences),
        LevelType.Puzzle => GameLogicPuzzle.Instance is { } puzzle && HintPuzzle(puzzle),
        LevelType.Jigsaw => GameLogicJigsawPuzzle.Instance is { } jigsaw && HintJigsaw(jigsaw),
        _ => NoHint("GameButtonsPanel : Hint for Transiton scene"),
    };

    static bool NoHint(string reason)
    {
        QelUtils.QelDebugOut(reason);
        return false;
    }

    void StartRecharge()
    {
        countHint++;
        timeout = RechargeSeconds;
        // While the tutorial explains hints, the recharge is 3 seconds instead of 6.
        if (Tutorial is { isHintInfoEnabled: true } tutorial)
        {
            timeout = TutorialRechargeSeconds;
            tutorial.EndHintStep();
            AnalyticsManager.Instance.LogEvent("EventTutorialComplete");
        }

        recharge = Run(HintBlockTimer());
        cooldown = Run(HintCooldownBlock());
    }

    IEnumerable<Wait> HintBlockTimer()
    {
        ShowRecharging(true);
        while (timeout > 0)
        {
            // A timeout of 6 shows 00:06 down to 00:01, a second each. A pause found here holds
            // the count before it drops.
            timer.Text = FormattableString.Invariant($"00:{timeout:00}");
            while (HelpFunctions.isGamePaused()) yield return Wait.Frame;
            timeout--;
            yield return Wait.Seconds(1);
        }

        StopsHintBlockTimer();
    }

    IEnumerable<Wait> HintCooldownBlock()
    {
        BlockHintButton(true);
        yield return Wait.Seconds(GameSettings.hintCooldown);
        BlockHintButton(false);
    }

    void BlockHintButton(bool blocked)
    {
        blockUseHints = blocked;
        hintButton.Require<Button>().Enabled = !blocked;
    }

    void ShowRecharging(bool recharging)
    {
        hintButton.Require<Image>().Sprite = recharging ? hintButtonEmptySprite : hintButtonSprite;
        timer.Alpha = recharging ? 1 : 0;
        timer.Node.SetActive(recharging);
        if (HelpFunctions.IsUsingJoystick())
            hintButton.GetInChildren<XBoxControllElement>(includeInactive: true)?.Get<Image>()?.Enabled = !recharging;
    }
}

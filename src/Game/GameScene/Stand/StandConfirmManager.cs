/*
 * Fills a dialog with the text for one slot's challenge, or with the text for a reward already
 * earned, and starts the play on confirmation. StandItemController activates the spawned dialog
 * and calls SetupDialog, whose stored type, name and time PlayButton later turns into a
 * StandVisit, with a countdown only for the timer slot.
 */
using StandItemType = KeepersVoyage.Game.StandItemController.StandItemType;

namespace KeepersVoyage.Game;

/// <summary>Says what a slot of the stand asks for, and offers to go and try.</summary>
public sealed class StandConfirmManager : Component
{
    public Node infoText = Wired<Node>();
    public StandItemType currentType;
    public string levelName = "";
    public int time;

    string Challenge => currentType switch
    {
        StandItemType.FirstPass => Wording.Of("Reward for exploring the scene"),
        StandItemType.SecondPass => Wording.Of("Reward for replay the scene"),
        StandItemType.ThreeStars => ForAllStars(Wording.Of("Reward for 3 star")),
        _ => Wording.Of("This is reward for speed. Complete the mission in %d:%02d to own it!")
            .Replace("%d:%02d", Numbers.ToClock(time)),
    };

    public void SetupDialog(StandItemType type, string name, bool completed, int timeForlevel)
    {
        (currentType, levelName, time) = (type, name, timeForlevel);
        infoText.Write(completed ? Wording.Of("winscreen_reward_already") : Challenge);
    }

    public void PlayButton()
    {
        if (currentType == StandItemType.Timer) LoadLevelWithTimer();
        else LoadLevel();
    }

    public void CancelButton() => KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);

    public void LoadLevel() => Start(new StandVisit(levelName));

    public void LoadLevelWithTimer() => Start(new StandVisit(levelName, time));

    /// <summary>
    /// Where five stars are the most, "Reward for 3 star" becomes "Reward for 5 star", and a run of
    /// three star signs becomes five.
    /// </summary>
    static string ForAllStars(string text) =>
        GameSettings.starsMax == 5 ? text.Replace('3', '5').Replace(Stars(3), Stars(5)) : text;

    static string Stars(int count) => string.Concat(Enumerable.Repeat(Wording.Star, count));

    void Start(StandVisit visit)
    {
        // A refused visit, or a scene already loading, leaves the dialog open. Otherwise it is
        // destroyed once the visit has started.
        if (!visit.Admit() || AppController.Instance.loadSceneInProgress) return;

        visit.Start();
        CancelButton();
    }
}

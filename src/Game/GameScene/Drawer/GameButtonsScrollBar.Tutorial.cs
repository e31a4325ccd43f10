using static KeepersVoyage.Game.PopupInfoBubbleManager;

namespace KeepersVoyage.Game;

// The one time that the drawer opens by itself and explains its entries.
public sealed partial class GameButtonsScrollBar
{
    const float TutorialLockSeconds = 0.5f;

    public Node? mapInfo, timeJumpInfo;
    public bool readyToSkip;

    Routine? lesson;

    static bool TutorialIsDue =>
        HelpFunctions.GetSceneIndex() == GameSettings.drawerTutorialLevel && !GameData.HasKey(DrawerLesson.ShownKey);

    protected override void OnFrame()
    {
        if (!readyToSkip || !Input.Pressed("Fire1")) return;

        readyToSkip = false;
        GameData.SetInt(DrawerLesson.ShownKey, 1);
        DrawerLesson.End();
        Bubble.Close(mapInfo);
        Bubble.Close(timeJumpInfo);
    }

    /// <summary>
    /// The location has been won: the tips go, or never come, since they would stand behind the end screen. Tips that were on show
    /// have been read as far as the player cared to, and are done with; tips that never came are still due on the next visit.
    /// </summary>
    public void EndLesson()
    {
        var wasShown = mapInfo.Live() is not null || timeJumpInfo.Live() is not null;
        if (lesson is not { IsRunning: true } && !wasShown) return;

        lesson?.Stop();
        readyToSkip = false;
        if (wasShown) GameData.SetInt(DrawerLesson.ShownKey, 1);
        DrawerLesson.End();
        Bubble.Close(mapInfo);
        Bubble.Close(timeJumpInfo);
    }

    IEnumerable<Wait> MapInfoTask()
    {
        yield return Wait.For(DrawerLesson.Begin());

        mapInfo = Bubble.Show(
            Node.Find("PopupMenuPanel/Map"), "Click here to overview your roadmap", "MapInfo", BubbleArrowPosition.left);
        timeJumpInfo = Bubble.Show(
            Node.Find("PopupMenuPanel/TimeJump"), "Pass through any location to the next challenge with a single tap", "TimeJumpInfo",
            BubbleArrowPosition.left);

        yield return Wait.Seconds(TutorialLockSeconds);
        readyToSkip = true;
    }
}

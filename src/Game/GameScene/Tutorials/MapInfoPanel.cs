/*
 * Shows both tips together once DrawerLesson.Begin has finished, locks them for two seconds, then
 * lets the next Fire1 press end the lesson and switch the panel off.
 */
namespace KeepersVoyage.Game;

/// <summary>The drawer tutorial for a scene that brings its own two tips.</summary>
public sealed class MapInfoPanel : Component
{
    const float LockSeconds = 2;

    public Node? mapInfo, timeJumpInfo;
    public bool readyToSkip;

    static IPreferences Preferences => World.Service<IPreferences>();

    protected override void OnStart()
    {
        if (Preferences.HasKey(DrawerLesson.ShownKey)) Node.SetActive(false);
        else Run(ShowTips());
    }

    protected override void OnFrame()
    {
        if (!readyToSkip || !Input.Pressed("Fire1")) return;

        // Saved at the dismissal and not when the tips appear, so a player who leaves earlier sees
        // them again.
        Preferences.SetInt(DrawerLesson.ShownKey, 1);
        DrawerLesson.End();
        Node.SetActive(false);
    }

    IEnumerable<Wait> ShowTips()
    {
        yield return Wait.For(DrawerLesson.Begin());
        mapInfo?.SetActive(true);
        timeJumpInfo?.SetActive(true);

        yield return Wait.Seconds(LockSeconds);
        readyToSkip = true;
    }
}

/*
 * Carries out the actions that finish or leave a location, set its lock, call a rule or change the
 * background music. ActionTable calls in here, and the methods work on the AppController, the
 * GamePlayManager's events and values kept in GameData.
 */
namespace KeepersVoyage.Game;

/// <summary>The actions that end a location, lead to another, call rules and change the music.</summary>
static class FlowActions
{
    const float MusicFadeTime = 2;

    static AppController App => AppController.Instance;

    public static void Complete()
    {
        if (LevelParts.End is not { } end) return;

        // A location of keys is scored by the bar's clock, whoever ends it.
        RepositoryCatcher.Instance?.BookTime();
        end.DialogTrue();
    }

    public static void OpenLocation(string location)
    {
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didSceneCompleted);
        HelpFunctions.SetStarsForLevel(Stage.ActiveName, 1);
        // Raises the maximum but never lowers it: after level 4, a maximum of 4 becomes 5 and one
        // of 7 stays.
        if (App.LastPlayedLevel + 1 > App.MaxPlayedLevel) App.MaxPlayedLevel = App.LastPlayedLevel + 1;

        // The route is left if the player is not on it, or if its next step names another
        // location. A missing next step does not count as leaving.
        var leavesRoute = !App.CheckOnRoute
            || (App.route.ElementAtOrDefault(App.CurrentStepIndex + 1) is { } next && next.location != location);
        // SetCurrentStep is called only while the route is kept; if it returns true, the way still
        // leads to the map.
        if (leavesRoute || App.SetCurrentStep()) Departure.To(HelpFunctions.MapIndex, location);
        else Departure.To(HelpFunctions.LoadScreenIndex);
    }

    public static void SetUnlocked(string? location, bool unlocked) =>
        GameData.SetInt(StandVisit.UnlockedKey(location ?? ""), unlocked ? 1 : 0);

    public static void RunRule(string name)
    {
        QelUtils.QelDebugOut($"GamePlay is going to run rule: {name}");
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_callRule, name == "" ? null : name);
    }

    public static void ChangeMusic(string file)
    {
        // Folder and extension are dropped, so "a/b.mp3" is loaded as "Sounds/b". If nothing
        // loads, the current music plays on.
        var path = "Sounds/" + Path.GetFileNameWithoutExtension(file);
        if (HelpFunctions.LoadAsset<AudioClip>(path) is not { } clip) return;

        var source = App.AudioManager.BackgroundSource;
        // The same clip is neither faded in nor stored again.
        if (source.Clip?.Name == clip.Name)
        {
            if (!HelpFunctions.IsPreMenu()) source.Play();
            return;
        }

        QelUtils.QelDebugOut($"load music form {path}");
        GameData.SetString("BackgroundSourceClip", path);
        App.AudioManager.ChangeMusic(clip, MusicFadeTime);
    }
}

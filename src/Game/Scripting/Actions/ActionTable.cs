/*
 * Looks up a rule's action by its type in one of two tables and runs the entry found there.
 * GamePlayManager.ActionOnScene comes here once the delay is over: where IsItemRequired holds, it
 * passes the node it has found and the first table is used, otherwise the second is used with the
 * actor's name. A type must therefore stand in the table that agrees with IsItemRequired, or its
 * action silently does nothing. The entries only pick parameters out of the action and pass them
 * on, and longer effects run as routines of the GamePlayManager.
 */
using static KeepersVoyage.Game.GPAction.ActType;

namespace KeepersVoyage.Game;

/// <summary>What each type of action does. The types that are in neither table are accepted and do nothing.</summary>
static class ActionTable
{
    /// <summary>
    /// The node is never null here, because ActOnTarget looks it up first. Opacity passes its alpha
    /// on unchecked, and FadeActions gives a negative one a meaning of its own. Rotation is
    /// immediate and relative: an angle of 30 performed twice takes 60 off the node's angle.
    /// ZoomToObject sends a default rectangle, which ZoomGoal reads as a request to use the object
    /// instead.
    /// </summary>
    static readonly Dictionary<GPAction.ActType, Action<GPAction, Node>> OnTarget = new()
    {
        [AT_Hide] = (action, target) => FadeActions.Fade(target, 0, action.DurationOr(GPAction.defaultHideDuration)),
        [AT_Show] = (action, target) => FadeActions.Fade(target, 1, ShowTime(action)),
        [AT_ShowNotInteractable] = (action, target) => FadeActions.Fade(target, 1, ShowTime(action), tappable: false),
        [AT_Opacity] = (action, target) => FadeActions.Fade(target, action.alpha, ShowTime(action)),
        [AT_MoveBy] = (action, target) =>
            Rules.Run(Rules.MoveBy(target, action.x, action.y, action.DurationOr(GPAction.defaultMoveDuration))),
        [AT_Rotate] = (action, target) => target.Angle -= action.angle,
        [AT_Activate] = (_, target) => ItemActions.Activate(target),
        [AT_Deactivate] = (_, target) => ItemActions.Deactivate(target),
        [AT_SelectItemToHint] = (_, target) => ItemActions.PointHintAt(target),
        [AT_Start] = (_, target) => StoryActions.Start(target),
        [AT_Start2] = (_, target) => StoryActions.Start(target),
        [AT_Stop] = (_, target) => StoryActions.Stop(target),
        [AT_ZoomToObject] = (action, target) => ViewActions.ZoomIn(target, ZoomTime(action), default),
        [AT_ScrollToItem] = (action, target) => GameButtonsPanel.Instance?.ScrollMoveToObj(target, ZoomTime(action), 0),
        [AT_MessageOnMap] = (action, target) => HintActions.ShowMessage(target, action.message),
    };

    /// <summary>
    /// The string is the act's actor, or "" if it has none. CheckCompleted can share its entry with
    /// Completed because ActionOnScene has already given up if a mode still has selected items.
    /// ClearExtraHint passes half the delay as a grace time, on top of the delay already waited:
    /// with a delay of 4, a hint met by interrupted play is cleared 2 seconds after play resumes.
    /// </summary>
    static readonly Dictionary<GPAction.ActType, Action<GPAction, string>> OnActorName = new()
    {
        [AT_Completed] = (_, _) => FlowActions.Complete(),
        [AT_CheckCompleted] = (_, _) => FlowActions.Complete(),
        [AT_OpenTarget] = (_, location) => FlowActions.OpenLocation(location),
        [AT_LockLocation] = (action, _) => FlowActions.SetUnlocked(action.actorId, false),
        [AT_UnlockLocation] = (action, _) => FlowActions.SetUnlocked(action.actorId, true),
        [AT_RunRule] = (_, name) => FlowActions.RunRule(name),
        [AT_SetFlag] = (_, flag) => Rules.SetFlag(Logged("Set flag: ", flag)),
        [AT_SetPersistentFlag] = (_, flag) => Rules.SetPersistentFlag(Logged("Set persistent flag: ", flag)),
        [AT_ClearFlag] = (_, flag) => Rules.ClearFlag(Logged("Clear flag: ", flag)),

        [AT_SetHint] = (_, text) => LevelParts.TaskPanel?.DisplayText(true, text),
        [AT_ClearHint] = (_, _) => LevelParts.TaskPanel?.DisplayText(false, ""),
        [AT_SetImageHint] = (_, picture) => LevelParts.TaskPanel?.DisplayImage(true, picture),
        [AT_ClearImageHint] = (_, _) => LevelParts.TaskPanel?.DisplayImage(false, ""),
        [AT_SetExtraHint] = (action, text) => Rules.Run(HintActions.ShowExtraHint(text, action.actDuration)),
        [AT_ClearExtraHint] = (action, _) => Rules.Run(HintActions.ClearExtraHint(action.delay / 2)),

        [AT_SetHidden] = (_, item) => ItemActions.SetHidden(Logged("Set hidden: ", item), true),
        [AT_SetNotHidden] = (_, item) => ItemActions.SetHidden(Logged("Set not hidden: ", item), false),
        [AT_ToRepo] = (_, key) => ItemActions.PutInInventory(key),

        [AT_InitialZoom] = (_, _) => ViewActions.ResetZoom(view => view.AdjustZooming(null, null)),
        [AT_ZoomOut] = (action, _) => ViewActions.ResetZoom(view => view.ZoomOut(action.actDuration)),
        [AT_ZoomRect] = (action, _) => ViewActions.ZoomIn(null, ZoomTime(action), action.GetRect()),
        [AT_ShakeDisplay] = (action, _) => ViewActions.Shake(ZoomTime(action)),
        [AT_LockScreen] = (_, _) => ViewActions.Lock(true),
        [AT_UnlockScreen] = (_, _) => ViewActions.Lock(false),
        [AT_FixScroll] = (_, _) => LevelParts.View?.FixScroll(true),
        [AT_UnfixScroll] = (_, _) => LevelParts.View?.FixScroll(false),
        [AT_StopSceneTimer] = (_, _) => HelpFunctions.PauseGame(true),

        [AT_PlaySoundFile] = (action, _) => Audio.PlaySpecificSound(Logged("GamePlay sound file: ", action.file), 1, false, false),
        [AT_PlaySoundLoopFile] = (action, _) => Audio.PlaySpecificSound(Logged("GamePlay sound loop file: ", action.file), 1, true, false),
        [AT_StopSound] = (action, _) => Audio.StopSpecificSound(Logged("GamePlay stop sound file: ", action.file)),
        [AT_PlayBackSound] = (action, _) => FlowActions.ChangeMusic(Logged("GamePlay back sound: ", action.file)),
    };

    /// <summary>
    /// Looked up at each use, since the tables are built once and must not hold on to the instance
    /// of that moment.
    /// </summary>
    static GamePlayManager Rules => GamePlayManager.Instance;

    static AudioManager Audio => AppController.Instance.AudioManager;

    /// <summary>
    /// A type without an entry gives a null delegate, which the conditional call skips.
    /// </summary>
    public static void Perform(GPAct act, Node target) =>
        OnTarget.GetValueOrDefault(act.targetAction.type)?.Invoke(act.targetAction, target);

    /// <summary>
    /// Entries may rely on a name that is not null; RunRule turns "" back into null for its event.
    /// </summary>
    public static void Perform(GPAct act) =>
        OnActorName.GetValueOrDefault(act.targetAction.type)?.Invoke(act.targetAction, act.Actor ?? "");

    /// <summary>
    /// Opacity uses this too, so an opacity of 0 falls back on the show time and not on the hide
    /// time.
    /// </summary>
    static float ShowTime(GPAction action) => action.DurationOr(GPAction.defaultShowDuration);

    /// <summary>
    /// Serves scrolling and shaking as well as zooming.
    /// </summary>
    static float ZoomTime(GPAction action) => action.DurationOr(GPAction.defaultZoomDuration);

    /// <summary>
    /// Returns the name it logs, so that an entry can log and pass on the argument in one
    /// expression; null comes back as "".
    /// </summary>
    static string Logged(string what, string? name)
    {
        QelUtils.QelDebugOut(what + name);
        return name ?? "";
    }
}

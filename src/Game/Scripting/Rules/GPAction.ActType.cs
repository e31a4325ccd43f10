/*
 * Defines the action and sound types and derives from their names the text codes that rule files
 * use. GPAction looks a code up in these lists and casts its index to the enum, so the members
 * must keep running from 0 without gaps or explicit values. For example, AT_SwitchOn gives
 * "switchon" at index 6, which casts back to AT_SwitchOn.
 */
namespace KeepersVoyage.Game;

public sealed partial class GPAction
{
    /// <summary>
    /// What an action can do.
    /// A rule file names a type without the "AT_", in any case; docs/stories.md lists the effects.
    /// </summary>
    public enum ActType
    {
        AT_None,
        AT_Completed,
        AT_CheckCompleted,
        /// <summary>
        /// GPAct.IsItemRequired treats everything from here to AT_Deactivate as needing a scene
        /// object, so a type inserted in between joins that group.
        /// </summary>
        AT_Hide,
        AT_Show,
        AT_ShowNotInteractable,
        AT_SwitchOn,
        AT_SwitchOff,
        AT_Start,
        AT_Start2,
        AT_Stop,
        AT_Activate,
        AT_Deactivate,
        AT_SetHint,
        AT_ClearHint,
        AT_SetImageHint,
        AT_ClearImageHint,
        AT_SetExtraHint,
        AT_ClearExtraHint,
        AT_RemoveItem,
        AT_SelectItemToHint,
        AT_RepoUncollect,
        AT_ToRepo,
        AT_RepoClear,
        AT_MoveBy,
        AT_Rotate,
        AT_OpenTarget,
        AT_SetFlag,
        AT_SetPersistentFlag,
        AT_SetHidden,
        AT_SetNotHidden,
        AT_ClearFlag,
        AT_InitialZoom,
        AT_ZoomRect,
        AT_ZoomOut,
        AT_ZoomToObject,
        AT_ShakeDisplay,
        AT_RunRule,
        AT_PlaySoundFile,
        AT_PlaySoundLoopFile,
        AT_PlayBackSound,
        AT_StopSound,
        AT_ScrollToItem,
        AT_ScrollToPoint,
        AT_Opacity,
        AT_StopSceneTimer,
        AT_ModifyEmitter,
        AT_LockScreen,
        AT_UnlockScreen,
        AT_FixScroll,
        AT_UnfixScroll,
        AT_ScriptingMode,
        AT_ExitScriptingMode,
        AT_LockLocation,
        AT_UnlockLocation,
        AT_MessageOnMap,
        /// <summary>
        /// GPAct.IsItemRequired counts any value above this one as needing a scene object.
        /// </summary>
        AT_RepoUncollectAll,
    }

    public enum SoundType { ST_None, ST_Missed, ST_Error, ST_Found, ST_Completed }

    public static readonly IReadOnlyList<string> actsTextCodes = CodesOf<ActType>();
    public static readonly IReadOnlyList<string> soundsTextCodes = CodesOf<SoundType>();

    /// <summary>
    /// Cuts each name after its first underscore; a name without one stays whole, since IndexOf
    /// gives -1 and the cut starts at 0.
    /// </summary>
    static string[] CodesOf<T>() where T : struct, Enum =>
        [.. Enum.GetNames<T>().Select(name => name[(name.IndexOf('_') + 1)..].ToLowerInvariant())];
}

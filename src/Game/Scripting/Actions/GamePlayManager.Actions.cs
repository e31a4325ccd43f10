using static KeepersVoyage.Game.GPAction.ActType;

namespace KeepersVoyage.Game;

public sealed partial class GamePlayManager
{
    /// <summary>An inventory action of the scene just left still runs if it was due within this many seconds.</summary>
    const float LateInventoryLimit = 2;

    /// <summary>Starts one action of a rule, unless it belongs to another scene than the active one.</summary>
    public void DoAction(GPAct act, string scene)
    {
        var action = act.targetAction;
        var isHere = scene == HelpFunctions.GetSceneName();
        var isInventoryAction = action.type is AT_RepoUncollect or AT_ToRepo or AT_RepoClear or AT_RepoUncollectAll;

        if (action.type == AT_MessageOnMap && HelpFunctions.IsMenu()) Run(ActionOnScene(act, 0));
        else if (isHere) Await(act, Run(ActionOnScene(act, Math.Max(action.delay, 0))));
        else if (isInventoryAction && action.delay < LateInventoryLimit) Run(ActionOnScene(act, 0));
        else QelUtils.QelDebugOut($"ERROR:action for scene {scene}");
    }

    public IEnumerable<Wait> ActionOnScene(GPAct act, float delay)
    {
        var type = act.targetAction.type;
        if (type == AT_CheckCompleted)
        {
            yield return Wait.Frame;
            if (HelpFunctions.FindModes.Any(mode => mode.selectedItemsCount != 0)) yield break;
        }

        if (type is AT_Completed or AT_CheckCompleted or AT_OpenTarget) HelpFunctions.LockScreen(true);
        yield return Wait.Seconds(delay);

        NoteStarted(act);
        if (act.IsItemRequired()) ActOnTarget(act);
        else ActionTable.Perform(act);
    }

    static void ActOnTarget(GPAct act)
    {
        // Rules are written for a location's own items, which the other modes of the mode panel cut up or double.
        if (GameSettings.haveModes && AppController.Instance.gameType > GameLogicController.GameType.FindObjectByImage) return;

        if (act.Actor is { } actor && Node.Find(actor) is { } target) ActionTable.Perform(act, target);
        else if (act.targetAction.type is AT_Start or AT_Start2) StoryActions.StartStory(act.Actor ?? "");
        else QelUtils.QelDebugOut($"ERROR::action, can't find objectId: {act.Actor}");
    }
}

using static KeepersVoyage.Game.GPAction.ActType;

namespace KeepersVoyage.Game;

/// <summary>One run of one action, for one event.</summary>
public sealed class GPAct
{
    public readonly GPAction targetAction;
    public readonly string? sourceItemId;

    public GPAct(GPAction targetAction, string? sourceItemId)
    {
        this.targetAction = targetAction;
        this.sourceItemId = sourceItemId;
        QelUtils.QelDebugOut($"GPAct: source: {sourceItemId}, action: {targetAction.Description()}");
    }

    /// <summary>What the action works on: its own actor, or else the actor of the event.</summary>
    public string? Actor => string.IsNullOrEmpty(targetAction.actorId) ? sourceItemId : targetAction.actorId;

    /// <summary>Whether the actor names an object of the scene.</summary>
    public bool IsItemRequired() => targetAction.type is AT_None or (>= AT_Hide and <= AT_Deactivate) or AT_RemoveItem
        or AT_SelectItemToHint or AT_MoveBy or AT_Rotate or AT_ZoomToObject or AT_ScrollToItem or AT_Opacity or AT_ModifyEmitter
        or AT_MessageOnMap or > AT_RepoUncollectAll;
}

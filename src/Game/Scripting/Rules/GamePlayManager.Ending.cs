using static KeepersVoyage.Game.GPAction.ActType;

namespace KeepersVoyage.Game;

// What the rules have set in motion: a quit asks whether it is bound to complete the location.
public sealed partial class GamePlayManager
{
    /// <summary>The actions that wait for their delay, each with its wait.</summary>
    readonly List<(GPAction Action, string? Actor, Routine Wait)> waiting = [];

    /// <summary>The stories and animations that rules have started and that have not yet said that they are over.</summary>
    readonly HashSet<string> playing = [];

    /// <summary>
    /// Whether a completion of the location is on its way: an action waits that completes it, or that starts a story, or calls a
    /// rule, that leads on to one; or such a story plays.
    /// </summary>
    public bool IsCompletionUnderway()
    {
        var scene = Stage.ActiveName;
        HashSet<Rule> seen = [];
        return waiting.Exists(entry => entry.Wait.IsRunning && Completes(entry.Action, entry.Actor))
            || playing.Any(story => Leads(FindRuleFor(Rule.EventType.ET_didScriptFinished, story, scene)));

        bool Completes(GPAction action, string? actor) => action.type switch
        {
            AT_Completed => true,
            AT_CheckCompleted => !HelpFunctions.FindModes.Any(mode => mode.selectedItemsCount != 0),
            AT_Start or AT_Start2 when actor is not null => Leads(FindRuleFor(Rule.EventType.ET_didScriptFinished, actor, scene)),
            AT_RunRule when actor is not null => Leads(FindRuleFor(Rule.EventType.ET_callRule, actor, scene)),
            _ => false,
        };

        bool Leads(Rule? rule)
        {
            if (rule is null || !seen.Add(rule)) return false;

            var chosen = (rule.conditions ?? []).All(condition => condition.Check()) ? rule.actions : rule.elseActions;
            return (chosen ?? []).Exists(action => Completes(action, string.IsNullOrEmpty(action.actorId) ? rule.itemId : action.actorId));
        }
    }

    void Await(GPAct act, Routine wait)
    {
        waiting.RemoveAll(entry => !entry.Wait.IsRunning);
        waiting.Add((act.targetAction, act.Actor, wait));
        NoticeCompletion();
    }

    void NoteStarted(GPAct act)
    {
        if (act.targetAction.type is not (AT_Start or AT_Start2) || act.Actor is not { } story) return;

        playing.Add(story);
        NoticeCompletion();
    }

    /// <summary>From the moment that its completion is on its way, the location counts as won.</summary>
    void NoticeCompletion()
    {
        if (LevelParts.End is { IsWon: false } end && IsCompletionUnderway()) end.WillBeCompleted();
    }

    void NoteFinished(Rule.EventType eventType, string? actorId)
    {
        if (eventType == Rule.EventType.ET_didScriptFinished && actorId is not null) playing.Remove(actorId);
    }

    void ForgetWhatIsUnderway()
    {
        waiting.Clear();
        playing.Clear();
    }
}

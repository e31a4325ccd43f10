using System.Text;
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>One rule of a rule file: the event that it answers, its conditions, and the actions to run when they hold or fail.</summary>
public sealed partial class Rule(XElement element)
{
    public readonly EventType eventType = ParseEvent(element.Attr("event"));
    public readonly string? name = element.Attr("name");
    public readonly string? itemId = element.Attr("item");
    public string? sceneId = element.Attr("scene");
    public readonly string? routeStep = element.Attr("routeStep");
    public List<GPAction>? actions;
    public List<GPAction>? elseActions;
    public List<GPCondition>? conditions;
    public readonly bool cancelStd = element.Attr("cancelstd") == "yes";
    public readonly bool retBool = element.Attr("retbool") == "yes";

    public void AddAction(XElement action) => (actions ??= []).Add(new GPAction(action));

    public void AddElseAction(XElement action) => (elseActions ??= []).Add(new GPAction(action));

    public void AddCondition(XElement condition) => (conditions ??= []).Add(new GPCondition(condition));

    /// <summary>Whether the rule is meant for this very actor or, when rules are called, bears the called name.</summary>
    public bool CheckStrictEvent(EventType type, string? actorId, string? scene)
    {
        if (!AppliesAtCurrentStep) return false;
        if (type == EventType.ET_callRule) return name == actorId && sceneId == scene;

        return eventType == type && (string.IsNullOrEmpty(actorId) || actorId == itemId) && AppliesIn(scene);
    }

    /// <summary>As the strict check, but a rule without an item answers for every actor.</summary>
    public bool CheckSoftEvent(EventType type, string? actorId, string? scene) =>
        AppliesAtCurrentStep
        && eventType == type
        && (string.IsNullOrEmpty(actorId) || string.IsNullOrEmpty(itemId) || actorId == itemId)
        && AppliesIn(scene);

    /// <summary>Starts the actions, or the else-actions, and answers whether the rule takes over from whoever raised the event.</summary>
    public bool RunEvent(EventType type, string? actorId, string scene)
    {
        QelUtils.QelDebugOut(Description());
        var chosen = (conditions ?? []).All(Holds) ? actions : elseActions;
        foreach (var action in chosen ?? []) GamePlayManager.Instance.DoAction(new GPAct(action, actorId), scene);

        return type == EventType.ET_isSceneCompleted ? retBool : cancelStd;
    }

    public string Description()
    {
        var text = new StringBuilder($"Rule for event type: \"{EventDescription(eventType)}\"\n");
        AddLine("\t name: ", name);
        AddLine("\t item: ", itemId);
        AddLine("\t scene: ", sceneId);
        AddLine("\t route step: ", routeStep);
        if (cancelStd) text.Append("\t +cancel standart processing\n");
        AddSection(" ----- Conditions -----", conditions?.Select(condition => condition.Description()));
        AddSection(" ----- Actions -----", actions?.Select(action => action.Description()));
        AddSection(" ----- Else Actions -----", elseActions?.Select(action => action.Description()));
        return text.ToString();

        void AddLine(string label, string? value)
        {
            if (value is not null) text.Append(label).Append(value).Append('\n');
        }

        void AddSection(string header, IEnumerable<string>? lines)
        {
            if (lines is not null) text.AppendJoin('\n', [header, .. lines, " -------------------"]).Append('\n');
        }
    }

    bool AppliesAtCurrentStep => string.IsNullOrEmpty(routeStep) || routeStep == AppController.Instance.CurrentStep;

    bool AppliesIn(string? scene) => string.IsNullOrEmpty(sceneId) || sceneId == scene;

    static bool Holds(GPCondition condition)
    {
        var holds = condition.Check();
        QelUtils.QelDebugOut((holds ? "Condition is OK\n" : "Condition is FALSE, switch to 'else' block\n") + condition.Description());
        return holds;
    }
}

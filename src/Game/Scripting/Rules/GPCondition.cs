/*
 * Turns one XML condition element into a typed test with parameters and an optional inversion. The
 * constructor parses it and reports missing parameters; Check reads the inventory bar or the flags
 * afresh on each call.
 */
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>One condition of a rule, about the inventory or the rule flags.</summary>
public sealed class GPCondition
{
    public enum ConditionType { CN_None, CN_InSlot, CN_InRepo, CN_Collected, CN_IsFlag }

    const int MostParameters = 100;

    /// <summary>
    /// Must keep the order of ConditionType, because the constructor casts an index in this list to
    /// the enum. An absent or unlisted type gives index 0, CN_None.
    /// </summary>
    public static readonly IReadOnlyList<string> conditionTextCodes = ["none", "objInSlot", "objInRepo", "collected", "isFlag"];

    public readonly ConditionType type;
    public readonly List<string> param;
    public readonly bool invers;

    public GPCondition(XElement element)
    {
        type = (ConditionType)ScriptValues.CodeIndex(conditionTextCodes, element.Attr("type"), StringComparison.OrdinalIgnoreCase);
        // Gaps close up: if only p2 is given, its value lands in param[0].
        param = [.. Enumerable.Range(1, MostParameters).Select(n => element.Attr($"param{n}") ?? element.Attr($"p{n}")).OfType<string>()];
        invers = ScriptValues.IsYesInAnyCase(element.Attr("inverse"));
        if (param.Count < NeededParameters) element.Report($"{Code} needs {NeededParameters} parameter(s) and will never hold");
    }

    string Code => conditionTextCodes[(int)type];

    int NeededParameters => type switch { ConditionType.CN_InSlot => 2, ConditionType.CN_InRepo => 1, _ => 0 };

    public bool Check()
    {
        // Returning before the inversion makes an inverted condition fail here too, and keeps the
        // indexing below in range.
        if (param.Count < NeededParameters) return false;

        // An inventory condition where there is no bar has no answer, so it fails whether or not it is inverted.
        bool? answer = (type, RepositoryCatcher.Instance) switch
        {
            (ConditionType.CN_None, _) => true,
            (ConditionType.CN_IsFlag, _) => param.Where(flag => flag != "").All(GamePlayManager.Instance.isFlag),
            (_, null) => null,
            (ConditionType.CN_InSlot, var bar) => bar.GetObjectInSlotName(param[1]) == param[0],
            (ConditionType.CN_InRepo, var bar) => bar.IsObjectInRepo(param[0]),
            _ => true,
        };
        // Inversion negates the flag list as a whole: with two flags, it holds once either is
        // unset.
        return answer == !invers;
    }

    public string Description() =>
        $"GPCondition {(invers ? "NOT " : "")}\"{Code}\""
        + string.Concat(param.Where(value => value != "").Select(value => $", param: \"{value}\""));
}

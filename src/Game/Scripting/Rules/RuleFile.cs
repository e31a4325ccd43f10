using System.Xml;
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>
/// Reads the rules of a rule file. A faulty rule is reported and ends the reading there: the rules before it stay, and none
/// after it is read, since a later rule may count on one that is missing.
/// </summary>
public static class RuleFile
{
    public static IEnumerable<Rule> Load(string path) => HelpFunctions.LoadText(path) is { } text ? Parse(text, path) : [];

    public static IEnumerable<Rule> Parse(string text, string path) =>
        (XmlResource.Parse(text, path) ?? FirstElementAlone(text, path)).All("rule").Select(Read).TakeWhile(rule => rule is not null)
            .OfType<Rule>();

    /// <summary>Null for a faulty rule, which has been reported.</summary>
    static Rule? Read(XElement element)
    {
        try
        {
            var rule = new Rule(element);
            QelUtils.QelDebugOut($"actionsRules count = {element.All("action").Count()}");
            foreach (var action in element.All("action")) rule.AddAction(action);
            foreach (var action in element.All("elseaction").Concat(element.All("else"))) rule.AddElseAction(action);
            foreach (var condition in element.All("condition")) rule.AddCondition(condition);
            QelUtils.QelDebugOut(rule.Description());
            return rule;
        }
        catch (ScriptFault fault)
        {
            fault.Report();
            return null;
        }
    }

    /// <summary>What can be saved of a file whose fault, already reported, lies after its top-level element.</summary>
    static XDocument? FirstElementAlone(string text, string path)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            if (reader.MoveToContent() != XmlNodeType.Element) return null;

            var element = XElement.Load(reader.ReadSubtree(), LoadOptions.PreserveWhitespace);
            return XmlResource.Parse(element.ToString(SaveOptions.DisableFormatting), path);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}

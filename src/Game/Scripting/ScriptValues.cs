using System.Globalization;
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>Reads the values of rule files and story scripts. A number that is none throws a <see cref="ScriptFault"/>.</summary>
public static class ScriptValues
{
    public static float ToNumber(string text, XObject place) =>
        Numbers.ToFloat(text, NumberStyles.Any) ?? throw new ScriptFault(place, $"\"{text}\" is not a number");

    /// <summary>A number written out in the attribute itself.</summary>
    public static float PlainNumber(this XElement element, string name, float absent = 0) =>
        element.Attribute(name) is { } attribute ? ToNumber(attribute.Value, attribute) : absent;

    /// <summary>An attribute that may name a variable of the game map; null when absent.</summary>
    public static string? VarText(this XElement element, string name) =>
        element.Attr(name) is { } value ? HelpFunctions.GetVarFromGamemap(value) : null;

    public static float? VarNumber(this XElement element, string name) =>
        element.Attribute(name) is { } attribute ? ToNumber(HelpFunctions.GetVarFromGamemap(attribute.Value), attribute) : null;

    public static int VarInt(this XElement element, string name, int absent = 0) => element.Attribute(name) is { } attribute
        ? Numbers.ToInt(HelpFunctions.GetVarFromGamemap(attribute.Value))
            ?? throw new ScriptFault(attribute, $"\"{attribute.Value}\" is not a whole number")
        : absent;

    /// <summary>The member of an enumeration whose code is given, or its first member for a code that is not in the list.</summary>
    public static int CodeIndex(IReadOnlyList<string> codes, string? code, StringComparison comparison) =>
        Enumerable.Range(0, codes.Count).FirstOrDefault(index => codes[index].Equals(code, comparison));

    public static bool IsYesInAnyCase(string? text) => "yes".Equals(text, StringComparison.OrdinalIgnoreCase);
}

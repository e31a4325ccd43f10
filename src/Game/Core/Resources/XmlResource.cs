using System.Xml;
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>Reads the game's XML resources. Every fault in one gives a single error line that names the file and the place.</summary>
public static class XmlResource
{
    sealed record Origin(string Path);

    /// <summary>The document at a resource path; null when there is none, or when it is broken, which is logged.</summary>
    public static XDocument? Load(string path) => HelpFunctions.LoadText(path) is { } text ? Parse(text, path) : null;

    /// <summary>The same, for a reader that leaves it to the document's owner to report that it is broken.</summary>
    public static XDocument? LoadQuietly(string path) =>
        HelpFunctions.LoadText(path) is { } text ? Parse(text, path, reportsFault: false) : null;

    public static XDocument? Parse(string text, string path, bool reportsFault = true)
    {
        try
        {
            var document = XDocument.Parse(text, LoadOptions.SetLineInfo);
            document.AddAnnotation(new Origin(path));
            return document;
        }
        catch (XmlException fault)
        {
            if (reportsFault) QelUtils.QelDebugError($"In: {path} error: {fault.Message}");
            return null;
        }
    }

    /// <summary>Logs a fault in an element or attribute, once however often that place is read.</summary>
    public static void Report(this XObject place, string fault)
    {
        if (place.Annotations<string>().Contains(fault)) return;

        place.AddAnnotation(fault);
        IXmlLineInfo position = place;
        var path = place.Document?.Annotation<Origin>()?.Path;
        QelUtils.QelDebugError($"In: {path} error: {fault}. Line {position.LineNumber}, position {position.LinePosition}.");
    }

    /// <summary>The first element of that name at any depth.</summary>
    public static XElement? First(this XContainer? container, string name) => container?.Descendants(name).FirstOrDefault();

    /// <summary>Every element of that name at any depth, in document order.</summary>
    public static IEnumerable<XElement> All(this XContainer? container, string name) => container?.Descendants(name) ?? [];

    /// <summary>An attribute's value; null when it, or the element, is absent.</summary>
    public static string? Attr(this XElement? element, string name) => AttributeOf(element, name)?.Value;

    public static string Text(this XElement? element, string name, string absent = "") => element.Attr(name) ?? absent;

    public static bool Flag(this XElement? element, string name) => element.Attr(name) is "yes" or "true";

    /// <summary>A whole number; null when absent, or when it is no number, which is logged.</summary>
    public static int? Int(this XElement? element, string name) => Number(AttributeOf(element, name), Numbers.ToInt, "a whole number");

    public static int Int(this XElement? element, string name, int absent) => element.Int(name) ?? absent;

    /// <summary>A number; null when absent, or when it is no number, which is logged.</summary>
    public static float? Float(this XElement? element, string name) => Number(AttributeOf(element, name), Numbers.ToFloat, "a number");

    public static float Float(this XElement? element, string name, float absent) => element.Float(name) ?? absent;

    /// <summary>Names are often put together from data, so one that XML would not allow is simply absent.</summary>
    static XAttribute? AttributeOf(XElement? element, string name)
    {
        var attribute = element?.FirstAttribute;
        while (attribute is not null && attribute.Name.LocalName != name) attribute = attribute.NextAttribute;
        return attribute;
    }

    static T? Number<T>(XAttribute? attribute, Func<string, T?> parse, string kind) where T : struct
    {
        if (attribute is null) return null;

        var number = parse(attribute.Value);
        if (number is null) attribute.Report($"{attribute} is not {kind}");
        return number;
    }
}

using System.Xml.Linq;

namespace KeepersVoyage.Workbench;

/// <summary>Reports an attribute that names something which is not there. An absent attribute names nothing and passes.</summary>
sealed class References
{
    readonly Dictionary<string, string> english = TextStore.Read("en");

    public static void Expect(XElement element, string attribute, string kind, Func<string, bool> exists)
    {
        if (element.Attribute(attribute) is { } name && !exists(name.Value)) name.Report($"there is no {kind} \"{name.Value}\"");
    }

    public static void Picture(XElement element, string attribute, string folder = "") =>
        Expect(element, attribute, "picture", name => Resources.Texture($"Images/{folder}{name}") is not null);

    public static void Sound(XElement element, string attribute) => Expect(element, attribute, "sound",
        name => name == "stop" || (Resources.Clip($"Sounds/{name}") ?? Resources.Clip($"Sounds/EN/{name}")) is not null);

    public void Text(XElement element, string attribute) => Expect(element, attribute, "text", english.ContainsKey);
}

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

    /// <summary>A picture that is there but cannot be decoded is not reported as missing.</summary>
    public static void Picture(XElement element, string attribute, string folder = "")
    {
        if (element.Attribute(attribute) is not { } name || Resources.Texture($"Images/{folder}{name.Value}") is not null) return;

        name.Report(Resources.File($"Images/{folder}{name.Value}") is { } file
            ? $"the picture {file} cannot be decoded"
            : $"there is no picture \"{name.Value}\"");
    }

    public static void Sound(XElement element, string attribute) => Expect(element, attribute, "sound",
        name => name == "stop" || (Resources.Clip($"Sounds/{name}") ?? Resources.Clip($"Sounds/EN/{name}")) is not null);

    public void Text(XElement element, string attribute) => Expect(element, attribute, "text", english.ContainsKey);
}

/*
 * Checks the XML files in one folder of Images, and in its RouteScripts, against the names that
 * can be referred to there. Run first completes the set of known names, then passes the elements
 * of each file's objects to CheckElement and its rules to CheckRule. The caller supplies the names
 * of the nodes in the opened scene, both alone and as "parent/name".
 */
using System.Xml.Linq;

namespace KeepersVoyage.Workbench;

/// <summary>The stories, the rules and the moving things of one folder of Images name only what exists.</summary>
sealed class ScriptCheck(References references, string location)
{
    static readonly string[] ActionsWithAText = ["sethint", "setextrahint"];
    /// <summary>
    /// The actor of these is not looked up anywhere, so a misspelt one passes unreported.
    /// </summary>
    static readonly string[] ActionsWithAName = ["setflag", "setpersistentflag", "clearflag", "locklocation", "unlocklocation", "opentarget", "torepo"];

    readonly string folder = location == "Map" ? location : AppController.GetFolderNameForLevel(location);

    public void Run(HashSet<string> objects)
    {
        var files = Resources.In($"Images/{folder}").Concat(Resources.In($"Images/{folder}/RouteScripts")).Select(XmlResource.Load).ToList();
        // Script events and story actions are not nodes of the scene, so they are added before any
        // file is checked; otherwise references to them would be reported. This enlarges the
        // caller's own set.
        objects.UnionWith(files.SelectMany(file => file.All("script")).Select(script => script.Text("eventName")));
        objects.UnionWith(XmlResource.Load($"Levels/{location}").All("item").Select(story => story.Text("actionId")));

        foreach (var file in files)
        {
            foreach (var element in file.All("object").SelectMany(element => element.DescendantsAndSelf())) CheckElement(element, objects);
            // The rule names come from this file alone, so a runrule that names a rule in another
            // file is reported.
            foreach (var rule in file.All("rule")) CheckRule(rule, objects, [.. file.All("rule").Select(other => other.Text("name"))]);
        }
    }

    void CheckElement(XElement element, HashSet<string> objects)
    {
        References.Picture(element, "image");
        References.Picture(element, "picture");
        References.Sound(element, "sound");
        References.Sound(element, "soundloop");
        References.Expect(element, "linkedMapName", "object", objects.Contains);
        // The frame list bears the name of its folder: "birds/gull" is looked for at
        // Images/birds/gull/gull.
        References.Expect(element, "animation", "frame list", name => Resources.Exists($"Images/{name}/{Path.GetFileName(name)}"));
        references.Text(element, "text");
    }

    void CheckRule(XElement rule, HashSet<string> objects, HashSet<string> rules)
    {
        References.Expect(rule, "item", "object or story", objects.Contains);
        References.Expect(rule, "scene", "scene", Stage.Names.Contains);
        foreach (var action in rule.All("action").Concat(rule.All("else")))
        {
            var type = action.Text("type").ToLowerInvariant();
            References.Sound(action, "file");
            references.Text(action, "message");
            // The type decides what the actor must be: a text key, a rule or, for types not listed
            // above, an object or story. The lists are in lower case, which is why the type is
            // lowered first.
            if (ActionsWithAText.Contains(type)) references.Text(action, "actor");
            else if (type == "runrule") References.Expect(action, "actor", "rule", rules.Contains);
            else if (!ActionsWithAName.Contains(type)) References.Expect(action, "actor", "object or story", objects.Contains);
        }
    }
}

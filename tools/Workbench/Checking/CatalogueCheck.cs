/*
 * Loads the map's XML lists and each location's description, and tests the names in them against
 * the location list, the texts and the resources that exist. Run is the way in: it takes the
 * shared lists first, then the locations one by one. Nothing is returned; findings go out through
 * Report and Log.Error, and CheckCommand gathers them from the game's log. A game must already be
 * running, because the stand and the fixed effects are checked through AppController.Instance.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The game map, the route, the stand, the inventory table and the locations' descriptions agree with one another.</summary>
static class CatalogueCheck
{
    public static void Run(References references, List<string> locations)
    {
        CheckGameMap(references);
        CheckRoute(locations);
        CheckStand(locations);
        CheckInventory();
        CheckFixedEffects();
        foreach (var location in locations) CheckDescription(location);
    }

    static void CheckGameMap(References references)
    {
        var map = XmlResource.Load("Images/Map/gamemap");
        foreach (var sounds in map.All("sounds")) References.Sound(sounds, "defaultback");
        var english = TextStore.Read(Languages.English);
        // The text's key comes from the location's place in the file, counted from 0: the first
        // needs "Level0text", the second "Level1text". Moving a location therefore changes which
        // text belongs to it.
        foreach (var (index, location) in map.All("location").Index())
        {
            if (!english.ContainsKey($"Level{index}text")) location.Report($"there is no text \"Level{index}text\" for its loading screen");
            References.Expect(location, "name", "description of", name => Resources.Exists($"Levels/{name}"));
            References.Expect(location, "name", "preview of", name => Resources.Exists($"Images/{AppController.GetFolderNameForLevel(name)}/preview"));
            References.Sound(location, "sound");
            references.Text(location, "readableTitle");
        }
    }

    static void CheckRoute(List<string> locations)
    {
        foreach (var point in XmlResource.Load("Images/Map/route").All("routePoint"))
        {
            References.Expect(point, "location", "location", locations.Contains);
            References.Expect(point, "message", "story", name => Resources.Exists($"Images/Map/RouteScripts/{name}"));
        }
    }

    static void CheckStand(List<string> locations)
    {
        var stand = XmlResource.Load("Images/Map/stand");
        var names = new HashSet<string>();
        foreach (var reward in stand.All("reward"))
        {
            if (!names.Add(reward.Text("name"))) reward.Report($"two rewards are called \"{reward.Text("name")}\"");
            // An absent timeout reads as 0, so it is reported just as a zero or negative one is.
            if (reward.Text("challenge") == "Timer" && reward.Int("timeout", 0) <= 0) reward.Report("a timed reward needs a timeout");

            References.Expect(reward, "location", "location", locations.Contains);
            References.Expect(reward, "unlocks", "location", locations.Contains);
            References.Picture(reward, "name", "Artefacts/");
        }

        // Works the other way round from the loop: it starts from the locations that show an end
        // screen and takes away those that some reward names. What remains has no element of its
        // own, so the fault is reported at the root of the stand's file.
        var withoutRow = locations.Where(AppController.Instance.ShowEndscreen).Except(stand.All("reward").Select(reward => reward.Text("location")));
        foreach (var location in withoutRow) stand?.Root?.Report($"{location} has no row on the stand");
    }

    static void CheckInventory()
    {
        foreach (var item in XmlResource.Load("Images/Map/repository").All("item"))
        {
            // Picture joins folder and name without adding a slash, so the attribute's value has
            // to supply whatever follows "Repository".
            References.Picture(item, "image", "Repository");
            // Here the value is a whole path below Images, since no folder is passed.
            foreach (var seat in item.Elements()) References.Picture(seat, "image");
        }
    }

    /// <summary>The game names the clips of its fixed effects itself, so no file of content/ would tell of one that is missing.</summary>
    static void CheckFixedEffects()
    {
        var audio = AppController.Instance.AudioManager;
        (string Name, AudioSource? Source)[] effects =
        [
            (nameof(audio.MenuButonSource), audio.MenuButonSource), (nameof(audio.HintSource), audio.HintSource),
            (nameof(audio.PenaltySource), audio.PenaltySource), (nameof(audio.FoundSource), audio.FoundSource),
            (nameof(audio.ClickSource), audio.ClickSource), (nameof(audio.RotateSource), audio.RotateSource),
            (nameof(audio.PuzzlePlacedSource), audio.PuzzlePlacedSource),
        ];
        // A source that is missing altogether counts the same as one without a clip.
        foreach (var (name, _) in effects.Where(effect => effect.Source?.Clip is null)) Log.Error($"Sounds has no clip for the {name}, which stays silent");
    }

    static void CheckDescription(string location)
    {
        var description = XmlResource.Load($"Levels/{location}");
        bool IsStory(string name) => Resources.Exists($"Images/{AppController.GetFolderNameForLevel(location)}/{name}");

        foreach (var image in description.All("image")) References.Expect(image, "path", "story", IsStory);
        foreach (var scene in description.All("scene"))
        {
            // Picked by prefix, so a scene may carry several such attributes with different
            // endings, and each must name a story in the location's own folder.
            foreach (var attribute in scene.Attributes().Select(attribute => attribute.Name.LocalName).Where(name => name.StartsWith("pre_script")))
                References.Expect(scene, attribute, "story", IsStory);
        }
    }
}

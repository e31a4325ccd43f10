using System.Xml.Linq;

namespace KeepersVoyage.Workbench;

/// <summary>A painting's pieces are all there, and it is a fair picture with enough in it for each of its modes.</summary>
static class PaintingCheck
{
    const int FewestThings = 40, FewestDifferences = 16, FewestPairs = 12;
    const float SmallestOnScreen = 24, ShortestListedSide = 30, LeastVisibleListed = 0.7f, LeastVisible = 0.6f;
    static readonly Vector2 SmallWindow = new(1280, 720);

    /// <summary>Answers whether there is a painting at all.</summary>
    public static bool Run(References references, string location)
    {
        var folder = AppController.GetFolderNameForLevel(location);
        if (XmlResource.Load($"Images/{folder}/layout")?.Root is not { } layout)
        {
            // A broken one has had its fault logged by the reader.
            Log.Error(Resources.Exists($"Images/{folder}/layout")
                ? $"Images/{folder}/layout.xml cannot be read."
                : $"Images/{folder} has no layout.xml; bake it.");
            return false;
        }

        foreach (var piece in layout.Descendants()) References.Picture(piece, "image", $"{folder}/");
        var play = XmlResource.Load($"Images/{folder}/play")?.Root;
        var notes = play?.All("item").ToDictionary(note => note.Text("name")) ?? [];
        var panorama = play?.Flag("panorama") ?? false;
        foreach (var item in layout.All("item"))
            CheckItem(references, item, layout, folder, IsListed(notes.GetValueOrDefault(item.Text("name"))), panorama);
        CheckCounts(layout, location);
        return true;
    }

    /// <summary>Whether the item can ever stand on the task list: all but those that are only tapped, or kept off it.</summary>
    static bool IsListed(XElement? note) =>
        note is null || (note.Text("type") != "passive" && !note.Flag("entrance") && note.Attr("listed") is not ("no" or "false"));

    static void CheckItem(References references, XElement item, XElement layout, string folder, bool listed, bool panorama)
    {
        references.Text(item, "task");
        References.Expect(item, "image", "silhouette of", name => Resources.Exists($"Images/{folder}/{name}_contour"));

        var box = new LayoutPiece(item, folder, []).Box;
        var size = new Vector2(layout.Float("width", 0), layout.Float("height", 0));

        // The picture covers the window, so a window of 1280x720 shows it at its smallest.
        var scale = MathF.Max(SmallWindow.X / size.X, SmallWindow.Y / size.Y);
        var (longest, shortest) = (MathF.Max(box.Width, box.Height) * scale, MathF.Min(box.Width, box.Height) * scale);
        var name = item.Text("name");

        // What the scenery leaves of it, in as much of it as the player can pan clear of the bar and the buttons over it.
        var clear = ScreenReach.ClearShare(box, size, panorama);
        var visible = item.Float("visible", 0) * clear;
        if (listed && shortest < ShortestListedSide) item.Report($"{name} is only {shortest:F0} pixels across at 1280x720");
        else if (longest < SmallestOnScreen) item.Report($"{name} is only {longest:F0} pixels long at 1280x720");
        if (visible < (listed ? LeastVisibleListed : LeastVisible))
            item.Report(clear < 1 ? $"too little of {name} shows clear of the bar and buttons at 1280x720: {visible:P0}" : $"too little of {name} shows: {visible:P0}");
        if (!new Rect(Vector2.Zero, size).Contains(box)) item.Report($"{name} reaches out of the picture");
    }

    static void CheckCounts(XElement layout, string location)
    {
        var things = layout.All("item").CountBy(item => item.Text("task")).ToList();
        var (have, need, what) = LocationModes.OwnMode(location) switch
        {
            GameType.Difference => (things.Count, FewestDifferences, "differences"),
            GameType.Pair => (things.Count(thing => thing.Value >= 2), FewestPairs, "pairs"),
            _ when AppController.Instance.GetLevelTypeByLevelName(location) == GameSettings.LevelType.Find => (things.Count, FewestThings, "things"),
            _ => (0, 0, ""),
        };
        if (have < need) layout.Report($"there are {have} {what} to find, and there should be {need}");
    }
}

using System.Xml.Linq;

namespace KeepersVoyage.Workbench;

/// <summary>A painting's pieces are all there, and it is a fair picture with enough in it for each of its modes.</summary>
static class PaintingCheck
{
    const int FewestThings = 40, FewestDifferences = 16, FewestPairs = 12;
    const float SmallestOnScreen = 24, LeastVisible = 0.6f, SmallWindowHeight = 720;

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
        foreach (var item in layout.All("item")) CheckItem(references, item, layout, folder);
        CheckCounts(layout, location);
        return true;
    }

    static void CheckItem(References references, XElement item, XElement layout, string folder)
    {
        references.Text(item, "task");
        References.Expect(item, "image", "silhouette of", name => Resources.Exists($"Images/{folder}/{name}_contour"));

        var box = new LayoutPiece(item, folder, []).Box;
        var size = new Vector2(layout.Float("width", 0), layout.Float("height", 0));
        var pixels = Math.Max(box.Width, box.Height) * SmallWindowHeight / size.Y;
        if (pixels < SmallestOnScreen) item.Report($"{item.Text("name")} is only {pixels:F0} pixels long at 1280x720");
        if (item.Float("visible", 0) < LeastVisible) item.Report($"too little of {item.Text("name")} shows");
        if (!new Rect(Vector2.Zero, size).Contains(box)) item.Report($"{item.Text("name")} reaches out of the picture");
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

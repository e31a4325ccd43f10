using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>The pictures that the inventory table gives a key: one for the bar, and one for each slot that it may sit in.</summary>
public sealed record KeyPictures(string? InBar, Dictionary<string, string> BySlot);

/// <summary>Reads the inventory table.</summary>
public static class InventoryTable
{
    public const string Path = "Images/Map/repository";
    public const string PictureFolder = "Images/Repository";

    public static KeyPictures PicturesOf(XDocument? table, string repoID)
    {
        var items = table.All("item").Where(item => item.Attr("id") == repoID && item.HasElements).ToList();
        var bySlot = new Dictionary<string, string>();
        var (slot, picture) = ("", "");
        foreach (var place in items.Elements())
        {
            // A line that leaves out its slot or its picture repeats the one before.
            (slot, picture) = (place.Text("slot", slot), place.Text("image", picture));
            if (slot != "" && picture != "") bySlot.TryAdd(slot, picture);
        }

        var inBar = items.Select(item => item.Attr("image")).FirstOrDefault(image => image is not null);
        return new KeyPictures(inBar is null ? null : PictureFolder + inBar, bySlot);
    }
}

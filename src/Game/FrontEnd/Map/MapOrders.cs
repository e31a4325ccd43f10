namespace KeepersVoyage.Game;

/// <summary>What the route's points have said about showing things on the map. Null where they have said nothing.</summary>
static class MapOrders
{
    public static bool? ShowsLocation(string name) => Saved("showOnMap" + name);

    public static bool? ShowsPicture(string name) => Saved("showImageOnMap" + name);

    static bool? Saved(string key) => GameData.GetString(key) switch { "true" => true, "false" => false, _ => null };
}

namespace KeepersVoyage.Scenes;

/// <summary>The pictures of the gallery.</summary>
static class PromoCovers
{
    public const float Ratio = 1.6f;

    /// <summary>The built-in covers, in the order that <see cref="OtherGames.IconIndex"/> counts.</summary>
    public static List<Sprite> All => [.. OtherGames.All.Select(game => Skin.Load(game.Cover))];

    public static Sprite ThisGame => Skin.Load("Images/Gallery/keepersvoyage");

    public static Sprite Blank => Skin.Load("Images/Gallery/blank");

    public static Sprite Emblem => Skin.Load("Images/Gallery/emblem");

    public static Sprite Chart => Skin.Load("Images/Gallery/backdrop");

    /// <summary>A cover of any shape, shown whole.</summary>
    public static Node Cover(Sprite? sprite) => new("Cover", new Image(sprite) { KeepsAspect = true });
}

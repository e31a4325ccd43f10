namespace KeepersVoyage.Scenes;

/// <summary>The pictures of the in-level interface and of its celebrations.</summary>
static class HudSkin
{
    public static Sprite Picture(string name) => Skin.Load($"Images/Hud/{name}");

    /// <summary>A picture whose native height is so many units.</summary>
    public static Sprite Tall(this Sprite sprite, float height) => sprite with { Density = sprite.Rect.Height / height };

    /// <summary>A location's painting in small.</summary>
    public static Sprite? Preview(string location) => Resources.Sprite($"Images/{AppController.GetFolderNameForLevel(location)}/preview");

    public static Particles Sparks(float size, float speed) => new(Skin.Spark)
    {
        Size = (size / 2, size),
        Speed = (speed / 3, speed),
        Drag = 2,
        Tints = [Skin.Gold, Skin.Cream, Color.White],
    };
}

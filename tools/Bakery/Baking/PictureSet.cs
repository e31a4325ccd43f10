using SkiaSharp;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>A plain picture, showing its drawing from (0, 0) to (width, height).</summary>
/// <param name="Path">Its place under content/, without extension: "Images/Skin/button".</param>
public sealed record Sprite(string Path, int Width, int Height, Func<Art> Draw)
{
    /// <summary>WebP quality; 100 loses nothing.</summary>
    public int Quality { get; init; } = 92;

    /// <summary>A square picture with the drawing's origin in its middle.</summary>
    public static Sprite Centred(string path, int side, Func<Art> draw, double scale = 1) =>
        new(path, side, side, () => draw().At(side / 2.0, side / 2.0, scale));
}

/// <summary>A recipe for plain sprites, such as the skin, icons or portraits.</summary>
public abstract class PictureSet : Recipe
{
    /// <summary>The side of a cell on the review sheet. Smaller sprites are shown at their own size.</summary>
    protected virtual int ReviewCell => 240;

    public override void Bake(bool draft)
    {
        var baked = Sprites().AsParallel().AsOrdered().Select(sprite => (Path.GetFileName(sprite.Path), Bake(sprite, draft))).ToList();
        ContactSheet.Save(baked, ReviewCell, Folders.Review($"{Name}.png"));
    }

    protected abstract IEnumerable<Sprite> Sprites();

    SKBitmap Bake(Sprite sprite, bool draft)
    {
        var bitmap = Raster.Render(Seeded(sprite.Path, sprite.Draw), SKRectI.Create(sprite.Width, sprite.Height), draft ? 1 : 2);
        bitmap.SavePng(Folders.Review($"{Name}/{Path.GetFileName(sprite.Path)}.png"));
        if (!draft) bitmap.SaveWebp(Folders.Content($"{sprite.Path}.webp"), sprite.Quality);
        return bitmap;
    }
}

namespace KeepersVoyage.Game;

// Pictures made from other pictures: silhouettes, greys and jigsaw masks.
public static partial class HelpFunctions
{
    /// <summary>A solid shape in the paint's colour wherever the picture is more opaque than the threshold.</summary>
    public static Sprite GenerateContour(Texture texture, float alphaThreshold, Color paintColor) =>
        Paint(texture.Size, (x, y) => paintColor.WithAlpha(texture.AlphaAt(x, y) > alphaThreshold ? 1 : 0));

    public static Sprite GenerateGrayscaleContour(Texture texture) => Paint(texture.Size, (x, y) => Grey(texture.ColorAt(x, y)));

    /// <summary>White wherever any of four masks of one size has anything.</summary>
    public static Sprite GetMask(Sprite sprite1, Sprite sprite2, Sprite sprite3, Sprite sprite4) =>
        GetSpriteFromTexture(Texture.Union(sprite1.Texture, sprite2.Texture, sprite3.Texture, sprite4.Texture));

    /// <summary>Cuts a region out of a picture in the shape of four masks.</summary>
    public static Sprite SlicePuzzle(Texture texture, Texture maskTop, Texture maskRight, Texture maskBottom, Texture maskLeft, Rect rect)
    {
        Texture[] masks = [maskTop, maskRight, maskBottom, maskLeft];
        return Paint(rect.Size, (x, y) => texture.ColorAt((int)rect.X + x, (int)rect.Y + y).WithAlpha(AlphaSum(masks, x, y)));
    }

    /// <summary>Gives the material to every picture on the canvas that can be seen.</summary>
    public static void ApplyGrayscaleToCanvas(Node canvas, Material grayscaleMaterial = Material.Grey)
    {
        foreach (var image in canvas.GetAllInChildren<Image>().Where(image => image.Color.A != 0))
            image.Material = grayscaleMaterial;
    }

    /// <summary>The picture resampled to a square, row by row from the bottom.</summary>
    public static Color[] GetScaledColors(Texture source, int newWidth) =>
        [.. Enumerable.Range(0, newWidth * newWidth).Select(i => Sample(source, new Vector2(i % newWidth, i / newWidth) / newWidth))];

    public static Sprite GetSpriteFromTexture(Texture tex) => new("", tex);

    public static float GetImageAspectRatio(Image image) =>
        image.Sprite?.Texture is { } texture ? (float)texture.Width / texture.Height : 1;

    public static void ResizeComponentByAspect(Node component, float aspect, bool useNativeSize)
    {
        if (useNativeSize) component.Require<Image>().SetNativeSize();
        component.ExtraSize *= aspect;
    }

    public static void ResizeComponentByAspect(Node component, Vector2 size, float aspect) => component.ExtraSize = size * aspect;

    static Sprite Paint(Vector2 size, Func<int, int, Color> colorAt) =>
        GetSpriteFromTexture(Texture.Create((int)size.X, (int)size.Y, colorAt));

    static float AlphaSum(Texture[] masks, int x, int y)
    {
        var sum = 0f;
        foreach (var mask in masks) sum += mask.AlphaAt(x, y);
        return sum;
    }

    static Color Grey(Color color)
    {
        var light = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(light, light, light, color.A);
    }

    static Color Sample(Texture source, Vector2 share)
    {
        var point = share * source.Size;
        var (x, y) = ((int)point.X, (int)point.Y);
        return Color.Lerp(Row(y), Row(y + 1), point.Y - y);

        Color Row(int row) => Color.Lerp(source.ColorAt(x, row), source.ColorAt(x + 1, row), point.X - x);
    }
}

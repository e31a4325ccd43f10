namespace KeepersVoyage.Engine;

/// <summary>Which part of an image <see cref="Image.FillAmount"/> leaves showing.</summary>
public enum Fill { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A tinted sprite, nine-sliced if the sprite has a border. Without a sprite it is a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        CatchesPointer = true;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>A dialog that opens shows pictures that may have been let go of: they are decoded side by side, not one by one.</summary>
    protected internal override void OnEnable()
    {
        if (Sprite?.Texture is { IsDecoded: false } texture && World.Current.Options.PreloadsPictures) texture.DecodeAhead();
    }

    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Gives the node the sprite's own size, anchored at one point.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;

        Node.AnchorMax = Node.AnchorMin;
        Node.ExtraSize = Sprite.Size;
    }

    /// <summary>The texel of the sprite, from the sprite's lower left corner, that shows at a point of the node's own space.</summary>
    public Vector2 TexelAt(Vector2 local)
    {
        var box = BoxIn(Node.Rect);
        return (local - box.Min) / box.Size * (Sprite?.Rect.Size ?? Vector2.One);
    }

    internal override void Draw(DisplayList list, Rect rect, Brush brush)
    {
        var box = BoxIn(rect);
        if (box.IsEmpty || FillAmount <= 0) return;
        if (FillAmount < 1) brush = Filled(brush, box);

        if (Sprite is null) list.AddImage(null, default, box, brush);
        else if (Sprite.Border == default) list.AddImage(Sprite.Texture, Sprite.Rect, box, brush);
        else DrawSlices(list, Sprite, box, brush);
    }

    static void DrawSlices(DisplayList list, Sprite sprite, Rect box, Brush brush)
    {
        var (source, border) = (sprite.Rect, sprite.Border);
        var room = box.Size / Vector2.Max(border.Size, Vector2.One);
        var unit = Math.Min(1 / sprite.Density, Math.Min(room.X, room.Y));
        ReadOnlySpan<float> fromX = [source.X, source.X + border.Left, source.Right - border.Right, source.Right];
        ReadOnlySpan<float> fromY = [source.Y, source.Y + border.Bottom, source.Top - border.Top, source.Top];
        ReadOnlySpan<float> toX = [box.X, box.X + border.Left * unit, box.Right - border.Right * unit, box.Right];
        ReadOnlySpan<float> toY = [box.Y, box.Y + border.Bottom * unit, box.Top - border.Top * unit, box.Top];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var from = Rect.Between(new Vector2(fromX[x], fromY[y]), new Vector2(fromX[x + 1], fromY[y + 1]));
            var to = Rect.Between(new Vector2(toX[x], toY[y]), new Vector2(toX[x + 1], toY[y + 1]));
            if (!from.IsEmpty && !to.IsEmpty) list.AddImage(sprite.Texture, from, to, brush);
        }
    }

    Rect BoxIn(Rect rect)
    {
        if (!KeepsAspect || Sprite is null) return rect;

        var ratio = rect.Size / Sprite.Size;
        return Rect.Around(rect.Center, Sprite.Size * Math.Min(ratio.X, ratio.Y));
    }

    Brush Filled(Brush brush, Rect box)
    {
        if (Fill == Fill.Clockwise) return brush with { Sweep = FillAmount };

        var gone = box.Size * (1 - FillAmount);
        var part = box.Inside(Fill switch
        {
            Fill.FromLeft => new Insets(0, 0, gone.X, 0),
            Fill.FromRight => new Insets(gone.X, 0, 0, 0),
            Fill.FromBottom => new Insets(0, 0, 0, gone.Y),
            _ => new Insets(0, gone.Y, 0, 0),
        });
        return brush.ClippedTo(part);
    }
}

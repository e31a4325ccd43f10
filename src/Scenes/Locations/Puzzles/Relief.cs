namespace KeepersVoyage.Scenes;

/// <summary>The rounded edge and the soft shadow of a piece, worked out from its outline.</summary>
sealed class Relief
{
    /// <summary>How far the shadow's picture reaches beyond the piece's square, as a share of its side.</summary>
    public const float Margin = (float)Padding / Side;

    const int Side = 220, Padding = 14, Span = Side + 2 * Padding;
    const int EdgeBlur = 1, ShadeBlur = 5;

    static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-0.6f, 0.8f));

    /// <param name="shape">The outline, filling a square.</param>
    /// <param name="lit">Light from one side would give away how a piece has to be turned; without it the edge is bright all round.</param>
    public Relief(Sprite shape, bool lit)
    {
        var height = Blurred(Blurred(Coverage(shape), EdgeBlur), 2 * EdgeBlur);
        var spread = Blurred(Blurred(height, ShadeBlur), ShadeBlur);
        Bevel = new Sprite("bevel", Texture.Create(Side, Side, (x, y) => EdgeAt(height, (y + Padding) * Span + x + Padding, lit)));
        Shade = new Sprite("shade", Texture.Create(Span / 2, Span / 2, (x, y) => Skin.Night.WithAlpha(1.25f * spread[2 * (y * Span + x)])));
    }

    public Sprite Bevel { get; }
    public Sprite Shade { get; }

    static Color EdgeAt(float[] height, int at, bool lit)
    {
        if (height[at] is > 0.999f or < 0.001f) return Color.Clear;

        var outwards = new Vector2(height[at - 1] - height[at + 1], height[at - Span] - height[at + Span]);
        var light = lit ? 2 * Vector2.Dot(outwards, TowardsLight) + 0.45f * outwards.Length() : 1.15f * outwards.Length();
        return light > 0 ? Skin.Cream.WithAlpha(light) : Skin.Night.WithAlpha(-1.6f * light);
    }

    static float[] Coverage(Sprite shape)
    {
        var coverage = new float[Span * Span];
        var texels = shape.Rect.Width / Side;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (left, bottom) = ((int)(x * texels), (int)(y * texels));
                coverage[(y + Padding) * Span + x + Padding] = (Pair(left, bottom) + Pair(left, bottom + 1)) / 4;
            }
        }

        return coverage;

        float Pair(int x, int y) => shape.AlphaAt(x, y) + shape.AlphaAt(x + 1, y);
    }

    static float[] Blurred(float[] values, int radius) => Averaged(Averaged(values, radius, stride: 1), radius, stride: Span);

    /// <summary>A running mean along rows or columns. The padding keeps the end of one row from reaching into the next.</summary>
    static float[] Averaged(float[] values, int radius, int stride)
    {
        var means = new float[values.Length];
        for (var first = 0; first < stride; first++)
        {
            var sum = 0f;
            for (var at = first - radius * stride; at < values.Length; at += stride)
            {
                if (at + radius * stride < values.Length) sum += values[at + radius * stride];
                if (at >= 0) means[at] = sum / (2 * radius + 1);
                if (at >= radius * stride) sum -= values[at - radius * stride];
            }
        }

        return means;
    }
}

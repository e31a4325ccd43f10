namespace KeepersVoyage.Scenes;

/// <summary>The rounded edge and the soft shadow of a piece, worked out from its outline.</summary>
sealed record Relief(Sprite Bevel, Sprite Shade)
{
    /// <summary>How far the shadow's picture reaches beyond the piece's square, as a share of its side.</summary>
    public const float Margin = (float)Padding / Side;

    const int Side = 220, Padding = 14, Span = Side + 2 * Padding;

    static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-0.6f, 0.8f));

    /// <summary>Frees both pictures, for the owner of a relief that nothing shows any more.</summary>
    public void Free()
    {
        Bevel.Texture.Free();
        Shade.Texture.Free();
    }

    /// <summary>Makes one relief after another on the same scratch space, which a jigsaw's dozens of pieces would each need anew.</summary>
    public sealed class Carver
    {
        readonly Field height = new(Span), spread = new(Span / 2);

        /// <param name="shape">The outline, filling a square texture.</param>
        /// <param name="lit">Light from one side would give away how a piece has to be turned; unlit, the edge is bright all round.</param>
        public Relief Carve(Texture shape, bool lit)
        {
            Trace(shape);
            height.Blur(1);
            height.Blur(2);
            spread.TakeEverySecondOf(height);
            spread.Blur(2);
            spread.Blur(3);
            return new Relief(
                new Sprite("bevel", Texture.Create(Side, Side, (x, y) => EdgeAt((y + Padding) * Span + x + Padding, lit))),
                new Sprite("shade", Texture.Create(Span / 2, Span / 2, (x, y) => Skin.Night.WithAlpha(1.25f * spread.Row(y)[x]))));
        }

        void Trace(Texture shape)
        {
            Array.Clear(height.Values);
            var texels = (float)shape.Width / Side;
            Span<byte> lower = stackalloc byte[shape.Width], upper = stackalloc byte[shape.Width];
            for (var y = 0; y < Side; y++)
            {
                shape.ReadAlpha((int)(y * texels), lower);
                shape.ReadAlpha((int)(y * texels) + 1, upper);
                var row = height.Row(y + Padding)[Padding..];
                for (var x = 0; x < Side; x++)
                {
                    var left = (int)(x * texels);
                    row[x] = (lower[left] + lower[left + 1] + upper[left] + upper[left + 1]) * (0.25f / 255);
                }
            }
        }

        Color EdgeAt(int at, bool lit)
        {
            var heights = height.Values;
            if (heights[at] is > 0.999f or < 0.001f) return Color.Clear;

            var outwards = new Vector2(heights[at - 1] - heights[at + 1], heights[at - Span] - heights[at + Span]);
            var light = lit ? 2 * Vector2.Dot(outwards, TowardsLight) + 0.45f * outwards.Length() : 1.15f * outwards.Length();
            return light > 0 ? Skin.Cream.WithAlpha(light) : Skin.Night.WithAlpha(-1.6f * light);
        }
    }
}

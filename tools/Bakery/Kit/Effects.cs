using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>Clips, filters and blends. They nest in any order, and their sizes scale with the piece.</summary>
public static class Effects
{
    const double BlurReach = 3;

    /// <summary>Only what lies inside the path.</summary>
    public static Art ClippedTo(this Art art, string path)
    {
        var outline = Parse(path);
        return new Treated(art, $"clip {path}", SKRect.Intersect(art.Bounds, outline.TightBounds),
            canvas => canvas.ClipPath(outline, SKClipOperation.Intersect, antialias: true));
    }

    /// <summary>Only what lies outside the path.</summary>
    public static Art Without(this Art art, string path) =>
        new Treated(art, $"without {path}", art.Bounds, canvas =>
            canvas.ClipPath(Parse(path), SKClipOperation.Difference, antialias: true));

    /// <summary>Paints a pattern, stain or shading on the piece without spilling over its edge.</summary>
    public static Art Painted(this Art art, Art coat) =>
        (art + coat.Blended(SKBlendMode.SrcATop)).Layered("isolated", art.Bounds, () => new());

    /// <summary>Keeps the piece only as far as the mask is opaque.</summary>
    public static Art MaskedBy(this Art art, Art mask) =>
        (mask + art.Layered("inside", SKRect.Union(art.Bounds, mask.Bounds), () => new() { BlendMode = SKBlendMode.SrcIn }))
        .Layered("isolated", SKRect.Intersect(art.Bounds, mask.Bounds), () => new());

    public static Art Faded(this Art art, double opacity) =>
        art.Layered($"fade {opacity}", art.Bounds, () => new() { Color = White.ToSkia(opacity) });

    public static Art Screened(this Art art, double opacity = 1) => art.Blended(SKBlendMode.Screen, opacity);

    public static Art Multiplied(this Art art, double opacity = 1) => art.Blended(SKBlendMode.Multiply, opacity);

    /// <summary>Blends with what was drawn before it in the same area or sprite.</summary>
    public static Art Blended(this Art art, SKBlendMode mode, double opacity = 1) =>
        art.Layered($"blend {mode} {opacity}", art.Bounds, () => new() { BlendMode = mode, Color = White.ToSkia(opacity) });

    /// <summary>Mixes a colour into all of it: haze for what is far away, or at 1 a silhouette.</summary>
    public static Art Tinted(this Art art, Colour colour, double share) => art.Layered($"tint {colour} {share}", art.Bounds,
        () => new() { ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(share), SKBlendMode.SrcATop) });

    public static Art Blurred(this Art art, double blur) => art.Blurred(blur, blur);

    public static Art Blurred(this Art art, double blurX, double blurY) =>
        art.Filtered($"blur {blurX} {blurY}", Max(blurX, blurY) * BlurReach, () => SKImageFilter.CreateBlur((float)blurX, (float)blurY));

    /// <summary>Its blurred silhouette alone, in the colour of shadow unless another is given.</summary>
    public static Art Shadow(this Art art, double blur, double opacity, Colour? colour = null) =>
        art.Filtered($"shadow {blur} {opacity} {colour}", blur * BlurReach,
            () => SKImageFilter.CreateDropShadowOnly(0, 0, (float)blur, (float)blur, (colour ?? Umbra).ToSkia(opacity)));

    public static Art WithShadow(this Art art, double x, double y, double blur, double opacity) => art.Shadow(blur, opacity).At(x, y) + art;

    /// <summary>Mottles it. A frequency of .02 gives stains and .5 cloth; unequal frequencies give streaks.</summary>
    public static Art Grained(this Art art, double frequency, double strength, double? frequencyY = null) =>
        art.Filtered($"grain {frequency} {frequencyY} {strength}", 0,
            () => Modulated(Textures.Mottle(frequency, frequencyY ?? frequency), strength));

    /// <summary>Gives it the bumps of plaster or stone.</summary>
    public static Art Embossed(this Art art, double frequency = .03, double depth = 1.5) =>
        art.Filtered($"emboss {frequency} {depth}", 0, () => Modulated(Textures.Bumps(frequency), depth * .3));

    /// <summary>Pushes it about by noise, up to half the reach each way: clouds, foam, foliage, reflections.</summary>
    public static Art Ragged(this Art art, double frequency, double reach, double? frequencyY = null) =>
        art.Filtered($"ragged {frequency} {frequencyY} {reach}", reach / 2, () => SKImageFilter.CreateDisplacementMapEffect(
            SKColorChannel.R, SKColorChannel.G, (float)reach,
                SKImageFilter.CreateShader(Textures.Swirl(frequency, frequencyY ?? frequency))));

    /// <summary>
    /// The finish that props and clutter share: mottle, a core shadow, and a rim of light on the side of the lamp (-1 left, 1 right).
    /// Bulk widens the core shadow for big things.
    /// </summary>
    public static Art Finished(this Art art, double lightSide = -1, double bulk = 1, double rim = .6, Colour? rimColour = null) =>
        art.Filtered($"finish {lightSide} {bulk} {rim} {rimColour}", 1, () =>
        {
            var mottled = Modulated(Textures.Mottle(.11, .11), .34);
            var shaded = Lip(mottled, (lightSide * 4 * bulk, -3 * bulk), 3 * bulk, Ink.ToSkia(.42));
            return Lip(shaded, (-lightSide * 2.2, 1.8), .7, (rimColour ?? "#ffd9a0").ToSkia(rim));
        });

    /// <summary>Colours the edge that is left bare when the piece is moved by (x, y): an inner shadow, a bevel or a rim of light.</summary>
    public static Art Edged(this Art art, double x, double y, double blur, Colour colour, double opacity) =>
        art.Filtered($"edge {x} {y} {blur} {colour} {opacity}", 1, () => Lip(null, (x, y), blur, colour.ToSkia(opacity)));

    static SKImageFilter Lip(SKImageFilter? surface, Point shift, double blur, SKColor colour)
    {
        var moved = SKImageFilter.CreateDropShadowOnly((float)shift.X, (float)shift.Y, (float)blur, (float)blur, SKColors.Black);
        var bare = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcOut), moved);
        return SKImageFilter.CreateBlendMode(SKBlendMode.SrcATop, surface, bare);
    }

    static SKImageFilter Modulated(SKShader texture, double strength) => SKImageFilter.CreateArithmetic(
        (float)strength, 0, (float)(1 - strength / 2), 0, true, null, SKImageFilter.CreateShader(texture));

    static Art Filtered(this Art art, string recipe, double spread, Func<SKImageFilter> filter) =>
        art.Layered(recipe, SKRect.Inflate(art.Bounds, (float)spread, (float)spread), () => new() { ImageFilter = filter() });

    static Art Layered(this Art art, string recipe, SKRect bounds, Func<SKPaint> makePaint) => new Treated(art, recipe, bounds, canvas =>
    {
        using var paint = makePaint();
        canvas.ClipRect(SKRect.Inflate(bounds, 1, 1));
        canvas.SaveLayer(paint);
    });
}

/*
 * Recolours a patch in place, pixel by pixel, through a table of paint against lamp, and then
 * screens the glow over it. Cutter shares one instance among parallel pieces, which works because
 * the maps are only read.
 */
namespace KeepersVoyage.Bakery.Staging;

/// <summary>Lights every pixel of every piece from the same two maps, which is what makes items belong to their picture.</summary>
sealed class Lighting(Patch light, Patch glow, bool wraps)
{
    const double Shoulder = .7;

    static readonly Pixel Neutral = new(136, 132, 128, 255);
    static readonly byte[] Response = [.. Enumerable.Range(0, 256 * 256).Select(index => Respond(index >> 8, index & 255))];

    public Patch Apply(Patch patch, Exposure exposure)
    {
        if (exposure == Exposure.Raw || patch.IsEmpty) return patch;

        var width = light.Frame.Width;
        for (var y = patch.Frame.Top; y < patch.Frame.Bottom; y++)
        {
            var row = patch.Row(y);
            // Paint outside the picture takes the light of the nearest edge. Both maps must begin
            // at (0, 0).
            var mapRow = Clamp(y, 0, light.Frame.Height - 1);
            Span<Pixel> lights = light.Row(mapRow), glows = glow.Row(mapRow);
            for (var index = 0; index < row.Length; index++)
            {
                if (row[index].A == 0) continue;

                var x = patch.Frame.Left + index;
                // The remainder of a negative number is negative, hence the second step: at width
                // 2400, -10 becomes 2390.
                x = wraps ? (x % width + width) % width : Clamp(x, 0, width - 1);
                row[index] = Lit(row[index], exposure == Exposure.Lit ? lights[x] : Neutral, glows[x]);
            }
        }
        return patch;
    }

    static Pixel Lit(Pixel paint, Pixel light, Pixel glow)
    {
        // Colours are stored multiplied by alpha, so they are divided first: 100 at alpha 128
        // looks up 199. Alpha must not be 0, which Apply skips.
        byte Channel(int colour, int lamp, int halo)
        {
            var lit = Response[Min(255, colour * 255 / paint.A) << 8 | lamp];
            return (byte)(255 - (255 - lit) * (255 - halo) / 255);
        }
        return new Pixel(Channel(paint.R, light.R, glow.R), Channel(paint.G, light.G, glow.G), Channel(paint.B, light.B, glow.B), 255)
            .Times(paint.A);
    }

    // Highlights roll off as on film instead of clipping.
    static byte Respond(int paint, int light)
    {
        var level = Pow(paint / 255.0 * light / 128, 1.08) * 1.1;
        // The curve nears 1 without passing it, so the byte cannot overflow: full paint under lamp
        // 128 gives 1.1, which becomes .96, or 245.
        if (level > Shoulder) level = Shoulder + (1 - Shoulder) * Tanh((level - Shoulder) / (1 - Shoulder));
        return (byte)Round(255 * level);
    }
}

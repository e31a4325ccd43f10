namespace KeepersVoyage.Desktop;

/// <summary>A picture for the window's icon: 8-bit alpha, red, green and blue in a word, unpremultiplied, from the top row down.</summary>
public sealed class Icon(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = pixels;

    public static Icon Of(Texture picture)
    {
        var pixels = new uint[picture.Width * picture.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % picture.Width, i / picture.Width);
            var color = picture.ColorAt(x, picture.Height - 1 - y);
            pixels[i] = Byte(color.A) << 24 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);
        }

        return new Icon(picture.Width, picture.Height, pixels);
    }

    /// <summary>A channel rounded as the window's own conversion of colours rounds it.</summary>
    static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.AwayFromZero);
}

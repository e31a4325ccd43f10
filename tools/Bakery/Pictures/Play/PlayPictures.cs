namespace KeepersVoyage.Bakery.Pictures.Play;

/// <summary>What the find modes draw over a painting: the ring of a found difference, a ripple, and the dark with its lamplight.</summary>
public sealed class PlayPictures : PictureSet
{
    const int DarkSide = 1024;

    /// <summary>The share of the dark's half-width that the lamp reaches. The game's lantern counts on this figure.</summary>
    const double Reach = 1 / 8.0;

    const string Night = "#040a26";

    protected override IEnumerable<Sprite> Sprites() =>
    [
        Centred("circle", 256, Circled),
        Centred("ripple", 256, () => Stroke(Ring(0, 0, 112), White, 7).Blurred(2.5) + Stroke(Ring(0, 0, 104), White, 18, .3).Blurred(6)),
        new("Images/Play/dark", DarkSide, DarkSide, Dark) { Quality = 100 },
    ];

    static Sprite Centred(string name, int side, Func<Art> draw) => Sprite.Centred($"Images/Play/{name}", side, draw);

    static Art Circled() => Group(
        Stroke(Ring(0, 0, 112), Umbra, 19, .75).Blurred(2.5),
        Stroke(Ring(0, 0, 112), "#ffc23d", 12),
        Stroke(Ring(0, 0, 113), "#fff4c4", 4));

    static Art Dark() => Wash(0, 0, DarkSide, DarkSide, Radial(
        (0, "#ffa21f", .17),
        (Reach * .5, "#f08c14", .16),
        (Reach * .66, "#8a4812", .24),
        (Reach * .82, "#171226", .52),
        (Reach, Night, .7),
        (Reach * 1.6, Night, .76),
        (1, Night, .76)));
}

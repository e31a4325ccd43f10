/*
 * Lists the skin's pictures for PictureSet, each with a name, a pixel size and a function that
 * draws it. Piece is for art that fills a rectangle from its top left corner, Centred for art
 * about the origin, which it scales by a hundredth of the side: a star at 256 gets 2.56 pixels to
 * a unit. The icons are added from Icons.Glyphs.
 */
namespace KeepersVoyage.Bakery.Pictures.Skin;

/// <summary>The interface's wood, brass, parchment and sea glass, at two pixels to a canvas unit.</summary>
public sealed class SkinPictures : PictureSet
{
    /// <summary>
    /// Most Piece entries state their size twice, for the picture and for the drawing, and the two
    /// have to agree or the art will not fill its picture. The divider is drawn about the origin,
    /// so it is moved to 320, 16, the middle of its 640 by 32 picture.
    /// </summary>
    protected override IEnumerable<Sprite> Sprites() =>
    [
        Piece("panel", 1200, 900, () => Surfaces.Panel(1200, 900)),
        Piece("card", 600, 400, () => Surfaces.Card(600, 400)),
        Piece("plank", 2000, 200, () => Surfaces.Plank(2000, 200)),
        Piece("well", 240, 120, () => Surfaces.Well(240, 120)),
        Piece("plaque", 800, 140, () => Surfaces.Plaque(800, 140)),
        Piece("button", 560, 128, () => Fittings.Button(560, 128, Fittings.SeaGlass)),
        Piece("button_wood", 560, 128, () => Fittings.Button(560, 128, Oak.Shade(-.12))),
        Piece("button_red", 560, 128, () => Fittings.Button(560, 128, Red)),
        Centred("round", 192, () => Fittings.Porthole(Fittings.SeaGlass)),
        Centred("round_wood", 192, () => Fittings.Porthole(Oak.Shade(-.12))),
        Centred("round_red", 192, () => Fittings.Porthole(Red)),
        Centred("ring", 384, Fittings.Ring),
        Centred("disc", 256, () => Circle(0, 0, 49.5, Hex("#ffffff"))),
        Centred("knob", 96, Fittings.Knob),
        Piece("groove", 200, 40, () => Fittings.Groove(200, 40)),
        Piece("groove_fill", 200, 40, () => Fittings.GrooveFill(200, 40)),
        Piece("divider", 640, 32, () => Emblems.Divider().At(320, 16)),
        Centred("star", 256, Emblems.Star),
        Centred("star_empty", 256, Emblems.EmptyStar),
        Centred("lock", 160, Emblems.Padlock),
        Centred("spinner", 192, Emblems.Wheel),
        Centred("app_icon", 128, () => Fittings.Porthole(Navy) + Icons.Finish(Icons.Glyphs["home"]()).At(0, -2, .72)),
        Centred("glow", 256, () => Pool(0, 0, 50, 50, "#ffffff")),
        Centred("spark", 96, Emblems.Spark),
        .. Icons.Glyphs.Select(icon => Centred($"Icons/{icon.Key}", 128, () => Icons.Finish(icon.Value()))),
    ];

    /// <summary>
    /// No scale is passed, so the drawing works directly in the picture's own width and height.
    /// </summary>
    static Sprite Piece(string name, int width, int height, Func<Art> draw) => new($"Images/Skin/{name}", width, height, draw);

    /// <summary>A square picture of a drawing that reaches 50 units from its origin.</summary>
    static Sprite Centred(string name, int side, Func<Art> draw) => Sprite.Centred($"Images/Skin/{name}", side, draw, side / 100.0);
}

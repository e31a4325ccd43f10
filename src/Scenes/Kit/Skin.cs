namespace KeepersVoyage.Scenes;

/// <summary>The interface's colours and pictures. Sizes are for a canvas of 1280 by 720 units.</summary>
public static class Skin
{
    public static readonly Color Ink = Color.Hex(0x3d2418);
    public static readonly Color FadedInk = Color.Hex(0x7a5536);
    public static readonly Color RedInk = Color.Hex(0xa5382a);
    public static readonly Color Cream = Color.Hex(0xfff0c8);
    public static readonly Color Gold = Color.Hex(0xffd166);
    public static readonly Color SeaGlass = Color.Hex(0x2f8580);
    public static readonly Color Night = Color.Hex(0x1a1022);

    const float Density = 2;

    /// <summary>Parchment in a wooden frame, which is 34 units wide with its shadow.</summary>
    public static Sprite Panel => Sliced("panel", new Insets(124));

    public static Sprite Card => Sliced("card", new Insets(56));

    /// <summary>Dark wood with a brass edge along its top.</summary>
    public static Sprite Plank => Sliced("plank", new Insets(0, 0, 0, 28));

    /// <summary>A dark hollow in a thin brass rim.</summary>
    public static Sprite Well => Sliced("well", new Insets(28));

    public static Sprite Plaque => Sliced("plaque", new Insets(76, 0));
    public static Sprite Groove => Sliced("groove", new Insets(20, 0));
    public static Sprite GrooveFill => Sliced("groove_fill", new Insets(20, 0));
    public static Sprite Knob => Piece("knob");

    /// <summary>A brass frame for a round picture of 84% its size.</summary>
    public static Sprite Ring => Piece("ring");

    public static Sprite Divider => Piece("divider");
    public static Sprite Star => Piece("star");
    public static Sprite EmptyStar => Piece("star_empty");
    public static Sprite Lock => Piece("lock");
    public static Sprite Wheel => Piece("spinner");

    /// <summary>White shapes, for masks and for tinting.</summary>
    public static Sprite Disc => Piece("disc");

    public static Sprite Glow => Piece("glow");
    public static Sprite Spark => Piece("spark");

    public static Sprite Bar(Finish finish) => Sliced("button" + Suffix(finish), new Insets(48, 0));

    public static Sprite Porthole(Finish finish) => Piece("round" + Suffix(finish));

    public static Sprite Icon(string name) => Piece($"Icons/{name}");

    /// <summary>A picture that the game ships with; its absence is a fault of the content.</summary>
    /// <summary>A picture that the scene cannot do without: one that is missing, or that cannot be decoded, fails the scene.</summary>
    public static Sprite Load(string path) => Resources.Sprite(path) ?? throw (Resources.File(path) is { } file
        ? new InvalidDataException($"The picture {file} cannot be decoded.")
        : new FileNotFoundException($"There is no picture \"{path}\"."));

    static Sprite Piece(string name) => Load($"Images/Skin/{name}") with { Density = Density };

    static Sprite Sliced(string name, Insets border) => Piece(name) with { Border = border };

    static string Suffix(Finish finish) => finish switch { Finish.Wood => "_wood", Finish.Red => "_red", _ => "" };
}

/// <summary>Sea glass is for the way on, wood for the other choices, red for what cannot be undone.</summary>
public enum Finish { Glass, Wood, Red }

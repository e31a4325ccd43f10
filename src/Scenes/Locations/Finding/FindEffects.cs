namespace KeepersVoyage.Scenes;

/// <summary>How the picture answers a tap: the sparkle of a find, the points, the ring of a difference, the mark of a miss.</summary>
static class FindEffects
{
    /// <summary>An item's effect is made for an item of this size, and scaled to the real one.</summary>
    const float ItemSide = 100;

    static readonly Color[] SparkTints = [Color.White, Skin.Cream, Skin.Gold, Skin.Gold];

    public static Node Found() => new Node("FoundEffect", new ParticleResizer(), new Animator { Entry = LiftItem },
        Light("Flash", Skin.Glow, ItemSide * 2.2f, from: 0.5f, strength: 0.4f),
        Light("Ripple", Skin.Load("Images/Play/ripple"), ItemSide * 2.2f, from: 0.35f, strength: 1),
        new Node("Burst", Burst(speed: 420, size: 32)).Sized(ItemSide / 2),
        new Node("Dust", Glitter(rate: 30, size: 22, seconds: 1.3f)).Sized(ItemSide * 0.8f)).Hidden();

    /// <summary>Travels with a collectible as it flies off.</summary>
    public static Node Comet() => new Node("Comet", new ParticleResizer(),
        new Node("Burst", Burst(speed: 420, size: 32)).Sized(ItemSide / 2),
        new Node("Dust", Glitter(rate: 40, size: 36, float.PositiveInfinity)).Sized(ItemSide)).Hidden();

    /// <summary>Glimmers over a way that leads on.</summary>
    public static Node Beckoning() =>
        new Node("Beckoning", Glitter(rate: 9, size: 26, float.PositiveInfinity)).Anchored(0.15f, 0.1f, 0.85f, 0.8f);

    public static Outline PairHighlight() => new() { Enabled = false, Color = Color.Hex(0xfff07a), Width = 5 };

    /// <summary>Over the single picture the points fill the box that the item gives them.</summary>
    public static Node PopUp() => PopUp(largest: 120, rim: 3);

    /// <summary>Over the two copies they are on the bar's canvas, at twice their scale.</summary>
    public static Node SmallPopUp() => PopUp(largest: 13, rim: 0.9f);

    public static Node Circle() => Picture("Circle", Skin.Load("Images/Play/circle"), new Animator { Entry = DrawRing },
        new Node("Burst", Burst(speed: 260, size: 26)).Anchored(0.3f, 0.3f, 0.7f, 0.7f));

    public static Node Miss() => Picture("MissMark", Skin.Icon("close"), new Animator { Entry = ShrugOff }).Sized(Screen.Height / 18f);

    static Node PopUp(int largest, float rim) => new("PopUpScoreText",
        new Label { Font = Font.SerifBold, Color = Color.Hex(0xfff3b8), BestFit = true, MinSize = 8, MaxSize = largest, Wraps = false },
        new Outline { Color = Color.Hex(0x6b2806), Width = rim },
        new AddToScoreScript());

    static IEnumerable<Tween> LiftItem(Node effect)
    {
        if (effect.Parent is not { } item) yield break;

        // Found in the dark, a thing shows its colours for a moment.
        var image = item.Require<Image>();
        image.Material = Material.Plain;
        yield return Tween.Scale(item, 1.45f, 0.45f).Eased(Ease.OutBack);
        yield return Tween.Progress(item, 0.9f, t => image.Brightness = float.Lerp(1.5f, 1.1f, t));
    }

    static IEnumerable<Tween> DrawRing(Node ring)
    {
        var image = ring.Require<Image>();
        (image.Fill, image.FillAmount) = (Fill.Clockwise, 0);
        yield return Tween.Progress(ring, 0.4f, t => image.FillAmount = t);
    }

    static IEnumerable<Tween> ShrugOff(Node mark)
    {
        var image = mark.Require<Image>();
        image.Color = Color.Hex(0xff7a5c);

        // Keeps its size on screen however far the picture is zoomed in.
        mark.Scale = new Vector2(0.4f) / mark.ScreenScale;
        yield return Tween.Scale(mark, mark.Scale.X / 0.4f, 0.2f).Eased(Ease.OutBack);
        yield return Tween.Fade(image, 0, 0.35f).Delayed(0.25f).Then(mark.Destroy);
    }

    /// <summary>A golden light that swells and dies away.</summary>
    static Node Light(string name, Sprite sprite, float side, float from, float strength)
    {
        const float Seconds = 0.65f;
        var image = new Image(sprite) { Material = Material.Additive, Color = Skin.Gold.WithAlpha(strength), CatchesPointer = false };
        var swelling = new Animator { Entry = node => [Tween.Scale(node, 1, Seconds), Tween.Fade(image, 0, Seconds).Eased(Ease.Linear)] };
        return new Node(name, image, swelling) { Scale = new Vector2(from) }.Sized(side);
    }

    static Particles Burst(float speed, float size) => new(Skin.Spark)
    {
        Burst = 22,
        Speed = (speed / 2, speed),
        Size = (size / 2, size),
        Lifetime = (0.6f, 1.1f),
        Drag = 2.6f,
        Gravity = new Vector2(0, -speed / 4),
        Tints = SparkTints,
    };

    static Particles Glitter(float rate, float size, float seconds) => new(Skin.Spark)
    {
        Rate = rate,
        Duration = seconds,
        Speed = (size / 2, size * 2),
        Direction = (70, 110),
        Size = (size / 2, size),
        Tints = SparkTints,
    };
}

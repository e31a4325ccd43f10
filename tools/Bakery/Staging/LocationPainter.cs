using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>
/// Paints a location from back to front, unlit, with its items in among the scenery. Whatever is painted after an item
/// covers it: the bakery cuts the occluders itself. See docs/painting.md.
/// </summary>
public abstract class LocationPainter : Recipe
{
    readonly List<Piece> pieces = [];
    ParallaxLayer? layer;

    protected virtual int Width => 2400;

    protected virtual int Height => 1350;

    /// <summary>Whether what leaves one side of the picture, light included, comes in at the other.</summary>
    protected virtual bool Wraps => false;

    /// <summary>The fewest different things to find that the fairness report accepts.</summary>
    protected virtual int FewestTasks => 40;

    protected virtual Camera Camera { get; } = new();

    /// <summary>The light where no lamp reaches. #808080 leaves colours as they are painted.</summary>
    protected virtual Colour Ambient => "#4c5266";

    protected virtual Colour RimLight => "#ffd9a0";

    public override void Bake(bool draft)
    {
        pieces.Clear();
        Area(Compose);
        var stage = new Stage(Name, Width, Height, Wraps, pieces, Map(Ambient, Seeded("light", Light)),
            Map("#030308", Seeded("glow", Glow)));
        var location = new Cutter(stage, draft).Cut();

        ReviewPictures.Save(location);
        if (!draft) LocationFolder.Save(location);
        Fairness.Report(location, FewestTasks);
    }

    /// <summary>Paints everything, by calling <see cref="Area"/> for each part from back to front.</summary>
    protected abstract void Compose();

    /// <summary>What is added to the ambient light: <see cref="Lamp"/>s, screened patches of sun, multiplied shade.</summary>
    protected virtual Art Light() => Art.None;

    /// <summary>What is screened over the lit picture: halos, shafts, dust.</summary>
    protected virtual Art Glow() => Art.None;

    /// <summary>Whether the light at a place comes from the left (-1) or from the right (1).</summary>
    protected virtual double LightSide(double x, double y) => -1;

    protected static Art Lamp(double x, double y, double radiusX, double radiusY, Colour colour, double strength = .75) =>
        Pool(x, y, radiusX, radiusY, colour, strength).Screened();

    protected Art Vignette(Colour? corners = null) =>
        Wash(0, 0, Width, Height, RadialAt(.5, .5, .74, (.55, "#ffffff"), (1, corners ?? "#9494a8"))).Multiplied();

    /// <summary>On a floor or table, with its foot at (x, y).</summary>
    protected static Pose Standing(double x, double y, double scale = 1, double turn = 0) => new(Support.Ground, x, y, scale, turn);

    /// <summary>Standing or leaning, with a wall close behind to catch its shadow.</summary>
    protected static Pose Shelved(double x, double y, double scale = 1, double turn = 0) => new(Support.Shelf, x, y, scale, turn);

    protected static Pose Hanging(double x, double y, double scale = 1, double turn = 0) => new(Support.Wall, x, y, scale, turn);

    protected static Pose OnSideWall(double x, double y, double scale = 1, double turn = 0, double squeeze = .7) =>
        new(Support.Wall, x, y, scale, turn) { Squeeze = squeeze };

    protected static Pose Lying(double x, double y, double scale = 1, double turn = 0, double squash = .62) =>
        new(Support.Flat, x, y, scale, turn) { Squash = squash };

    /// <summary>With its origin at (x, y), and casting no shadow.</summary>
    protected static Pose Loose(double x, double y, double scale = 1, double turn = 0) => new(Support.None, x, y, scale, turn);

    /// <summary>Paints one part with dice of its own, so that work on it leaves the others unchanged and cached.</summary>
    protected void Area(Action paint, [CallerArgumentExpression(nameof(paint))] string name = "") => Seeded(name, () =>
    {
        paint();
        return name;
    });

    /// <summary>Paints scenery into a parallax layer. What lies behind the backdrop shows only where that is left unpainted.</summary>
    protected void Layer(string name, double depth, bool behind, Action paint)
    {
        layer = new ParallaxLayer(name, depth, behind);
        Area(paint, name);
        layer = null;
    }

    /// <summary>
    /// Paints scenery as it is. Each call is drawn and cached by itself, so a blend reaches only what is in the same
    /// call.
    /// </summary>
    protected void Add(Art art, Exposure exposure = Exposure.Lit) => pieces.Add(new Scenery(art, exposure, layer));

    /// <summary>Places clutter, with the same finish and shadows as an item.</summary>
    protected void Put(Art drawing, Pose pose) => Add(Posed(drawing, pose));

    /// <summary>Hides something to find. Unless it is given a name, it is called after its task: "pocket_watch".</summary>
    protected void Item(Prop prop, Pose pose, string? name = null) => AddItem(prop, pose, name, isKey: false);

    /// <summary>Hides an item that goes into the inventory, and so needs a picture in Images/Repository too.</summary>
    protected void KeyItem(Prop prop, Pose pose, string? name = null) => AddItem(prop, pose, name, isKey: true);

    /// <summary>A place for a key. The drawing, in the picture's coordinates, is the key as it looks seated there.</summary>
    protected void Slot(string name, Art seated, Exposure exposure = Exposure.Lit) => pieces.Add(new SlotFigure(name, seated, exposure));

    /// <summary>A place for a key, with the key's chalked outline showing there for as long as it is empty.</summary>
    protected void Slot(string name, Art key, Pose pose)
    {
        var gap = Place(pose).Posed(key).Tinted(Ink, 1);
        for (var coat = 0; coat < 3; coat++) gap = gap.Edged(0, 0, 1.4, White, 1);
        Add(gap.Grained(.4, .5).Faded(.68), Exposure.Unlit);
        Slot(name, Posed(key, pose));
    }

    /// <summary>Scenery that the game moves, shows or hides, drawn in the picture's coordinates.</summary>
    /// <param name="pivot">The point that it turns about, which becomes the centre of its picture.</param>
    /// <param name="reach">How many pixels beyond its picture it may move and still be covered by later scenery.</param>
    /// <param name="hidden">Whether it is out of sight when the level begins, and so left out of the preview.</param>
    protected void Actor(string name, Art art, Exposure exposure = Exposure.Lit, Point? pivot = null, int reach = 0, bool hidden = false) =>
        pieces.Add(new ActorFigure(name, art, exposure, pivot, reach, hidden));

    /// <summary>A drawing posed and finished but not yet painted, for a slot or an actor.</summary>
    protected Art Posed(Art drawing, Pose pose)
    {
        var placement = Place(pose);
        var posed = placement.Posed(drawing);
        return placement.Shadows(posed) + placement.Finished(posed);
    }

    Placement Place(Pose pose) => new(pose, Camera, LightSide(pose.X, pose.Y), RimLight);

    void AddItem(Prop prop, Pose pose, string? name, bool isKey)
    {
        var placement = Place(Findable(prop, pose));
        var posed = placement.Posed(prop);
        var shading = placement.Shadows(posed, prop.Rest == Rest.Stands ? prop.Footprint : null) + placement.Posed(prop.Halo);
        name ??= Regex.Replace(prop.Task.ToLowerInvariant().Replace("'", ""), "[^a-z0-9]+", "_");
        pieces.Add(new ItemFigure(name, prop, placement.Finished(posed), shading, isKey));
    }

    /// <summary>
    /// Brings an item up to the smallest size that a player can find in the smallest window. A thin thing is first slanted,
    /// if that is enough, since a key hung askew or a pipe propped on its bowl shows more than one twice its size; it may lean
    /// by up to 45 degrees where it hangs or lies, and by 20 where it stands. Anything else may lie turned by up to 30 and
    /// hang askew by up to 20. Whatever is still short of the floor grows about the point where it rests, by no more than it
    /// needs.
    /// </summary>
    internal Pose Findable(Prop prop, Pose pose)
    {
        // A little above the floor, since the cut trims edges that are faint here.
        var floor = Fairness.ShortestSide(Height) + 4;
        var (_, shortest, longest) = Measure(prop, pose);
        var thin = longest >= 1.8 * shortest;
        var standing = prop.Rest == Rest.Stands && pose.Support is Support.Ground or Support.Shelf;
        double steepest = (thin, pose.Support) switch
        {
            (true, _) => standing ? 20 : 45,
            (false, Support.Flat or Support.None) => 30,
            (false, Support.Wall) => 20,
            _ => 0,
        };

        var tried = Steps(0, steepest, steepest > 30 ? 15 : 10).SelectMany(turn => turn == 0 ? new[] { 0.0 } : [turn, -turn])
            .Select(turn => pose with { Turn = pose.Turn + turn })
            .Select(slanted => (Pose: slanted, Growth: Max(1, floor / Measure(prop, slanted).Shortest)))
            .ToList();
        // The least slant that comes close to the least growth: no thing leans further than it must.
        var least = tried.Min(t => t.Growth);
        var (best, growth) = tried.First(t => t.Growth <= least * 1.04 || t.Growth <= 1);

        // Strokes and the finish do not grow quite in proportion, so it takes a second look.
        for (var look = 0; look < 3 && growth > 1; look++)
        {
            best = best with { Scale = best.Scale * growth * 1.02 };
            growth = floor / Measure(prop, best).Shortest;
        }
        return best;
    }

    (SKRectI Frame, double Shortest, double Longest) Measure(Prop prop, Pose pose)
    {
        var placement = Place(pose);
        var posed = placement.Finished(placement.Posed(prop));
        var ink = Patch.Of(posed, SKRectI.Ceiling(posed.Bounds, outwards: true), 1).Trimmed().Frame;
        return (ink, Max(1, Min(ink.Width, ink.Height)), Max(ink.Width, ink.Height));
    }

    Art Map(Colour ground, Art marks) =>
        Wash(0, 0, Width, Height, ground) + (Wraps ? marks.At(-Width, 0) + marks + marks.At(Width, 0) : marks);
}

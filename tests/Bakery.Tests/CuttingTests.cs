/*
 * Paints tiny locations out of flat washes, cuts them with a draft Cutter, and compares single
 * texels, frames and errors with values worked out by hand. The Scenery and Item helpers make the
 * pieces, and Cut takes them in the order of painting, so a later piece lies over an earlier one.
 * The last test goes round the cutter and draws its art straight into a Patch.
 */
using KeepersVoyage.Bakery.Kit;
using KeepersVoyage.Bakery.Staging;
using SkiaSharp;
using static KeepersVoyage.Bakery.Kit.Draw;

namespace KeepersVoyage.Bakery.Tests;

public class CuttingTests
{
    const int Width = 200, Height = 100;

    static readonly Scenery Wall = Scenery(Wash(0, 0, Width, Height, "#808080"));
    static readonly ItemFigure Brick = Item("brick", Wash(60, 30, 40, 40, "#ff0000"));

    [Fact]
    public void What_is_painted_after_an_item_covers_it_and_counts_against_its_visibility()
    {
        // The brick spans x 60 to 100. The green strip lies under it, and the blue one, from 90 to
        // 120, hides 10 of its 40 columns, which leaves .75 visible.
        var location = Cut(Wall, Scenery(Wash(60, 0, 10, Height, "#00ff00")), Brick, Scenery(Wash(90, 0, 30, Height, "#0000ff")));

        var scene = location.Assembled(_ => true);
        var brick = location.Cutouts.Single();
        Assert.True(scene[65, 50].R > 200, "scenery painted before the item must stay behind it");
        Assert.True(scene[95, 50] is { R: < 20, B: > 200 }, "scenery painted after the item must cover it");
        Assert.True(brick.Body[95, 50].R > 200, "the sprite must be whole, for it flies to the task panel");
        Assert.Equal(SKRectI.Create(60, 30, 40, 40), brick.Body.Frame);
        Assert.Equal(.75, brick.Visible, tolerance: .01);
    }

    [Fact]
    public void A_shadow_over_an_item_darkens_it_and_leaves_no_ghost_when_it_is_found()
    {
        var shadowAndPost = Scenery(Wash(70, 0, 60, Height, "#000000", .5) + Circle(100, 50, 12.3, "#0000ff"));
        var location = Cut(Wall, Brick, shadowAndPost);

        var before = location.Assembled(_ => true);
        var after = location.Assembled(_ => false);
        var neverThere = Cut(Wall, shadowAndPost).Backdrop;
        // Column 78 is brick in the shadow but clear of the post, which begins near 87; column 65
        // is brick outside the shadow.
        Assert.InRange(before[78, 35].R, before[65, 35].R * .4, before[65, 35].R * .6);
        // Green gives a leftover away: the grey wall has it and the red brick has none.
        Assert.All(after.Places(), at => Assert.InRange(after[at.X, at.Y].G - neverThere[at.X, at.Y].G, -1, 1));
    }

    [Fact]
    public void A_panorama_carries_scenery_across_its_seam()
    {
        // The wash runs from 190 to 220, so its last 20 columns must come back at 0 to 20; column
        // 25 stays bare wall.
        var location = Cut(wraps: true, Wall, Scenery(Wash(Width - 10, 0, 30, Height, "#0000ff")));

        Assert.Equal(location.Backdrop[Width - 5, 50], location.Backdrop[15, 50]);
        Assert.NotEqual(location.Backdrop[25, 50], location.Backdrop[15, 50]);
    }

    [Fact]
    public void A_turning_actor_has_its_pivot_at_the_centre_of_its_picture()
    {
        var hand = new ActorFigure("hand", Wash(98, 10, 30, 45, "#ff0000"), Exposure.Lit, Pivot: (100, 50), Reach: 0, Hidden: false);

        var frame = Cut(Wall, hand).Cutouts.Single().Body.Frame;

        // The art reaches at most 28 sideways and 40 upwards from the pivot (100, 50), so the
        // frame takes those distances on both sides: 100 ± 28 and 50 ± 40.
        Assert.Equal(new SKRectI(72, 10, 128, 90), frame);
    }

    [Fact]
    public void A_repainted_piece_is_not_served_from_the_cache()
    {
        Pixel Middle(Colour tint) => Cut(Scenery(Wall.Art.Tinted(tint, 1))).Backdrop[100, 50];

        // The two stages differ in nothing but the tint, so equal texels would mean that the first
        // picture was served again.
        Assert.NotEqual(Middle("#ff0000"), Middle("#0000ff"));
    }

    [Fact]
    public void Twin_names_and_items_outside_the_picture_stop_the_bake()
    {
        Assert.Contains("brick", Assert.Throws<InvalidDataException>(() => Cut(Wall, Brick, Brick)).Message);
        Assert.Contains("lost", Assert.ThrowsAny<Exception>(() => Cut(Wall, Item("lost", Wash(300, 0, 40, 40, "#ff0000")))).Message);
    }

    [Fact]
    public void Clips_and_fades_hold_inside_a_filter()
    {
        var art = Wash(0, 0, 100, 100, "#ff0000").ClippedTo("M0 0h50v100h-50Z").Faded(.5).Blurred(1);

        var drawn = Patch.Of(art, SKRectI.Create(100, 100), supersample: 2);

        // Half of 255 is about 127. Both texels lie 25 from the clip's edge, too far for a blur of
        // 1 to reach.
        Assert.InRange(drawn[25, 50].A, 125, 130);
        Assert.Equal(0, drawn[75, 50].A);
    }

    static Scenery Scenery(Art art) => new(art, Exposure.Lit, null);

    static ItemFigure Item(string name, Art art) => new(name, new Prop(name, Rest.Lies, art), art, Art.None, IsKey: false);

    static CutLocation Cut(params Piece[] pieces) => Cut(wraps: false, pieces);

    static CutLocation Cut(bool wraps, params Piece[] pieces)
    {
        var stage = new Stage("Test", Width, Height, wraps, pieces, Light: Wall.Art, Glow: Wash(0, 0, Width, Height, "#000000"));
        return new Cutter(stage, draft: true).Cut();
    }
}

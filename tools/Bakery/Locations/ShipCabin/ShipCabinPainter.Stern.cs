/*
 * Paints the after end of the cabin: the view outside, the floor and ceiling, the window wall, its
 * sill and the bench below. Gallery maps fractions of the window front to picture points, and the
 * panes, posts and rope all take their places from it, so changing it moves them together. Boards
 * and boxes go through Camera in room coordinates, while props and cloth have literal picture
 * points that must be adjusted by hand when a surface moves. Everything but the view goes through
 * Build, Stow or Hide, which heel it.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ShipCabin;

public sealed partial class ShipCabinPainter
{
    /// <summary>
    /// Divides the gallery into equal bays, so there are 5 openings and 6 posts, one at each
    /// boundary.
    /// </summary>
    const int Lights = 5;

    /// <summary>The gallery of windows, from port to starboard and from the top down. It arches, and leans in at the top.</summary>
    static Point Gallery(double along, double down) =>
        (Lerp(Lerp(70, 1030, along), Lerp(-10, 1100, along), down), Lerp(290 - 44 * Sin(PI * along), 612, down));

    void Anchorage()
    {
        // Goes to Add directly, not through Build, so the horizon stays level while the window
        // frames tilt. The sky and crags end at y 450 and the sea starts at 446, an overlap that
        // leaves no gap along the waterline.
        Add(Group(
            Sky(0, 160, 1200, 290, (0, "#1f5878"), (.45, "#4ca0a4"), (.8, "#b8e0b8"), (1, "#f8e8b0")),
            Many(9, i => CloudStreak(60 + i * 130, Rand(270, 400), Rand(80, 150), Rand(7, 14), "#4a8c9c", "#f0e8c0")),
            Crag("M-10 450V352L60 340L130 366L190 372L250 420L320 450Z", "#2c5868", "#68a098"),
            Crag("M900 450L960 424L1010 396L1090 388L1200 410V450Z", "#4c8890", "#80b8a8"),
            Shape("M-9 66L-5 18H5L9 66ZM-8 18V8L0 0L8 8V18Z", "#2c5868", 0).At(1004, 336),
            Sea(0, 446, 1200, 230, "#68b8b0", "#145868", "#c0f0d8"),
            Glitter(520, 446, 190, 70, "#fff4c0"), Pool(520, 440, 200, 70, "#fff4c0", .8),
            Each<Point>([(410, 330), (450, 312), (700, 350)], place => FarBird("#1c4858").At(place, .8))), Exposure.Unlit);
    }

    void Deck()
    {
        // Both floor and ceiling start at depth 4.1 and run towards the viewer, the ceiling at
        // height 2.15.
        Build(Camera.Boards((-2.2, 0, 4.1), (0, 0, -2.2), (5.2, 0, 0), 30, "#9a6c44", null, 8).Grained(.02, .4));
        Build(Camera.Boards((-2.2, 2.15, 4.1), (0, 0, -2.4), (5.2, 0, 0), 26, "#c0b090", DarkWood, 5));
        Build(BraidedRug(Camera, (.7, 0, 2.75), 1.15, .6, "#8c3830", Navy, "#c8a060", SeaGreen));
    }

    void SternWindows()
    {
        // Leaves 9% of the bay clear on each side for the posts. Light 2 at along 0.5 gives (2 +
        // 0.5) / 5 = 0.5, the gallery's middle.
        static Point Pane(int light, double along, double down) => Gallery((light + Lerp(.09, .91, along)) / Lights, down);
        // Traces the arched head from left to right, then the lower right and lower left corners;
        // swapping those two would cross the outline over itself. Abs keeps the root real if
        // rounding takes the sine just below zero at an end.
        static string Opening(int light) =>
            Polygon([.. Trace(10, t => Pane(light, t, .09 - .09 * Sqrt(Abs(Sin(PI * t))))), Pane(light, 1, 1), Pane(light, 0, 1)]);

        var openings = Paths(Lights, Opening);
        // Cuts the openings out of the planking so that the anchorage, painted earlier, shows
        // through.
        Build(Timber.Planks(Timber.Facing(-60, 170, 1290, 780), 13, Mahogany).Without(openings));
        Build(Many(Lights, light => Group(
            Tube(Line(Pane(light, .5, 0), Pane(light, .5, 1)), DarkWood, 5),
            Each([.3, .64], down => Tube(Line(Pane(light, 0, down), Pane(light, 1, down)), DarkWood, 5)),
            Tube(Opening(light), Mahogany.Shade(.1), 11), Stroke(Opening(light), "#a8e8d0", 1.5, .5).At(3, 2))));
        // The cast to double matters: integer division would put posts 0 to 4 all at 0.
        Build(Many(Lights + 1, post =>
        {
            Point head = Gallery((double)post / Lights, .04), foot = Gallery((double)post / Lights, 1);
            return Tube(Line(head, foot), Mahogany, 19) + Stroke(Line(head, foot), Gilding, 4, .8, "7 4")
                + Stud(head, 14, Gilding) + Rect(foot.X - 16, foot.Y - 22, 32, 22, Metal(Gilding), 3);
        }));
        Build(Rope(Trace(10, t => Gallery(Lerp(-.1, 1.1, t), 0) - (0, 22)), 11, Gilding).WithShadow(0, 5, 3, .6));
        Build(Drape([(-50, 200), (-50, 500), (-50, 800)], [(150, 230), (96, 420), (40, 560), (74, 790)], "#98342c", 4, [.9, .94], Gilding)
            .Finished(1, 3).WithShadow(8, 8, 8, .6));
    }

    void WindowSill()
    {
        Build(Camera.Box(-2, 1.42, .87, .92, 3.78, 4, Mahogany.Shade(.15)).WithShadow(0, 12, 8, .7));
        Hide(Souvenirs.Cactus, Standing(138, 622, 1.05));
        Stow(BookStack(2, 92, 15), Standing(232, 624));
        // Sits on the books: its foot is 30 above that of the stack, at nearly the same x.
        Hide(Souvenirs.Elephant, Standing(236, 594, .85));
        Stow(Jar(50, "#d8b070"), Standing(306, 626));
        Hide(Souvenirs.Coral, Standing(372, 620, .95));
        Stow(Bottle(92, "#2f7058"), Standing(432, 625));
        Stow(Tin(34, Red, 22), Standing(476, 627));
        Hide(CaptainsKit.ModelShip, Standing(590, 623, 1.5));
        Stow(Crock(44, "#b88858"), Standing(694, 626));
        Hide(Souvenirs.Giraffe, Standing(744, 622, 1.15));
        Stow(BookRow(4, 62), Standing(886, 624));
        Hide(Souvenirs.Pagoda, Standing(984, 622, 1));
        Stow(Bottle(76, "#9c5828"), Standing(1036, 626));
        Stow(Jar(50, Teal), Standing(1074, 626));
    }

    void SternBench()
    {
        // The creases meet at the button: from y 670 down 44 and from 758 up 44 both reach 714.
        Build(Each(Steps(-50, 1030, 120), x => Group(
            Rect(x, 652, 118, 124, Ball(SeaGreen), 20),
            Stroke($"M{x} 670l59 44l59 -44M{x} 758l59 -44l59 44", Ink, 2, .3), Stud(x + 59, 714, 4.5))).Grained(.2, .3));
        Build(Gloom(Oblong(-60, 980, 1250, 60), 14, .8));
        Build(Camera.Box(-2, 1.42, 0, .44, 3.55, 4, Mahogany, 3));
        Build(Each(Steps(-30, 1000, 236), x => Panel(x, 852, 206, 126) + Stud(x + 103, 880, 6)));
        // Seat pads are 302 wide at steps of 300, so neighbours overlap by 2 and show no gap.
        Build(Each(Steps(-60, 900, 300), x => Rect(x, 768, 302, 58, Cylinder(SeaGreen.Shade(.1), Down), 20)
            + Stroke($"M{x + 10} 802h282", Gilding, 2, .7)).Grained(.2, .3).WithShadow(0, 8, 5, .6));

        Stow(Cushion("#b04838"), Shelved(130, 790, 1, 8));
        Hide(Pastimes.Violin, Shelved(262, 800, 1.2, 24));
        Stow(Cushion(Ochre), Shelved(372, 796, .85, -6));
        Hide(CaptainsKit.Glove, Lying(512, 800, .72, 160, .9));
        Stow(BookStack(3, 110), Standing(596, 798));
        Hide(Household.SmokingPipe, Standing(592, 742, .8));
        Build(Drape([(850, 650), (846, 760), (838, 800), (842, 900)], [(960, 650), (972, 760), (984, 800), (978, 890)], "#7c3450", 4,
            [.14, .2, .82, .88], Gilding).Painted(Pool(912, 770, 130, 20, Umbra, .7) + Pool(912, 806, 130, 14, Cream, .35))
            .Finished(-1, 2).WithShadow(5, 6, 5, .6));
        Hide(Souvenirs.Lyre, Shelved(908, 796, 1.2, -4));
        Stow(Cushion(Navy), Shelved(1020, 796, .95, -10));
        Stow(Basket(56, 44), Standing(790, 802));
        // The last two fill the gaps between the first three, and a random lift of up to 16
        // loosens the heap.
        Stow(Each([-26, 0, 24, -12, 14], x => Stud(x, -Rand(0, 16), 16, "#e08830")), Loose(790, 754));
        Hide(Souvenirs.Lizard, Hanging(694, 706, .8, 50));
        // Both vines spring from just above the crock that WindowSill stood at (694, 626). They
        // are painted here because the bench back, from y 652 down, would otherwise cover their
        // lower ends.
        Build(Kit.Makers.Greenery.Vine([(694, 588), (668, 630), (650, 680), (660, 730)], .7)
            + Kit.Makers.Greenery.Vine([(694, 586), (722, 636), (748, 668), (744, 716)], .7));
    }

    /// <summary>
    /// Takes the top left corner. Insets are fixed, 9 for the field and 17 for the gilt line, so a
    /// 206 by 126 panel has a 188 by 108 field.
    /// </summary>
    static Art Panel(double x, double y, double width, double height) => Group(
        Rect(x, y, width, height, Flat(DarkWood), 4),
        Rect(x + 9, y + 9, width - 18, height - 18, Flat(Mahogany.Shade(.1)), 3).Grained(.008, .6, .16).Edged(2, 3, 1, Cream, .3),
        Stroke(Oblong(x + 17, y + 17, width - 34, height - 34), Gilding, 1.6, .6));

    /// <summary>
    /// The origin is the middle of the bottom edge, so a pose names the point that rests on the
    /// seat.
    /// </summary>
    static Art Cushion(Colour colour) => Group(
        Shape("M-64 -104Q0 -92 64 -106Q54 -52 68 0Q0 8 -68 0Q-54 -50 -64 -104Z", Ball(colour)).Grained(.5, .5),
        Stroke("M0 -88L42 -50L0 -12L-42 -50ZM0 -70L22 -50L0 -30L-22 -50Z", Paper, 3.5, .65, "5 3"),
        Stroke("M-62 -100l20 16M62 -102l-18 18M-64 -2l20 -14M64 -2l-20 -14", Ink, 2, .3));
}

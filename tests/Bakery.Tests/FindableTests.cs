/*
 * Checks how a painter's Findable adjusts a pose that asks for no turn: thin props must slant,
 * within a limit, and grow little, while a squat one may only grow. Each row of Cases names a
 * prop, which Called looks up.
 */
using KeepersVoyage.Bakery.Kit;
using KeepersVoyage.Bakery.Props;
using KeepersVoyage.Bakery.Staging;

namespace KeepersVoyage.Bakery.Tests;

public class FindableTests
{
    sealed class Room : LocationPainter
    {
        protected override void Compose() { }
    }

    public static TheoryData<string, Support, double, double, double> Cases => new()
    {
        // prop, support, the painter's scale; the steepest slant allowed, and the most it may grow.
        { "key", Support.Wall, .66, 45, 1.15 },
        { "spanner", Support.Wall, .6, 45, 1.15 },
        { "pipe", Support.Ground, .7, 20, 1.5 },
        { "mug", Support.Ground, .5, 0, 3 },
    };

    /// <summary>
    /// A name without an arm of its own becomes the mug, so a new row needs an arm here too.
    /// </summary>
    static Prop Called(string name) => name switch
    {
        "key" => Instruments.Key,
        "spanner" => Tools.Spanner,
        "pipe" => Household.SmokingPipe,
        _ => Quayside.Mug,
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_thin_thing_leans_before_it_grows_and_a_squat_one_only_grows(
        string name, Support support, double scale, double steepest, double growth)
    {
        var asked = new Pose(support, 1200, 700, scale);

        var found = new Room().Findable(Called(name), asked);

        // A limit of 0 demands no slant at all; otherwise at least 10 is required, so that growth
        // alone cannot pass.
        Assert.InRange(Math.Abs(found.Turn), steepest == 0 ? 0 : 10, steepest);
        Assert.InRange(found.Scale / scale, 1, growth);
    }
}

/*
 * Checks the scale that ParticleResizer gives an effect, which depends on what the effect hangs
 * from: a found item, an oversized item or the scenery. The first test takes the effect that a
 * real find creates, the others spawn their own through Effect.
 */
namespace KeepersVoyage.Tests;

public class ParticleFitTests
{
    [Theory]
    [InlineData("Workshop")]
    [InlineData("Cove")]
    public void The_sparkle_of_a_find_is_as_large_as_its_item_in_any_window(string location)
    {
        using var game = Playtest.At(location);
        var item = game.Player.Findable.OrderBy(each => each.Width + each.Height).First();
        game.Player.BringIntoView(item);
        game.Player.Click(item);
        var effect = Assert.IsType<Node>(item.Child("FoundEffect"));
        game.Frames();
        // The longer side counts, at a hundred units to a scale of 1: an item of 40 by 60 gives
        // 0.6.
        Assert.Equal(Math.Max(item.Width, item.Height) / 100, effect.Scale.X, 0.001f);

        game.Resize(2560, 1440);

        Assert.Equal(Math.Max(item.Width, item.Height) / 100, effect.Scale.X, 0.001f);
    }

    [Fact]
    public void The_effect_of_a_huge_item_stops_at_three_tenths_of_the_pictures_height()
    {
        using var game = Playtest.At("Workshop");

        var effect = Effect(game.Player.Findable[0].Anchored(0, 0, 0.25f, 0.1f));
        game.Frames();

        // For a picture 720 units high the limit is 0.3 * 720 / 100 = 2.16.
        Assert.Equal(0.3f * game.Find("BackgroundArt").Height / 100, effect.Scale.X, 0.001f);
    }

    [Theory]
    [InlineData("Workshop", true)]
    [InlineData("Cove", false)]
    public void An_effect_of_the_scenery_follows_the_pictures_fit_except_on_a_panorama(string location, bool follows)
    {
        using var game = Playtest.At(location);
        var art = game.Find("BackgroundArt");
        var effect = Effect(art);

        foreach (var width in new[] { 1600, 2000, 2500 })
        {
            // Integer division gives heights of 900, 1125 and 1406.
            game.Resize(width, width * 9 / 16);
            game.Wait(0.1f);
        }

        Assert.Equal(follows ? art.Require<LevelController>().cummulativeZoom : 1, effect.Scale.X, 0.001f);
    }

    static Node Effect(Node parent) => new Template(() => new Node("Effect", new ParticleResizer())).Spawn(parent);
}

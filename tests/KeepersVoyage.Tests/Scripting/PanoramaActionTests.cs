/*
 * Checks zooms and animated objects in a panorama whose two ends join, so that one object can be
 * met on any turn. Both tests open the Playroom through Doing, which puts in a wide layout and a
 * panorama play. They turn the ground by writing BackgroundArt's position, let the game run and
 * compare places on the screen.
 */
namespace KeepersVoyage.Tests;

public class PanoramaActionTests
{
    /// <summary>
    /// The bird lies near the left end and the coin near the right, so the short way between them
    /// crosses the join.
    /// </summary>
    const string Layout = """
        <layout width="4800" height="1350">
          <layer name="far" depth="-0.5" behind="yes">
            <picture name="cloud" image="glow" x="3500" y="400" width="200" height="100" />
          </layer>
          <picture name="backdrop" image="shade" x="0" y="0" width="4800" height="1350" />
          <actor name="bird" image="nameplate" x="100" y="400" width="200" height="100" />
          <item name="coin" task="Coin" image="nameplate" x="4400" y="750" width="200" height="100" />
          <layer name="near" depth="0.3"><picture name="grass" image="glow" x="900" y="800" width="200" height="100" /></layer>
        </layout>
        """;

    /// <summary>
    /// The two steps cancel out, so each loop begins where the last one did and the bird stays
    /// within 60 pixels of its place.
    /// </summary>
    const string Play = """
        <play panorama="yes">
          <object name="bird" x="0" y="0" pivot="0,0"><away dt="1" dx="60" dy="0" /><back dt="1" dx="-60" dy="0" /></object>
        </play>
        """;

    [Theory]
    [InlineData("""type="zoomtoobject" actor="coin" """, "coin")]
    [InlineData("""type="zoomtoobject" actor="cloud" """, "cloud")]
    [InlineData("""type="zoomtoobject" actor="grass" """, "grass")]
    [InlineData("""type="zoomrect" x="4400" y="750" width="200" height="100" """, "coin")]
    public void A_zoom_ends_on_its_subject_by_the_shorter_way_round_on_any_turn_and_zooms_out_again(string action, string subject)
    {
        using var game = Doing($"""<action {action} /><action type="zoomout" delay="2" duration="0.5" />""");
        var view = game.Find("LevelCanvas").Require<CanvasScaler>();
        var (ground, zoomAtRest) = (game.Find("BackgroundArt"), view.ScaleFactor);

        // Whole and part turns in both directions: the zoom may not rely on the ground being
        // within its first width.
        foreach (var turns in new[] { 0, 1.7f, -2.4f })
        {
            var start = ground.AnchoredPosition = new Vector2(turns * ground.Width, 0);
            game.Frames();
            Playroom.Call("go");
            // At 1.5 seconds the view is still zoomed in. The zoom out starts at 2 and ends at
            // 2.5, so the second wait, up to 3, sees it finished.
            game.Wait(1.5f);

            Assert.InRange(Vector2.Distance(game.Find(subject).ScreenRect.Center, game.Find("LevelPanel").ScreenRect.Center), 0, 12);
            // The longer way round would move the ground by more than half its width.
            Assert.InRange(Math.Abs(ground.AnchoredPosition.X - start.X), 0, ground.Width / 2);
            Assert.True(view.ScaleFactor > zoomAtRest + 0.4f);
            game.Wait(1.5f);
            Assert.Equal(zoomAtRest, view.ScaleFactor);
        }
    }

    [Fact]
    public void An_animated_object_keeps_to_where_it_was_painted_on_every_turn_and_in_any_window()
    {
        using var game = Doing("");
        var ground = game.Find("BackgroundArt");

        foreach (var (turns, width) in new[] { (0.5f, 1280), (1.5f, 1280), (-2.5f, 1600) })
        {
            game.Resize(width, 900);
            ground.AnchoredPosition = new Vector2(turns * ground.Width, 0);
            game.Wait(2.7f);

            // The coin lies 500 pixels of the painting to the left, across the join, and 350 lower.
            var fromCoin = (game.Find("bird").ScreenRect.Center - game.Find("coin").ScreenRect.Center) * 4800 / ground.ScreenRect.Width;
            // The centres are 500 apart, as 200 + 4800 - 4500. The bird's flight adds 0 to 60, and
            // one pixel is allowed at either end.
            Assert.InRange(fromCoin.X, 499, 561);
            Assert.Equal(350, fromCoin.Y, 0);
        }
    }

    /// <summary>
    /// Only defines the rule "go"; the test calls it when the ground has been turned.
    /// </summary>
    static Playtest Doing(string actions) => Playroom.Open($"""<rule name="go">{actions}</rule>""", options: new()
    {
        BeforeStart = world =>
        {
            // Playroom has put in its own layout and play by now, so these replace them.
            world.Library.Replace("Images/Story/layout", Layout);
            world.Library.Replace("Images/Story/play", Play);
        },
    });
}

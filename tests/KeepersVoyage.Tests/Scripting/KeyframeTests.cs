/*
 * Checks how XML keyframes are read and how they then move, fade, turn and repaint an object. The
 * first two tests call KeypointReader.Read directly, with a game started beforehand, and look at
 * the list that it returns. The others let a Playroom story or play run and sample the nodes frame
 * by frame or after a wait.
 */
using System.Xml.Linq;

namespace KeepersVoyage.Tests;

public class KeyframeTests
{
    /// <summary>
    /// From a start of (100, 200), x="10" gives 110 and y="5" gives 195, as y counts downwards in
    /// the XML. A dx or dy is kept as a step, with its flag at 1. An axis left out reads 0 beside a
    /// lone dy, but -1 beside a lone dx or with no attributes.
    /// </summary>
    [Theory]
    [InlineData("""dx="10" dy="5" """, 10, -5, 1, 1)]
    [InlineData("""x="10" dy="5" """, 110, -5, 0, 1)]
    [InlineData("""dy="5" """, 0, -5, 1, 1)]
    [InlineData("""dx="10" y="5" """, 10, 195, 1, 0)]
    [InlineData("""dx="10" """, 10, -1, 1, 1)]
    [InlineData("""x="10" y="5" """, 110, 195, 0, 0)]
    [InlineData("", -1, -1, 0, 0)]
    public void A_keyframe_moves_to_or_by_on_each_axis(string attributes, float x, float y, int byX, int byY)
    {
        using var game = Playtest.Start();

        // Entry 0 is the object's own start, so the first key is entry 1; the XML comment must not
        // take a place in the list.
        var key =
            KeypointReader.Read(XElement.Parse($"<object><!-- no keyframe --><key {attributes}/></object>"), new Vector2(100, 200))[1];

        Assert.Equal((new Vector2(x, y), byX, byY), (key.pos, key.isDeltaDistanceX, key.isDeltaDistanceY));
    }

    [Fact]
    public void Times_become_durations_and_waits_and_holds_are_not_timed()
    {
        using var game = Playtest.Start();
        string[] times = ["1", "3", "2", "2,5", "0,#long", "wait"];

        var keys = KeypointReader.Read(new XElement("object", times.Select(time => new XElement("key", new XAttribute("time", time)))));

        // Plain times become the difference from the one before: 1, then 3 - 1 = 2, then 2 - 3 =
        // -1, which is kept negative. In "2,5" the second number is the duration, "#long" stands
        // for 30, and "wait" has none.
        Assert.Equal([(0, true), (1, true), (2, true), (-1, true), (5, false), (30, false), (0, false)],
            keys.Select(key => (key.deltaTime, key.isFixed)));
    }

    [Fact]
    public void A_keyframe_takes_a_step_a_frame_and_changes_its_picture_half_way()
    {
        using var game = Playroom.Telling("""
            <object image="Story/glow" x="100" y="50" alpha="0">
            <key dt="0.22" alpha="1" dx="100" dy="0" image="Story/mist.png" /><hold /></object>
            """);
        var node = game.Find("AnimationPanel/glow");
        var seen = new List<(int, int, string?)>();

        // Stops at the first visible step, so sampling begins at (1, 110, "glow"). Step 5 still
        // shows glow at 150, and step 6 shows mist at 160.
        game.Until(() => node.Require<Image>().Alpha > 0);
        for (var step = 0; step < 10; step++, game.Frames())
            seen.Add(
                ((int)MathF.Round(node.Require<Image>().Alpha * 10), (int)node.AnchoredPosition.X, node.Require<Image>().Sprite?.Name));

        Assert.Equal(Enumerable.Range(1, 10).Select(step => (step, 100 + 10 * step, (string?)(step <= 5 ? "glow" : "mist"))), seen);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    [InlineData(9, 5)]
    public void Taps_hurry_timed_keyframes_to_their_end_values_and_never_pass_a_hold(int taps, int keyframeReached)
    {
        using var game = Playroom.Telling("""
            <object image="Story/glow" x="0" y="0">
              <key dt="9" scale="2" rotate="-40" image="Story/mist" /><key time="0,9" /><key dt="9" />
              <key time="0,9" /><hold /><key dt="1" />
            </object>
            """);
        var element = game.Find("AnimationPanel/glow").Require<AnimatedItemController>();
        game.Wait(0.5f);

        // The start is entry 0 and the hold entry 5. The first tap completes the 9-second key and
        // reaches 2, the second reaches 5, and the other seven change nothing.
        for (var tap = 0; tap < taps; tap++) element.NextKeypoint();
        game.Wait(0.5f);

        Assert.Equal(keyframeReached, element.currentKeypointIndex);
        // All of the first key's end values must be there, though only a second or so has passed.
        // The angle has the opposite sign to rotate.
        Assert.Equal((2, 40, "mist"), (element.Node.Scale.X, MathF.Round(element.Node.Angle), element.Require<Image>().Sprite?.Name));
    }

    [Fact]
    public void A_looping_object_follows_the_picture_once_however_often_the_window_changes()
    {
        using var game = Playroom.Open(
            play: """<object name="bird" x="0" y="0"><fly dt="1" x="480" y="0" /><rest dt="5" /><fly dt="1" x="0" y="0" /></object>""");
        var (bird, art) = (game.Find("bird"), game.Find("BackgroundArt"));

        // If each resize scaled the last result instead of the painted values, errors would pile
        // up over these four shapes and spoil the ratios below.
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768), (2560, 1080), (1600, 900) })
        {
            game.Resize(width, height);
            game.Frames(4);
        }

        // One loop lasts 1 + 5 + 1 = 7 seconds. Waits of 2 and 5 bring both samples into the rest
        // at x = 480, and 480 / 2400 = 0.2.
        for (var round = 0; round < 2; round++, game.Wait(5))
        {
            game.Wait(2);
            Assert.Equal(0.2, bird.AnchoredPosition.X / art.Width, 3);
            Assert.Equal(200 / 2400f, bird.Width / art.Width, 0.001f);
        }
    }

    [Fact]
    public void A_flip_book_shows_its_frames_in_turn_and_starts_over()
    {
        using var game = Playroom.Telling("""<object animation="Images/Story/twinkle"><key dt="5" /></object>""");
        var image = game.Find("twinkle").Require<Image>();
        var seen = new List<string?> { image.Sprite?.Name };

        // A name is added only when it differs from the last, so a frame shown for several game
        // frames counts once.
        game.FrameEnded = () => seen.AddRange(seen[^1] == image.Sprite?.Name ? [] : [image.Sprite?.Name]);
        game.Wait(1);

        Assert.StartsWith("0123456701", string.Concat(seen));
    }
}

/*
 * Checks three small interface behaviours over time: a pop-up's flight, a slider's loop and a
 * label's font. The first two run in a bare Rig, while the font test needs a started game.
 */
namespace KeepersVoyage.Tests;

public class WidgetTests
{
    [Fact]
    public void A_score_pop_up_flies_to_the_score_and_is_gone_after_four_seconds()
    {
        using var rig = new Rig();
        var popUp = rig.Add(new Node("PopUp", new Label("+1000"), new AddToScoreScript()));

        rig.Wait(3.5f);
        // The goal is the point (1126.4, 684) in a window of 1280 by 720.
        Assert.InRange(Vector2.Distance(new Vector2(0.88f * 1280, 0.95f * 720), popUp.Position), 0, 0.1f);
        Assert.Equal(0, popUp.Require<Label>().Alpha);

        rig.Wait(0.6f);
        Assert.Null(popUp.Live());
    }

    [Fact]
    public void A_slider_loops_from_one_length_before_its_place_to_one_after()
    {
        using var rig = new Rig();
        var element = rig.Add(new Node("Cloud", new SliderController { direction = "up", duration = 0.5f }).Sized(40, 100));
        var heights = new List<float>();
        rig.FrameEnded = () => heights.Add(element.AnchoredPosition.Y);

        rig.Wait(10);

        // The element is 100 high, so its loop runs from -100 to 100; the lower end has a slack of
        // 4 units.
        Assert.InRange(heights.Min(), -100, -96);
        Assert.InRange(heights.Max(), 99.9f, 100.1f);
    }

    [Fact]
    public void A_text_changes_its_font_with_the_language()
    {
        using var game = Playtest.Start();
        var label = new Label();
        game.Add(new Node("Text", label, new FontChanger { baseFont = Font.SansBold, alternativeFont = Font.Serif }));
        game.Frames();

        foreach (var (language, font) in new[] { ("japanese", Font.SansBold), ("french", Font.Serif), ("korean", Font.SansBold) })
        {
            new ChangeLanguageScript { language = language }.ChangeLanguage();
            // No frame passes after the change, so the font has to be replaced inside
            // ChangeLanguage.
            Assert.Same(font, label.Font);
        }
    }
}

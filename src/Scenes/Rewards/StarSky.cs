/*
 * Builds the sky with three star places and hands their gauges, the row pictures and the
 * percentage text to the EndScreenController. Each place holds a gauge that starts empty, a hidden
 * flash and sparks. The controller fills the gauges and starts LightUp through numbered triggers
 * on the shared animator.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The little night sky of the end screen, in which the earned stars light up.</summary>
static class StarSky
{
    // The painted rows of one, two and three stars use the same places.
    static readonly (float X, float Y, float Side, float Angle)[] Places = [(-128, -10, 104, 12), (0, 4, 132, 0), (128, -10, 104, -12)];

    public static Node Build(EndScreenController screen)
    {
        (screen.oneStar, screen.twoStar, screen.theerStar) = (Row(1), Row(2), Row(3));
        var animator = new Animator();
        var stars = Picture("Stars", Row(0), animator).At(0, 2).Sized(400, 160).Keep(out screen.placeStar);

        foreach (var (index, (x, y, side, angle)) in Places.Index())
        {
            var gauge = new Image(Skin.Star) { CatchesPointer = false, FillAmount = 0 };
            var flash = Picture("Flash", Skin.Star).Stretch().Hidden();
            var sparks = HudSkin.Sparks(size: 34, speed: 420);
            stars.With(new Node($"Star{index + 1}", gauge, flash, new Node("Sparks", sparks)).At(x, y).Sized(side).Turned(angle));
            // Added from left to right, so gauge 0 belongs to Star1 and to the first trigger,
            // which counts from 1.
            screen.stars.Add(gauge);
            animator[EndScreenController.StarTrigger + (index + 1)] = _ => LightUp(flash, sparks);
        }

        return Picture("StarSky", HudSkin.Picture("night_sea"), stars,
            Readout("StarsPercent", Lettering.Title with { Size = 26 }, out screen.starsPercent)
                .At(Align.BottomLeft, 12, 12).Sized(90, 40));
    }

    /// <summary>
    /// Zero is valid too: it is the empty row on which the gauges lie.
    /// </summary>
    static Sprite Row(int earned) => HudSkin.Picture($"stars_{earned}");

    static IEnumerable<Tween> LightUp(Node flash, Particles sparks)
    {
        AppController.Instance.AudioManager.PlaySpecificSound("chime", 1, false, false);
        sparks.Emit(26);
        flash.SetActive(true);
        // The flash starts oversized and shrinks onto its star. OutBack carries it slightly below
        // full size before it settles, and it stays visible afterwards.
        flash.SetScale(2.3f);
        yield return Tween.Scale(flash, 1, 0.4f).Eased(Ease.OutBack);
    }
}

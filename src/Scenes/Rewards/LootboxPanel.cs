/*
 * Builds the overlay in which earned chests are opened, and stores its changeable nodes in the
 * EndScreenController. One hidden chest is made for each rarity, and the controller plays the
 * opening through the animator trigger OpenChestTrigger. Open rattles the chest, swaps its picture
 * and brings in the light, while Rise is the entry animation of each award. The close button and
 * the overlay itself lead to the same method for going on.
 */
using LootboxRarity = KeepersVoyage.Game.GameSettings.LootboxRarity;

namespace KeepersVoyage.Scenes;

/// <summary>The opening of a chest: it rattles, bursts open in a blaze of light, and its awards rise out of it.</summary>
static class LootboxPanel
{
    /// <summary>
    /// Both the length of the shaking and the delay of the rays, so that the light starts when the
    /// lid opens.
    /// </summary>
    const float RattleSeconds = 1.15f;

    public static Node Build(EndScreenController screen)
    {
        // Two holders are enough because StandReward.Awards gives one or two awards. A longer list
        // there needs more holders here.
        screen.awardItems = [AwardItem(), AwardItem()];
        var box = new Node("Box",
            Chest(LootboxRarity.Gold).Keep(out screen.goldLootboxAnimation),
            Chest(LootboxRarity.Silver).Keep(out screen.silverLootboxAnimation),
            Chest(LootboxRarity.Bronze).Keep(out screen.bronzeLootboxAnimation),
            Row(250, 30, screen.awardItems).At(0, 100),
            EndScreen.Banner(Readout("Title", Lettering.Title, out _).Keep(out screen.titleText)).At(Align.Top, 0, -6).Sized(620, 116),
            Text("ContinueText", "Click to continue", Lettering.Light).At(Align.Bottom, 0, 14).Sized(600, 40).Keep(out screen.continueText),
            RoundButton("Close", "close", screen.NextLootboxOrClosePanel, Finish.Red).At(Align.TopRight, 0, -22).Sized(64)
                .Keep(out screen.closeButton)).Sized(860, 700);

        // The whole overlay is a button with the handler of the close button, so a click on the
        // background also moves on.
        return Modal("LootboxPanel", box).Tinted(Skin.Night.WithAlpha(0.94f)).With(new Button(screen.NextLootboxOrClosePanel))
            .Keep(out screen.lootboxOverlayPanel);
    }

    static Node Chest(LootboxRarity rarity)
    {
        // The chest has no picture until Open sets one, so a chest shown without its trigger would
        // lack its sprite.
        var rays = Picture("Rays", HudSkin.Picture("rays")).At(0, 190).Sized(760);
        var chest = Picture("Chest", null).Stretch();
        var sparks = HudSkin.Sparks(size: 46, speed: 760);
        sparks.Direction = (20, 160);
        sparks.Lifetime = (0.9f, 1.7f);

        // The three chests share one trigger name, but each handler captures its own rarity and
        // nodes.
        var animator = new Animator { [EndScreenController.OpenChestTrigger] = _ => Open(rarity, chest, rays, sparks) };
        return new Node($"{rarity}Lootbox", animator, rays, chest, new Node("Sparks", sparks).Sized(160, 20))
            .At(0, -160).Sized(300).Hidden();
    }

    static IEnumerable<Tween> Open(LootboxRarity rarity, Node chest, Node rays, Particles sparks)
    {
        // Restores the shut picture and shrinks the rays to nothing, since an earlier run leaves
        // the chest open and the rays at full size.
        chest.Require<Image>().Sprite = StandReward.ChestPicture(rarity);
        rays.SetScale(0);
        yield return Tween.Progress(chest, RattleSeconds, t =>
        {
            // The swing grows with t up to 8 degrees and quickens because of t * t, seven full
            // swings in all. Halfway the angle is 4 * sin(3.5 pi) = -4; at the end sin(14 pi) is
            // 0, so the chest opens upright and at full scale.
            chest.Angle = 8 * t * MathF.Sin(t * t * 14 * MathF.PI);
            chest.SetScale(0.85f + 0.15f * t);
        }).Eased(Ease.Linear).Then(() =>
        {
            chest.Require<Image>().Sprite = StandReward.ChestPicture(rarity, open: true);
            sparks.Emit(60);
            AppController.Instance.AudioManager.PlaySpecificSound("sparkle", 1, false, false);
        });
        yield return Tween.Scale(rays, 1, 0.5f).Delayed(RattleSeconds);
        yield return Tween.RotateBy(rays, -75, 5).Delayed(RattleSeconds);
    }

    static Node AwardItem()
    {
        var item = new LootboxItemController();
        // The controller sits on the outer node, which takes the place in the row. The animation
        // moves only the inner one, so the rise does not disturb the layout.
        return new Node("AwardItem", item,
            new Node("Award", new Animator { Entry = Rise },
                new Node("Picture", new Image { KeepsAspect = true }).At(Align.Top).Sized(270, 210).Keep(out item.itemImage),
                Picture("Label", Skin.Plaque,
                    Readout("Text", Lettering.Light, out _).Stretch(new Insets(26, 10, 26, 8)).Keep(out item.itemText))
                    .At(Align.Bottom, 0, -12).Sized(270, 52)).Stretch()).Sized(270, 250).Hidden();
    }

    static IEnumerable<Tween> Rise(Node award)
    {
        // Sets the start, a fifth of the size and 220 below the resting place, before the tweens
        // bring both back in the same time.
        award.SetScale(0.2f);
        award.AnchoredPosition = new Vector2(0, -220);
        yield return Tween.Scale(award, 1, 0.45f).Eased(Ease.OutBack);
        yield return Tween.MoveAnchored(award, Vector2.Zero, 0.45f);
    }
}

/*
 * Builds one place on a shelf together with its StandItemController, which receives the nodes and
 * sprites for each state of the reward. Build starts from the shut chest and adds the hidden
 * parts: the glowing chest that waits to be opened, the padlock and the sparkle. Badge and
 * WaitingChest fill only the controller field that fits the reward's challenge or rarity. The
 * Lootbox comes last, since it needs the finished node.
 */
using LootboxRarity = KeepersVoyage.Game.GameSettings.LootboxRarity;
using StandItemType = KeepersVoyage.Game.StandItemController.StandItemType;

namespace KeepersVoyage.Scenes;

/// <summary>A place on a shelf: a shut chest until it is earned, then its artefact. The badge below names the challenge.</summary>
static class StandSlot
{
    public const float Side = 104;

    /// <param name="spacing">The gap to the next slot, which the light of an earned chest may fill but not cross.</param>
    public static Node Build(StandReward reward, float spacing)
    {
        // ConfirmDialog is passed as a method, not called, so no dialog is built along with the
        // slot.
        var slot = new StandItemController
        {
            currentType = reward.Challenge,
            time = reward.Seconds,
            isLootbox = true,
            CompletedItemSprite = Skin.Load(reward.Artefact),
            confirmTemplate = ConfirmDialog,
        };
        // The button starts disabled, and only the timer challenge gets the loader that sets a
        // time. The glow is the slot plus a gap on either side: 104 + 2 * 16 = 136 on a shelf, 104
        // + 2 * 30 = 164 on the end screen.
        var node = Surface($"Stand_{reward.Name}", StandReward.ChestPicture(reward.Chest), slot,
            new Button(reward.Challenge == StandItemType.Timer ? slot.LoadLevelWithTimer : slot.LoadLevel) { Interactable = false },
            new ControlLook { Swell = 0.07f },
            new Gestures { [Gesture.Select] = _ => slot.OnSelect() },
            WaitingChest(slot, reward.Chest, Side + 2 * spacing),
            Badge(slot),
            Picture("Lock", Skin.Lock).At(0, -8).Sized(48).Hidden().Keep(out slot.LockImage),
            new Node("Particle", Sparkle()).Sized(50).Hidden().Keep(out slot.Particle)).Sized(Side);
        slot.lootbox = new Lootbox(reward.Name, reward.Chest, reward.Challenge, node, reward.Awards);
        return node;
    }

    static Particles Sparkle()
    {
        var sparks = HudSkin.Sparks(size: 26, speed: 190);
        sparks.Burst = 18;
        return sparks;
    }

    /// <param name="glow">The width of the rays behind the chest. Wider, they would shine on the next chest, which looks earned too.</param>
    static Node WaitingChest(StandItemController slot, LootboxRarity rarity, float glow)
    {
        // Opening goes through the current end screen; where there is none, the press does
        // nothing.
        var chest = new Node("WaitingChest", new Button(() => EndScreenController.Instance?.CheckLootbox()),
            Picture("Rays", HudSkin.Picture("rays"),
                new Animator { Entry = rays => [Tween.RotateBy(rays, -360, 14).Eased(Ease.Linear).Looped()] })
                .Tinted(Color.Hex(0xffa024)).Sized(glow),
            Surface("Chest", StandReward.ChestPicture(rarity), new Animator { Entry = Hop }).Stretch()).Stretch().Hidden();
        // Each arm stores the node in the field of its rarity and also returns it, so the caller
        // can add the same node to the slot.
        return rarity switch
        {
            LootboxRarity.Gold => slot.goldLootboxLockedAnimation = chest,
            LootboxRarity.Silver => slot.silverLootboxLockedAnimation = chest,
            _ => slot.bronzeLootboxLockedAnimation = chest,
        };
    }

    static IEnumerable<Tween> Hop(Node chest) =>
    [
        Tween.Progress(chest, 1.3f, t =>
        {
            // The hop fills the first half of the loop and the chest rests in the second. At t =
            // 0.25 the lift is 1, or 12 units; from t = 0.5 the Min holds the sine at pi, so the
            // lift is practically 0. The wobble is multiplied by the lift and dies out with it.
            var lift = MathF.Sin(MathF.PI * Math.Min(1, t * 2));
            chest.AnchoredPosition = new Vector2(0, 12 * lift);
            chest.Angle = 7 * lift * MathF.Sin(t * 36);
        }).Eased(Ease.Linear).Looped(),
    ];

    static Node Badge(StandItemController slot)
    {
        // One sprite serves all the completed states. The wooden badge takes the same density, so
        // the frame keeps its scale when the sprites are swapped.
        var lit = Skin.Bar(Finish.Glass) with { Density = 4.2f };
        slot.CompletedFirstPassSprite = slot.CompletedSecondPassSprite = slot.CompletedStarsSprite = slot.CompletedClockSprite = lit;

        // Hangs 24 below the slot and is 32 high, so its top 8 overlap the picture.
        var badge = Picture("Badge", Skin.Bar(Finish.Wood) with { Density = lit.Density },
            new RowLayout { Padding = new Insets(0, 3, 0, 0) })
            .At(Align.Bottom, 0, -24).Sized(92, 32);
        // Only the field of this slot's challenge is set. Whatever is not one of the three named
        // types gets the clock with its time.
        return slot.currentType switch
        {
            StandItemType.FirstPass => slot.FirstPass = badge.With(Icon("check", 24)),
            StandItemType.SecondPass => slot.SecondPass = badge.With(Icon("check", 24), Icon("check", 24)),
            StandItemType.ThreeStars => slot.StarsImage =
                badge.With(Enumerable.Range(0, 3).Select(_ => Picture("Star", Skin.Star).Sized(21))),
            _ => slot.ClockImage = badge.With(Icon("clock", 24), Time(slot.time)),
        };
    }

    static Node Time(int seconds)
    {
        var text = Readout("Time", Lettering.Light with { Size = 16 }, out var label).Sized(42, 24);
        label.Text = Numbers.ToClock(seconds);
        return text;
    }

    static Node ConfirmDialog()
    {
        // Created first so that the buttons can bind to its methods and the text can be stored in
        // it, then attached to the dialog.
        var confirm = new StandConfirmManager();
        return Dialog("StandConfirmDialog", 640,
            Title("Rewards"),
            Notices.Prose("Info", Lettering.Heading).Keep(out confirm.infoText),
            Row(72, 16,
                TextButton("Cancel", "Cancel", confirm.CancelButton, Finish.Wood).Sized(230, 64),
                TextButton("Play", "Play", confirm.PlayButton, icon: "play").Sized(230, 64))).With(confirm);
    }
}

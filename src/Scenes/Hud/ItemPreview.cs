namespace KeepersVoyage.Scenes;

/// <summary>The card above the bar that shows what an item looks like. A click puts it away.</summary>
static class ItemPreview
{
    const float Margin = 56, SmallestSide = 230;

    /// <summary>The share of the screen under the card: the bar, and the line of advice that may stand on it.</summary>
    const float Foot = 0.23f;

    public static Node Build(GameButtonsPanel hud)
    {
        var card = Surface("PhotoHint", Skin.Panel, new Button(hud.CloseLight), new Animator { Entry = PopUp });
        var picture = Picture("Item", null, new Shadow { Color = Skin.Ink.WithAlpha(0.35f), Offset = new Vector2(3, -4) });
        hud.photoHintImage = picture.Require<Image>();

        return card.With(
                picture,
                Readout("Name", Lettering.Note, out hud.photoHintName).At(Align.Bottom, 0, 32).Sized(160, 22),
                new Follower(() => card.Size = Vector2.Max(picture.Size + new Vector2(2 * Margin), new Vector2(SmallestSide))))
            .Anchored(0.5f, Foot, 0.5f, Foot).Pivoted(Align.Bottom).Hidden().Keep(out hud.photoHintBG);
    }

    static IEnumerable<Tween> PopUp(Node card)
    {
        card.SetScale(0.4f);
        yield return Tween.Scale(card, 1, 0.3f).Eased(Ease.OutBack);
    }
}

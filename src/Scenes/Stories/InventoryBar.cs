namespace KeepersVoyage.Scenes;

/// <summary>The inventory bar, its clock and the extra-hint panel, in the units of the location's bottom bar.</summary>
static class InventoryBar
{
    const string Pictures = "Images/Repository/Bar";

    /// <summary>A row of locked cells, one for each key that the location holds.</summary>
    public static Node Build(RepositoryCatcher bar, int cells) =>
        new Node("RepositoryPanel", new Image { Color = Color.Clear }, new GridLayout { Columns = cells }, bar)
            .At(Align.BottomLeft).With(Enumerable.Range(0, cells).Select(index => Cell(bar, index)));

    /// <summary>A window just above the bottom bar, into which the panel rises.</summary>
    public static Node ExtraHint(out Node panel)
    {
        panel = Picture("ExtraHintPanel", Skin.Load($"{Pictures}/extra_hint"), new ExtraHintPanelManager(),
            Readout("Text", Lettering.Body with { Size = 16, Color = Skin.Cream }, out _).Anchored(0.065f, 0.04f, 0.935f, 0.74f));
        return new Node("ExtraHintWindow", new RectMask(), panel.At(Align.Bottom).Pivoted(Align.Top)).Anchored(0, 1, 1, 2);
    }

    static Node Cell(RepositoryCatcher bar, int index)
    {
        var key = new Node($"Key{index}", new Image { KeepsAspect = true, Enabled = false }, Highlight(), new TransformKeys(),
            new Outline { Enabled = false, Color = Skin.Gold, Width = 1.5f }).Anchored(0.1f, 0.1f, 0.9f, 0.9f);
        var padlock = Picture("Lock", Skin.Load($"{Pictures}/lock")).Stretch();
        var cell = Surface($"Cell{index}", Skin.Load($"{Pictures}/cell"), key, padlock);
        bar.repoSlots.Add(cell);
        bar.repoItems.Add(key);
        bar.locks.Add(padlock);
        return cell;
    }

    /// <summary>A selected key glows and bobs until it is used.</summary>
    static Animator Highlight() => new()
    {
        ["OnEnableItemTap"] = key =>
        {
            key.Require<Outline>().Enabled = true;
            return [Tween.Progress(key, 0.45f, swell => key.Emphasis = 1.15f + 0.2f * swell).Eased(Ease.InOutSine)
                .Looped(backAndForth: true)];
        },
        ["OnDisableItemTap"] = key =>
        {
            key.Require<Outline>().Enabled = false;
            key.Emphasis = 1;
            return [];
        },
    };
}

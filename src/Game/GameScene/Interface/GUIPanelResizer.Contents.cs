/*
 * Sizes and places the buttons, the inventory and the task panel, all from the bar's current
 * height. ResizeButtons runs first, within ResizeGUI, and leaves each button's width in a field.
 * ResizeRepository then reads those widths, sizes the inventory and gives the task panel what is
 * left of the 800 units. Because the widths stay in fields, it can run again without the buttons
 * being measured anew. Both need an up-to-date sizeMultiplier.
 */
namespace KeepersVoyage.Game;

// What stands on the bar: the buttons, the inventory and the task panel.
public sealed partial class GUIPanelResizer
{
    public float menuSizeMultiplier = 1, hintSizeMultiplier = 1, scopeSizeMultiplier = 1, counterSizeMultiplier = 1;
    public Vector2 menuAnchoredPosition, hintAnchoredPosition, scopeAnchoredPosition, counterAnchoredPosition;
    /// <summary>
    /// Fit fills these and the positions above on its first call. It takes a size of zero to mean
    /// not yet recorded, so a size set beforehand is kept.
    /// </summary>
    public Vector2 menuStartSize, hintStartSize, scopeStartSize, counterStartSize;
    public float menuButtonSize, hintButtonSize, scopeButtonSize, counterSize;

    public bool ignoreRepositorySize;
    public float repositorySizeMultiplier = 0.85f, repositoryCellSizeMultiplier = 1, repositorySpacingSizeMultiplier = 0.25f;
    public Vector2 repositoryVerticalOffset, repositoryHorizontalOffset;

    public float taskPanelMultiplier = 0.85f;

    /// <summary>How much of each neighbour's width the task panel gives up.</summary>
    public float taskPanelMenuMultiplier = 1, taskPanelHintMultiplier = 1, taskPanelRepositoryMultiplier = 1;
    public float taskPanelScopeMultiplier, taskPanelCounterMultiplier;

    /// <summary>1 when the preview button stands to the left of the task panel.</summary>
    public float taskPanelScopeLeft;
    public Vector2 taskPanelVerticalOffset, taskPanelHorizontalOffset;

    float StripHeight => BottomPanel?.Height ?? 0;

    float LeftInset => menuButtonSize * taskPanelMenuMultiplier + scopeButtonSize * taskPanelScopeMultiplier * taskPanelScopeLeft;

    public void ResizeRepository()
    {
        var inventoryWidth = ResizeInventory();
        ResizeTaskPanel(ignoreRepositorySize ? 0 : inventoryWidth);
    }

    void ResizeButtons()
    {
        // The pictures change before anything is measured, because Fit takes its size from the
        // sprite in place.
        if (HelpFunctions.IsUsingJoystick()) ShowGamepadPictures();

        if (Provided(MenuImage, nameof(MenuImage)))
            menuButtonSize = Fit(MenuButton ?? MenuImage, MenuImage, menuSizeMultiplier, ref menuAnchoredPosition, ref menuStartSize);
        if (Provided(HintButton, nameof(HintButton)))
            hintButtonSize = Fit(HintButton, HintButton, hintSizeMultiplier, ref hintAnchoredPosition, ref hintStartSize);
        if (ScopeButton is { ActiveSelf: true })
            scopeButtonSize = Fit(ScopeButton, ScopeButton, scopeSizeMultiplier, ref scopeAnchoredPosition, ref scopeStartSize);
        if (ItemCountPanel is { ActiveSelf: true })
            counterSize = Fit(ItemCountPanel, ItemCountPanel, counterSizeMultiplier, ref counterAnchoredPosition, ref counterStartSize);
    }

    /// <summary>Grows an element and its distance from its corner with the bar, and returns its width.</summary>
    float Fit(Node element, Node picture, float multiplier, ref Vector2 designedPosition, ref Vector2 designedSize)
    {
        if (designedSize == default) (designedPosition, designedSize) = (element.AnchoredPosition, element.Size);

        // Both lines start from designed values, not current ones, so repeated layouts don't
        // compound. With a designed height of 100, a sprite of the same size, a multiplier of 1
        // and a bar 1.5 times taller, the height becomes 150 and a position of (20, 10) becomes
        // (30, 15).
        element.Size = (picture.Get<Image>()?.Sprite?.Size ?? designedSize) * multiplier * sizeMultiplier;
        element.AnchoredPosition = designedPosition * element.Height / designedSize.Y;
        return element.Width;
    }

    void ShowGamepadPictures()
    {
        static void Show(Node? button, Sprite? sprite)
        {
            if (sprite is not null) button?.Get<Image>()?.Sprite = sprite;
        }

        Show(MenuImage, menuButtonXBoxImage);
        Show(ScopeButton, scopeButtonXBoxImage);
        if (Get<GameButtonsPanel>() is not { } hud) return;

        hud.hintButtonSprite = fullHintButtonXBoxImage ?? hud.hintButtonSprite;
        hud.hintButtonEmptySprite = emptyHintButtonXBoxImage ?? hud.hintButtonEmptySprite;
        Show(HintButton, hud.useHints ? emptyHintButtonXBoxImage : fullHintButtonXBoxImage);
    }

    float ResizeInventory()
    {
        if (RepositoryPanel is not { ActiveSelf: true } bar) return 0;
        // Only the first layout hides a bar whose repository is not active. On later passes a bar
        // that has been switched on is sized even then.
        if (firstTime && bar.Get<RepositoryCatcher>()?.IsRepositoryActive() != true)
        {
            bar.SetActive(false);
            return 0;
        }

        var height = StripHeight * repositorySizeMultiplier;
        bar.Size = new Vector2(bar.Get<GridLayout>() is { } grid ? ResizeCells(grid, height) : bar.Width, height);
        bar.AnchoredPosition = new Vector2(repositoryHorizontalOffset.X + LeftInset, repositoryVerticalOffset.X * sizeMultiplier);
        return bar.Width;
    }

    float ResizeCells(GridLayout grid, float barHeight)
    {
        // Hidden and floating cells take no room. At the default multipliers a bar height of 100
        // gives cells of 100 and gaps of 25, so three cells need 300 + 50 = 350 plus padding.
        // Math.Max keeps an empty grid from counting a gap of -1.
        var cells = grid.Node.Children.Count(cell => cell.Live() is { ActiveSelf: true } && cell.Get<Floating>() is null);
        grid.CellSize = new Vector2(barHeight * repositoryCellSizeMultiplier);
        grid.Spacing = new Vector2(barHeight * repositorySpacingSizeMultiplier, 0);
        return grid.CellSize.X * cells + grid.Spacing.X * Math.Max(0, cells - 1) + grid.Padding.Horizontal;
    }

    void ResizeTaskPanel(float inventoryWidth)
    {
        // With a menu button 80 wide, a hint button of 90, an inventory of 200, default
        // multipliers and no offsets, 370 is taken, so the panel is 430 wide and starts at 280.
        var taken = taskPanelMenuMultiplier * menuButtonSize + taskPanelHintMultiplier * hintButtonSize
            + taskPanelScopeMultiplier * scopeButtonSize + taskPanelCounterMultiplier * counterSize
            + taskPanelRepositoryMultiplier * inventoryWidth + taskPanelHorizontalOffset.X + taskPanelHorizontalOffset.Y;
        TaskPanel.Size = new Vector2(ReferenceWidth - taken, StripHeight * taskPanelMultiplier);
        TaskPanel.AnchoredPosition =
            new Vector2(taskPanelHorizontalOffset.X + inventoryWidth + LeftInset, taskPanelVerticalOffset.X * sizeMultiplier);
    }
}

namespace KeepersVoyage.Game;

public sealed partial class TransformKeys
{
    /// <summary>Units of the interface's canvas to a step.</summary>
    const float GlideStep = 30;
    const float ArrivalDistance = 1;

    /// <summary>The share of its cell that is left free on each side.</summary>
    const float CellMargin = 0.1f;

    /// <summary>Where it rests in its cell, from the cell's centre.</summary>
    public Vector2 startPosKey;
    public Routine? SafeMoveToStartAssync;

    /// <summary>Glides to a slot or to its own cell, growing or shrinking to fit, and settles there.</summary>
    public IEnumerable<Wait> MoveToStart(Node target)
    {
        (isTargetable, currentState) = (false, ItemState.isMoving);
        var isReturn = target == repoSlot;
        float distance;
        do
        {
            distance = StepTowards(target, isReturn ? 1 - 2 * CellMargin : 1);
            yield return Wait.Frame;
        }
        while (distance > ArrivalDistance);

        ShowCell(isReturn);
        Node.SetParent(target);
        Fit(isReturn);
        yield return Wait.Frame;

        Release(isReturn ? ItemState.inRepository : ItemState.inSlot);
        if (!isReturn && SettleIn(target)) yield break;

        QelUtils.QelDebugOut("End MoveToStart coroutine");
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        QelUtils.QelDebugWarning($"AppFocus {hasFocus}");
        if (SafeMoveToStartAssync is not { IsRunning: true } glide || glide.IsPaused != hasFocus) return;

        QelUtils.QelDebugWarning(hasFocus ? "Resume GetAssetBundleSizes" : "Pause LoadSceneAssync");
        if (hasFocus) glide.Resume();
        else glide.Pause();
    }

    void GlideTo(Node target)
    {
        Lift();
        SafeMoveToStartAssync?.Stop();
        SafeMoveToStartAssync = RunGuarded(MoveToStart(target));
    }

    /// <summary>Takes the key out of its cell or slot and up over the interface, looking just as it did.</summary>
    void Lift()
    {
        tapDetection?.Stop();
        Highlight(false);
        SetReachable(false);
        Node.SetScale(1);

        var place = Node.ScreenRect;
        Node.SetParent(repoSlot?.Parent?.Parent?.Parent ?? Node.Parent, keepPlace: false);
        Node.At(Align.Center).Size = place.Size / Node.ScreenScale;
        Node.Position = place.Center;
        ShowCell(false);
    }

    /// <summary>Answers how far the key still had to go before the step.</summary>
    float StepTowards(Node target, float shareOfTarget)
    {
        var (goal, unit) = (target.ScreenRect, Node.ScreenScale.X);
        var distance = Vector2.Distance(Node.Position, goal.Center) / unit;
        var share = distance <= GlideStep ? 1 : GlideStep / distance;
        Node.Size = Vector2.Lerp(Node.Size, goal.Size * shareOfTarget / unit, share);
        Node.Position = Vector2.Lerp(Node.Position, goal.Center, share);

        // A slot in a picture that is being scrolled never stands still long enough to be measured twice.
        return share == 1 ? 0 : distance;
    }

    void ShowCell(bool shown)
    {
        repoSlot?.SetActive(shown);
        LevelParts.Hud?.ResizeRepository();
    }

    void Fit(bool inCell)
    {
        var margin = new Vector2(inCell ? CellMargin : 0);
        Node.Anchored(margin, Vector2.One - margin).SetScale(1);
        if (inCell) Node.AnchoredPosition = startPosKey;
    }

    void Release(ItemState state)
    {
        if (Instance == this) Singleton.Set<TransformKeys>(null);
        (mouseOverPosition, isTargetable, currentState) = (null, true, state);
        SetReachable(true);
    }

    /// <summary>Answers whether a rule took over.</summary>
    bool SettleIn(Node slot)
    {
        var picture =
            activeImagesBySlot.Count == 0 ? activeImage : HelpFunctions.LoadAsset<Sprite>("Images/" + activeImagesBySlot[slot.Name]);
        if (picture is not null) Require<Image>().Sprite = picture;
        if (RepositoryCatcher.Instance is not { } bar) return false;

        var arrival = bar.isHashed ? Rule.EventType.ET_didPutOnPlace : Rule.EventType.ET_didPlugIntoSlot;
        if (GamePlayManager.Instance.RiseEvent(arrival, slot.Name)) return true;

        bar.CheckKeysAtPosition();
        return false;
    }

    /// <summary>A glide that has failed must not lose the key: it is back in its cell at once.</summary>
    void Recover(Exception failure)
    {
        QelUtils.QelDebugWarning("SafeMoveToStartAssync Exeption");
        QelUtils.QelDebugError($"Err:{failure.Message}");
        SafeMoveToStartAssync = null;
        LeaveSlot();
        ShowCell(true);
        Node.SetParent(repoSlot);
        Fit(inCell: true);
        Release(ItemState.inRepository);
    }
}

using static KeepersVoyage.Game.PopupInfoBubbleManager.BubbleArrowPosition;

namespace KeepersVoyage.Game;

/// <summary>A help bubble whose arrow points at a target, and stays on it when the target moves or the window changes.</summary>
public sealed class PopupInfoBubbleManager : Component
{
    /// <summary>The scale that leaves a bubble the size of its template.</summary>
    public const float OwnSize = -1;

    const float UnrollSeconds = 0.5f;
    const float HighestReach = 0.8f;

    /// <summary>The most of the window's width that a bubble takes.</summary>
    const float WidestShare = 0.5f;

    static readonly Vector2 Above = new(0.5f, 1), Below = new(0.5f, 0);

    public Sprite? centerBottomSprite, centerTopSprite, leftSprite, rightSprite;
    public Sprite? leftBottomSprite, rightBottomSprite, leftTopSprite, rightTopSprite;

    /// <summary>The bubble's width as a share of the canvas's height.</summary>
    public float bubbleSizeMultiplier;

    public Vector2 centerBottomPivot = new(0.5f, 0), centerTopPivot = new(0.5f, 1), leftPivot = new(0, 0.5f), rightPivot = new(1, 0.5f);
    public Vector2 leftBottomPivot = new(0.091f, 0), rightBottomPivot = new(0.909f, 0);
    public Vector2 leftTopPivot = new(0.091f, 1), rightTopPivot = new(0.909f, 1);

    /// <summary>The text's box as left, bottom, right and top.</summary>
    public Vector4 textBottomPosition = new(0.1f, 0.1f, 0.9f, 0.65f), textTopPosition = new(0.1f, 0.35f, 0.9f, 0.9f);
    public Vector4 textLeftPosition = new(0.075f, 0.225f, 0.875f, 0.775f), textRightPosition = new(0.125f, 0.225f, 0.925f, 0.775f);

    public float localScale = 1;
    public Node? thisText;

    Node? target;
    BubbleArrowPosition arrow;

    /// <summary>What an automatically placed bubble should not cover.</summary>
    Node? keepClear;

    /// <summary>The bubble's text in the language shown, worded anew whenever the player chooses another.</summary>
    Func<string> wording = () => "";

    bool followsLanguage;

    /// <summary>The side of the bubble on which its arrow sits.</summary>
    public enum BubbleArrowPosition { centerBottom, centerTop, left, right, leftBottom, rightBottom, leftTop, rightTop, auto }

    public void CreatePopupBubble(
        Node targetObject, string popupText, float hideTimeInSecond, BubbleArrowPosition position, float scale, bool setParentToCanvas)
    {
        if (scale != OwnSize) bubbleSizeMultiplier = scale;
        (target, arrow) = (targetObject, position);

        thisText = Node.GetInChildren<Label>()?.Node;
        wording = () => LanguageController.Instance.GetString(popupText);
        if (!followsLanguage) LanguageController.Instance.Follow(this, (_, _) => Reword());
        followsLanguage = true;

        if (setParentToCanvas && targetObject.GetInParents<Canvas>() is { } canvas) Node.SetParent(canvas.Node, keepPlace: false);
        Reword();
        Unroll();
        if (hideTimeInSecond != 0) Run(HideBubble(hideTimeInSecond));
    }

    /// <summary>Words the bubble from a text that is made of more than its key, such as marked words or a number.</summary>
    public void WordWith(Func<string> words)
    {
        wording = words;
        Reword();
    }

    /// <summary>Shows the text in the language of the moment, and places the bubble again for it.</summary>
    void Reword()
    {
        thisText?.Get<Label>()?.Text = wording();
        if (target.Live() is { } spot) PointAt(spot);
    }

    public IEnumerable<Wait> HideBubble(float time)
    {
        yield return Wait.Seconds(time);
        CloseBubble();
    }

    public void CloseBubble() => Node.Destroy();

    /// <summary>The side of the bubble on which its arrow sits, as it was asked for.</summary>
    public BubbleArrowPosition Arrow => arrow;

    /// <summary>Points the bubble at its target from another side, from which it follows the target on.</summary>
    public void PointFrom(BubbleArrowPosition position)
    {
        arrow = position;
        if (target.Live() is { } spot) PointAt(spot);
    }

    /// <summary>What the bubble points at, while it is there.</summary>
    public Node? Target => target.Live();

    /// <summary>What the bubble covers on screen once it has unrolled, even while it is still unrolling.</summary>
    public Rect UnrolledRect
    {
        get
        {
            var unrolling = Node.Scale;
            Node.SetScale(localScale);
            var rect = Node.ScreenRect;
            Node.Scale = unrolling;
            return rect;
        }
    }

    protected override void OnFrame()
    {
        if (target.Live() is { ActiveInHierarchy: true } shown) PointAt(shown);
    }

    void PointAt(Node spot)
    {
        if (Node.GetInParents<Canvas>() is not { } canvas) return;

        var image = Require<Image>();
        var picture = image.Sprite?.Size ?? Node.Size;
        // In a tall window a bubble sized by the height alone would be wider than the window.
        var width = Math.Min(canvas.Node.Height * bubbleSizeMultiplier, canvas.Node.Width * WidestShare);
        Node.Size = new Vector2(width, width * picture.Y / picture.X);

        var box = spot.ScreenRect;
        var chosen = arrow is >= centerBottom and < auto ? arrow : ArrowThatFits(box, canvas);
        Place(chosen, box, canvas, image);
        if (arrow != auto || keepClear.Live() is not { ActiveInHierarchy: true } kept || !Covers(kept)) return;

        foreach (var other in InsteadOf(chosen))
        {
            Place(other, box, canvas, image);
            if (canvas.Area.Contains(UnrolledRect) && !Covers(kept)) return;
        }

        Place(chosen, box, canvas, image);
    }

    /// <summary>Leaves this uncovered where the target has room for the bubble on another side.</summary>
    public void KeepClearOf(Node? what)
    {
        keepClear = what;
        if (target.Live() is { } shown) PointAt(shown);
    }

    bool Covers(Node what) => UnrolledRect.Overlaps(what.ScreenRect);

    void Place(BubbleArrowPosition position, Rect box, Canvas canvas, Image image)
    {
        var (pivot, attachment, text, sprite) = ShapeFor(position);
        Node.Pivot = pivot;
        Node.Position = box.Min + box.Size * attachment;

        // Over the inventory's first cell, a centred bubble would reach past the screen's edge.
        if (canvas.Area.Contains(box)) Node.Position += new Vector2(Math.Max(0, canvas.Area.X - Node.ScreenRect.X), 0);
        thisText?.Anchored(text.X, text.Y, text.Z, text.W);
        image.Sprite = sprite ?? image.Sprite;
    }

    /// <summary>The other side of the target first, then beside it.</summary>
    static BubbleArrowPosition[] InsteadOf(BubbleArrowPosition chosen) => chosen switch
    {
        centerTop => [centerBottom, right, left],
        leftTop => [leftBottom, right, left],
        rightTop => [rightBottom, right, left],
        centerBottom => [centerTop, right, left],
        leftBottom => [leftTop, right, left],
        rightBottom => [rightTop, right, left],
        _ => [],
    };

    BubbleArrowPosition ArrowThatFits(Rect targetOnScreen, Canvas canvas)
    {
        var (size, screen) = (Node.Size * canvas.ScaleFactor, canvas.Area);
        var goesBelow = targetOnScreen.Top + size.Y > screen.Y + screen.Height * HighestReach;

        if (targetOnScreen.Center.X - size.X / 2 < screen.X) return goesBelow ? leftTop : leftBottom;
        if (targetOnScreen.Center.X + size.X / 2 > screen.Right) return goesBelow ? rightTop : rightBottom;
        return goesBelow ? centerTop : centerBottom;
    }

    (Vector2 Pivot, Vector2 Attachment, Vector4 Text, Sprite? Sprite) ShapeFor(BubbleArrowPosition position) => position switch
    {
        centerTop => (centerTopPivot, Below, textBottomPosition, centerTopSprite),
        left => (leftPivot, new Vector2(1, 0.5f), textRightPosition, leftSprite),
        right => (rightPivot, new Vector2(0, 0.5f), textLeftPosition, rightSprite),
        leftBottom => (leftBottomPivot, Above, textTopPosition, leftBottomSprite),
        rightBottom => (rightBottomPivot, Above, textTopPosition, rightBottomSprite),
        leftTop => (leftTopPivot, Below, textBottomPosition, leftTopSprite),
        rightTop => (rightTopPivot, Below, textBottomPosition, rightTopSprite),
        _ => (centerBottomPivot, Above, textTopPosition, centerBottomSprite),
    };

    void Unroll()
    {
        Node.Scale = new Vector2(localScale, 0);
        Tween.Scale(Node, localScale, UnrollSeconds);
    }
}

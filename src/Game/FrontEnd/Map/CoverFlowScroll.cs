/*
 * Lays the buttons out in a row, then on each frame turns and scales them by their distance from
 * the centre and steers the row to a target. TargetNearest picks the target from the distances
 * that PoseButtons has just measured, unless GoToButton has fixed one. AimAtTarget turns it into
 * toPosition, and LerpToButton glides there from the next frame on, as long as nobody drags or
 * scrolls.
 */
namespace KeepersVoyage.Game;

/// <summary>A row of buttons that turn and shrink away from the centre, and glide to rest with one of them on it.</summary>
public sealed partial class CoverFlowScroll : Component
{
    const float TurnPerUnit = 0.15f, ShrinkPerUnit = 0.001f, SnapDistance = 5, SettledLerpSpeed = 5;

    public Node scrollPanel = Wired<Node>();
    public Node center = Wired<Node>();
    public List<Node> buttonsArray = [];
    public int spacingBetweenButtons, startButtonIndex;
    public float maxAngle = 89, angleChangeSpeed = 10;
    public float minScale = 0.4f, scaleChangeSpeed = 10;
    public float lerpSpeed = 100;

    /// <summary>Whether the nearest button is drawn on top.</summary>
    public bool changeOrder = true;

    /// <summary>The button that the row comes to rest on.</summary>
    public int minDistanceButtonIndex;

    float[] distance = [];
    int distanceBetweenButtons, toPosition;
    int minDistanceButtonIndexPrev = -1;
    bool isReady, isScrollingToNearestButton;
    bool targetNearestButton = true;

    float ScrollX
    {
        get => scrollPanel.AnchoredPosition.X;
        set => scrollPanel.AnchoredPosition = scrollPanel.AnchoredPosition with { X = value };
    }

    bool IsBehindDialog => Name == "SelectLevelScrollView" && KeyInputManager.Instance.isDialogOpened;

    public void GoToButton(int buttonIndex)
    {
        // Keeps TargetNearest from overriding the choice until the next drag or scroll.
        targetNearestButton = false;
        minDistanceButtonIndex = buttonIndex;
        if (!changeOrder) return;

        // Raised in order, so the chosen button ends on top with those before it stacked beneath:
        // index 2 raises 0, 1, then 2.
        foreach (var button in buttonsArray.Take(buttonIndex + 1)) button.Live()?.BringToFront();
    }

    public void LerpToButton(int position)
    {
        // At the settled speed of 5, a delta of 0.02 covers a tenth of the way left. At 100 the
        // factor is clamped to 1 and the row jumps. A lerp only creeps up on its goal, so the last
        // 5 units are snapped.
        var next = float.Lerp(ScrollX, position, Maths.Clamp01(Clock.SmoothDelta * lerpSpeed));
        ScrollX = Math.Abs(position - next) <= SnapDistance ? position : next;
    }

    /// <summary>
    /// A row switched off in the middle of a drag or in an edge zone must not come back still held
    /// by those flags.
    /// </summary>
    protected override void OnDisable() => isScrollingToNearestButton = moveLeft = moveRight = dragging = scrolling = false;

    protected override void OnFrame()
    {
        // True on the first frame with buttons and whenever their number changes, which also sends
        // the row back to its start position.
        if (distance.Length != buttonsArray.Count) LayOut();
        if (!isReady) return;

        if (isScrollingToNearestButton && !dragging && !scrolling) LerpToButton(toPosition);
        PoseButtons();
        if (targetNearestButton) TargetNearest();
        // Behind a dialog the row takes no scrolling, but it is still posed, and a glide already
        // begun goes on.
        if (IsBehindDialog) return;

        Scroll();
        if (!dragging && !scrolling) AimAtTarget();
    }

    void LayOut()
    {
        distance = new float[buttonsArray.Count];
        foreach (var (index, button) in buttonsArray.Index())
        {
            distanceBetweenButtons = (int)button.Width;
            // Each place uses the button's own width, so even gaps need equal widths: at width 200
            // and spacing 20, index 2 stands at 440.
            button.AnchoredPosition = new Vector2(index * (distanceBetweenButtons + spacingBetweenButtons), 0);
        }

        scrollPanel.AnchoredPosition = new Vector2(-distanceBetweenButtons * startButtonIndex, 0);
        isReady = true;

        // For its first second the row all but jumps to its place.
        Tween.Progress(Node, 1, _ => { }).Then(() => lerpSpeed = SettledLerpSpeed);
    }

    void PoseButtons()
    {
        for (var index = 0; index < distance.Length; index++)
        {
            // A destroyed button keeps this distance, so it loses to any live one in
            // TargetNearest.
            distance[index] = float.PositiveInfinity;
            if (buttonsArray[index].Live() is not { } button) continue;

            // In the row's own units, so that the carousel looks the same in any window.
            var offset = distance[index] = scrollPanel.ToLocal(center.Position).X - button.LocalPosition.X;
            // With the default speeds a unit of offset turns a button 1.5 degrees and shrinks it
            // by 0.01. At 40 units it has turned 60 degrees and stands at 0.6, and by 60 both
            // limits are reached.
            if (maxAngle > 0) button.Turn = Math.Clamp(-offset * TurnPerUnit * angleChangeSpeed, -maxAngle, maxAngle);
            if (minScale != 1) button.SetScale(Math.Max(minScale, 1 - Math.Abs(offset) * ShrinkPerUnit * scaleChangeSpeed));
        }
    }

    void TargetNearest()
    {
        minDistanceButtonIndex = 0;
        for (var index = 1; index < distance.Length; index++)
        {
            // On a tie the later button wins.
            if (Math.Abs(distance[index]) <= Math.Abs(distance[minDistanceButtonIndex])) minDistanceButtonIndex = index;
        }

        if (changeOrder) buttonsArray.ElementAtOrDefault(minDistanceButtonIndex).Live()?.BringToFront();
    }

    void AimAtTarget()
    {
        if (buttonsArray.ElementAtOrDefault(minDistanceButtonIndex) is not { } target) return;

        // Recomputed only when the target changes. The previous index starts at -1, so the first
        // target counts as a change.
        if (minDistanceButtonIndex != minDistanceButtonIndexPrev) toPosition = -(int)target.AnchoredPosition.X;
        minDistanceButtonIndexPrev = minDistanceButtonIndex;
        isScrollingToNearestButton = true;
    }
}

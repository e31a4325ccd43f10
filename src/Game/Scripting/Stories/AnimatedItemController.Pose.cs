/*
 * Applies keyframes to the element's look and works out their movement. TakeFirstPose sets the
 * starting pose; BeginChange then captures the start values that ShowStep blends from, and Finish
 * sets the end state outright. Turn and picture are used up as they are applied, so Finish adds
 * only what remains.
 */
using static KeepersVoyage.Game.Keypoint;

namespace KeepersVoyage.Game;

public sealed partial class AnimatedItemController
{
    /// <summary>Where the running keyframe's movement ends, and so where the next one's begins.</summary>
    public Vector2 toPosition, fromPosition;

    Vector2 movePerStep;

    /// <summary>
    /// One keyframe under way: how the element looked when it began, and how much of its turn and picture is still to come.
    /// </summary>
    sealed record Change(Keypoint Key, int Steps, float StartAlpha, float StartScale, bool Moves)
    {
        public float TurnLeft { get; set; }
        public string PictureToCome { get; set; } = Key.image;
    }

    CanvasGroup? TextGroup => text is { ActiveInHierarchy: true } ? text.Get<CanvasGroup>() : null;

    void TakeFirstPose(Keypoint key)
    {
        if (animationSpritesList.Count == 0 && firstSprite is not null) picture?.ShowSprite(firstSprite);
        if (key.alpha != NotSet) SetOpacity(key.alpha);
        if (key.scale != NotSet) Node.SetScale(key.scale);
        Node.Angle = key.rotate;
        // A zero position leaves the element where it stands, and movement then starts from there.
        if (key.pos != Vector2.Zero) Node.AnchoredPosition = (key.pos + new Vector2(positionOffset, 0)) * kZoom;
        fromPosition = toPosition = Node.AnchoredPosition;
    }

    Change BeginChange(Keypoint key, int steps)
    {
        var isFirst = currentKeypointIndex == 0;
        var moves = !isFirst && key.pos != NoMovement;
        movePerStep = Vector2.Zero;
        if (moves)
        {
            // The delta factors choose between absolute and relative, per axis: from 100 with a
            // scaled pos of 30, factor 0 ends at 30 and factor 1 at 130.
            toPosition = key.pos * kZoom + fromPosition * new Vector2(key.isDeltaDistanceX, key.isDeltaDistanceY);
            movePerStep = (toPosition - fromPosition) / steps;
            // Must follow the division above, which needs the old start.
            fromPosition = toPosition;
        }

        return new Change(key, steps, TextGroup?.Alpha ?? picture?.Alpha ?? 1, Node.Scale.X, moves) { TurnLeft = isFirst ? 0 : key.rotate };
    }

    void ShowStep(Change change, int step)
    {
        var (key, share) = (change.Key, (float)step / change.Steps);
        if (key.alpha != NotSet) SetOpacity(float.Lerp(change.StartAlpha, key.alpha, share));
        if (key.scale != NotSet) Node.SetScale(float.Lerp(change.StartScale, key.scale, share));
        // Steps count from 1, so the last divides by 1 and uses up the rest: 90 degrees over 3
        // steps turns 90/3, 60/2, 30/1.
        Turn(change, change.TurnLeft / (change.Steps - step + 1));
        // Integer division: with 5 steps the picture changes at step 3.
        if (step > change.Steps / 2) SwitchPicture(change);
    }

    /// <summary>However a keyframe was cut short, it leaves the element as it would have.</summary>
    void Finish(Change change)
    {
        if (change.Key.alpha != NotSet) SetOpacity(change.Key.alpha);
        if (change.Key.scale != NotSet) Node.SetScale(change.Key.scale);
        if (change.Moves) Node.AnchoredPosition = toPosition;
        Turn(change, change.TurnLeft);
        SwitchPicture(change);
    }

    void Turn(Change change, float degrees)
    {
        Node.Angle += degrees;
        change.TurnLeft -= degrees;
    }

    void SwitchPicture(Change change)
    {
        if (change.PictureToCome == "") return;

        picture?.ShowSprite(HelpFunctions.LoadAsset<Sprite>("Images/" + change.PictureToCome));
        // Cleared so that later steps and Finish don't load and show it again.
        change.PictureToCome = "";
    }

    void SetOpacity(float alpha)
    {
        // Replaces the whole colour, so a tint on the picture is lost.
        picture?.Color = Color.White.WithAlpha(alpha);
        TextGroup?.Alpha = alpha;
    }
}

namespace KeepersVoyage.Scenes;

/// <summary>
/// Shows an open, empty slot as a pale ghost of its key, brighter while a key is in hand, and throws sparks when the right key arrives.
/// </summary>
public sealed class SlotLook(Image ghost, Particles sparks) : Component
{
    const float Resting = 0.28f;
    const float Inviting = 0.55f;
    const float FadeSpeed = 1.6f;
    const int SparkCount = 26;

    bool wasFilled;

    protected override void OnFrame()
    {
        var slot = Require<PlaceKeysController>();
        var seated = slot.Key is { currentState: TransformKeys.ItemState.inSlot } key ? key : null;
        var goal = !slot.IsOpen || seated is not null ? 0 : TransformKeys.Instance is null ? Resting : Inviting;
        ghost.Alpha += Maths.Limit(goal - ghost.Alpha, -FadeSpeed * Clock.Delta, FadeSpeed * Clock.Delta);

        var isFilled = seated is not null && slot.waitID.Contains(seated.repoID);
        if (isFilled && !wasFilled)
        {
            sparks.Node.BringToFront();
            sparks.Emit(SparkCount);
        }

        wasFilled = isFilled;
    }
}

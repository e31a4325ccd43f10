namespace KeepersVoyage.Scenes;

/// <summary>Lights an open, empty slot up while a key is in hand, and throws sparks when the right one arrives.</summary>
public sealed class SlotLook(Image ghost, Particles sparks) : Component
{
    const float Inviting = 0.45f;
    const float FadeSpeed = 1.6f;
    const int SparkCount = 26;

    bool wasFilled;

    protected override void OnFrame()
    {
        var slot = Require<PlaceKeysController>();
        var seated = slot.Key is { currentState: TransformKeys.ItemState.inSlot } key ? key : null;
        var goal = slot.IsOpen && seated is null && TransformKeys.Instance is not null ? Inviting : 0;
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

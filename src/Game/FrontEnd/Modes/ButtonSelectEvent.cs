namespace KeepersVoyage.Game;

/// <summary>Lets a gamepad choose a mode just by moving on to its button.</summary>
public sealed class ButtonSelectEvent : Component, IGestureHandler
{
    public GameLogicController.GameType gameType;

    public Gesture Handles => Gesture.Select;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (HelpFunctions.IsUsingJoystick()) Node.GetInParents<ChooseModePanel>()?.SetCurrentMode(gameType);
    }
}

namespace KeepersVoyage.Workbench;

/// <summary>Plays the game by pointer and keys alone. It may look at the game's state to decide, but never changes it.</summary>
public sealed partial class Player : Hands
{
    readonly Playtest game;

    internal Player(Playtest game) : base(game) => this.game = game;
}

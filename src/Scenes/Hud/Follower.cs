namespace KeepersVoyage.Scenes;

/// <summary>Keeps a detail of the look in step with something else, just before each frame is drawn.</summary>
sealed class Follower(Action follow) : Layout
{
    protected override void Arrange() => follow();

    protected override void Settle() { }
}

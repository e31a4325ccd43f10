namespace KeepersVoyage.Game;

/// <summary>The points for a find: they fly towards the score, fade and are gone.</summary>
public sealed class AddToScoreScript : Component
{
    const float LifeSeconds = 4, FlightSeconds = 3, FadeSeconds = 2.5f;

    static readonly Vector2 ScoreOnScreen = new(0.88f, 0.95f);

    protected override void OnStart()
    {
        After(LifeSeconds, Node.Destroy);
        Tween.Move(Node, ScoreOnScreen * Screen.Size, FlightSeconds);
        if (Get<Label>() is { } points) Tween.Fade(points, 0, FadeSeconds);
    }
}

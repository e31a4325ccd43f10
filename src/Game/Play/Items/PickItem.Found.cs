/*
 * Runs a found item through AnimItem: the find is counted, shown by a pulse or a fade, and handed
 * to VerificationItem, which decides where the item goes. The rules are asked before the animation
 * and again after it, and either answer can end the sequence there. Otherwise it ends in
 * DestroyItem, at once after a flight or after a pause in which the node still exists.
 */
namespace KeepersVoyage.Game;

// How a found item leaves the picture, and the bookkeeping after it.
public sealed partial class PickItem
{
    const float GlimpseInTheDark = 0.2f;
    const float PulseTime = 0.5f;
    const float PulseTravelSpeed = 100;
    const float LingerTime = 1.5f;
    const float FlightTime = 2;

    /// <summary>The effect of a find. An item with one fades where it lies; one without flies out of the picture.</summary>
    public Node? particle;

    public Vector2 startPosition, movetoPosition;

    /// <summary>The time left in a half of the pulse.</summary>
    public float dist = PulseTime;

    /// <summary>The scale of the pulse.</summary>
    public float size = 1;

    public void AnimateSequenceStarter() => Run(AnimItem(true));

    public IEnumerable<Wait> AnimItem(bool playmoveto)
    {
        yield return Wait.EndOfFrame;

        (GameLogicFind.Instance ?? GameLogicFindPair.Instance)?.CountAsFound(Node);
        StopBeingScenery();
        if (RuleTakesOver(Rule.EventType.ET_foundWillOut))
        {
            // The find is already counted, but from here there is no sound, no animation and no
            // VerificationItem: the rule has taken over.
            StopRoutines();
            yield break;
        }

        App.AudioManager.PlayFound();
        Node.BringToFront();
        yield return Wait.For(particle is null ? Pulse(playmoveto) : Dissolve(particle));

        VerificationItem();
    }

    public void VerificationItem()
    {
        if (RuleTakesOver(Rule.EventType.ET_foundDidOut)) return;

        // Collecting does not settle the exit, which is chosen next. The inventory comes first, so
        // an item with a repoID does not fly out even without an effect.
        if (isCollectible) Collect();
        if (repoID.Length > 0) GoToInventory();
        else if (particle is null) FlyOut();
        else After(LingerTime, DestroyItem);
    }

    public void DestroyItem()
    {
        RemoveWordFromTextPanel();
        QelUtils.QelDebugOut("PickItem : Destroy: " + Name);
        Node.Destroy();
    }

    void StopBeingScenery()
    {
        if (Get<AnimatedItemController>() is { } animation)
        {
            animation.StopRoutines();
            animation.Enabled = false;
        }

        HelpFunctions.DeactivateShadows(Node);
    }

    IEnumerable<Wait> Dissolve(Node effect)
    {
        effect.SetActive(true);
        var image = Require<Image>();
        if (GameLogicFind.Instance is { isNightMode: true })
        {
            yield return Wait.Seconds(GlimpseInTheDark);
            image.Enabled = false;
            yield break;
        }

        var frames = MathF.Ceiling(GameSettings.timeBeforeRemoveText * GameSettings.targetFrameRate);
        // A product below 2 or not finite gives one step, straight to clear; 0.5 seconds at 30
        // frames a second gives 15.
        var steps = float.IsFinite(frames) && frames >= 2 ? (int)frames : 1;
        var opacity = image.Alpha;
        for (var step = 1; step <= steps; step++)
        {
            // Scales the alpha that the image started with, so 0.8 in 4 steps goes 0.6, 0.4, 0.2,
            // 0.
            image.Alpha = opacity * (steps - step) / steps;
            yield return Wait.Seconds(GameSettings.animationTimePerFrame);
        }

        // What can no longer be seen must not cover a listed item behind it.
        image.CatchesPointer = false;
    }

    /// <summary>Swells towards the middle of the screen and back.</summary>
    IEnumerable<Wait> Pulse(bool playmoveto)
    {
        startPosition = Node.Position;
        movetoPosition = new Vector2(Screen.Width / 2, Screen.Height / 2);
        Node.SetFindable(false);
        if (playmoveto)
        {
            yield return Wait.For(Swell(1, movetoPosition));
            yield return Wait.For(Swell(-1, startPosition));
        }

        Node.SetScale(1);
    }

    /// <summary>
    /// Plays one half of the pulse. The size changes by 1 a second, held between 1 and 1.5, and the
    /// node moves up to 100 units a second, so about 50 in this half second.
    /// </summary>
    IEnumerable<Wait> Swell(float growth, Vector2 towards)
    {
        for (dist = PulseTime; dist >= 0; dist -= Clock.Delta)
        {
            size = Math.Clamp(size + growth * Clock.Delta, 1, 1 + PulseTime);
            Node.SetScale(size);
            Node.Position = Maths.MoveTowards(Node.Position, towards, PulseTravelSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    void FlyOut()
    {
        movetoPosition = new Vector2(-50, Screen.Height + 150);
        Tween.Move(Node, movetoPosition, FlightTime).Then(DestroyItem);
        // The spin has no end of its own: it runs until the node is destroyed after the flight and
        // OnDestroy stops its tweens.
        Tween.RotateBy(Node, 360, 1).Eased(Ease.Linear).Looped();
    }

    void GoToInventory()
    {
        if (RepositoryCatcher.Instance is { } inventory)
        {
            inventory.Node.SetActive(true);
            inventory.AddItemToRepository(repoID, -1, "", "");
        }

        Get<Image>()?.Enabled = false;
        After(LingerTime, DestroyItem);
    }

    /// <summary>
    /// Keeps one list per location with a comma after each name, so "a," becomes "a,b,". A name
    /// already listed returns early, which keeps the count from rising twice for it.
    /// </summary>
    void Collect()
    {
        var location = HelpFunctions.GetSceneName();
        var collected = GameData.GetString("Collectibles_" + location, "");
        if (collected.Split(',').Contains(itemName)) return;

        GameData.SetString("Collectibles_" + location, collected + itemName + ",");
        GameData.SetInt("CollectiblesCount_" + location, GameData.GetInt("CollectiblesCount_" + location, 0) + 1);
    }
}

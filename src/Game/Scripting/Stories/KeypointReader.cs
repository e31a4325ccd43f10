/*
 * Builds the keyframe list that AnimatedItemController plays, reading one script object per
 * reader. Each child passes through LookAndSound, WithTiming and WithMovement, each stage copying
 * the record with more of it filled in. The reader carries a running clock from child to child, so
 * children must be read once and in document order.
 */
using System.Xml.Linq;
using static KeepersVoyage.Game.Keypoint;

namespace KeepersVoyage.Game;

/// <summary>Turns an "object" of a script into keyframes: the first from its own attributes, then one for each child element.</summary>
public sealed class KeypointReader
{
    /// <summary>How long a wait lasts whose length is given as a variable.</summary>
    const float VariableWait = 30;

    readonly Vector2 origin;
    /// <summary>
    /// Sum of the timed durations so far. Waits and holds add nothing to it, so later "time" values
    /// count playing time only.
    /// </summary>
    float runningTime;
    int timedCount;

    KeypointReader(Vector2 origin) => this.origin = origin;

    public static List<Keypoint> Read(XElement description, Vector2 origin = default)
    {
        var reader = new KeypointReader(origin);
        return [reader.First(description), .. description.Elements().Select(reader.Later)];
    }

    Keypoint First(XElement element)
    {
        // An element aligned or linked to another starts at zero: neither its own x and y nor the
        // origin is applied.
        var isAlreadyPlaced = element.Attr("alignobject") is not null || element.Attr("linkedMapName") is not null;
        return LookAndSound(element) with
        {
            pos = isAlreadyPlaced ? Vector2.Zero : new Vector2(PlaceX(element) ?? NotSet, PlaceY(element) ?? NotSet),
            rotate = element.VarNumber("rotate") ?? 0,
        };
    }

    Keypoint Later(XElement element) => WithMovement(element, WithTiming(element, LookAndSound(element))) with
    {
        rotate = -element.VarNumber("rotate") ?? 0,
        image = element.VarText("image")?.Replace(".png", "") ?? "",
    };

    /// <summary>
    /// Timed with zero duration is only the starting state; WithTiming settles it for children.
    /// "soundloop" wins over "sound".
    /// </summary>
    static Keypoint LookAndSound(XElement element) => new(
        deltaTime: 0,
        scale: element.VarNumber("scale") ?? NotSet,
        alpha: element.VarNumber("alpha") ?? NotSet,
        pos: NoMovement, isDeltaDistanceX: 0, isDeltaDistanceY: 0, isFixed: true, order: 0, rotate: 0, image: "",
        sound: element.VarText("soundloop") ?? element.VarText("sound") ?? "",
        isLoopSound: element.Attr("soundloop") is not null,
        isDialog: element.Attr("sound") is not null && element.Attr("isDialog") is not null,
        soundVolume: element.VarNumber("volume") ?? 1);

    /// <summary>
    /// "dt" is a duration and wins over "time", which is a moment on the running clock. Time 2, dt
    /// 1, time 5 gives durations 2, 1 and 2. A comma makes the second part a wait's length; a
    /// missing time or a plain "wait" leaves deltaTime 0, which the player treats as a hold.
    /// </summary>
    Keypoint WithTiming(XElement element, Keypoint key)
    {
        if (element.VarNumber("dt") is { } duration) return Timed(key, duration);

        var time = element.Attr("time");
        if (time?.Split(',') is [_, var wait, ..])
            return key with { isFixed = false, deltaTime = wait.Contains('#') ? VariableWait : ScriptValues.ToNumber(wait, element) };
        if (time is null || time.Contains("wait")) return key with { isFixed = false };

        var moment = ScriptValues.ToNumber(HelpFunctions.GetVarFromGamemap(time), element);
        return Timed(key, moment - runningTime) with { order = ++timedCount };
    }

    Keypoint Timed(Keypoint key, float duration)
    {
        runningTime += duration;
        return key with { deltaTime = duration };
    }

    /// <summary>
    /// Movements win over places, axis by axis. With x 5 and dy 10, pos is (origin.X + 5, -10) and
    /// only the y flag is 1; with dy 10 alone, x becomes a movement of 0.
    /// </summary>
    Keypoint WithMovement(XElement element, Keypoint key)
    {
        var (x, y) = (PlaceX(element), PlaceY(element));
        var (right, up) = (element.VarNumber("dx"), -element.VarNumber("dy"));
        var isMovement = right is not null || up is not null;
        return key with
        {
            pos = new Vector2(right ?? x ?? (up is null ? NotSet : 0), up ?? y ?? NotSet),
            isDeltaDistanceX = right is not null || (isMovement && x is null) ? 1 : 0,
            isDeltaDistanceY = up is not null || (isMovement && y is null) ? 1 : 0,
        };
    }

    float? PlaceX(XElement element) => origin.X + element.VarNumber("x");

    /// <summary>
    /// Script y points down, so it is subtracted. A missing attribute makes the whole sum null,
    /// which lets the callers' fallbacks apply.
    /// </summary>
    float? PlaceY(XElement element) => origin.Y - element.VarNumber("y");
}

/*
 * Holds the settings of one rule action, read once from its XML element and unchanged afterwards.
 * The element's type and sound codes are turned into enum values through the code lists, and the
 * other attributes are copied into fields whose meaning depends on the type. GPAct pairs an action
 * with the event that set it off, so nothing about a single run is kept here.
 */
using System.Text;
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>One action of a rule, as its rule file describes it.</summary>
public sealed partial class GPAction
{
    /// <summary>Stands for "no duration given"; the action then takes the default of its kind.</summary>
    public const float defaultDuration = -1;
    public const float defaultHideDuration = 0.25f;
    public const float defaultShowDuration = 0.25f;
    public const float defaultMoveDuration = 1;
    public const float defaultZoomDuration = 1;

    public readonly ActType type;
    /// <summary>
    /// When null or empty, GPAct.Actor falls back to the item that raised the event.
    /// </summary>
    public readonly string? actorId;
    public readonly SoundType sound;
    public readonly float delay;
    /// <summary>
    /// Stays at -1 in an action built without XML, so DurationOr gives the usual time.
    /// </summary>
    public readonly float actDuration = defaultDuration;
    public readonly float x, y, width, height;
    public readonly float angle;
    public readonly float alpha;
    public readonly string? file;
    public readonly string? peKey;
    public readonly float peValue;
    public readonly string? message;
    public readonly bool marked;

    public GPAction(ActType type, string? actorId, SoundType sound, float delay) =>
        (this.type, this.actorId, this.sound, this.delay) = (type, actorId, sound, delay);

    /// <summary>
    /// Without a sound attribute, the type's own code is looked up among the sounds: type
    /// "completed" matches ST_Completed, because both enums yield that code.
    /// </summary>
    public GPAction(XElement element) : this(
        (ActType)IndexOf(actsTextCodes, element.Attr("type")),
        element.Attr("actor"),
        (SoundType)IndexOf(soundsTextCodes, element.Attr("sound") ?? element.Attr("type")),
        element.PlainNumber("delay"))
    {
        actDuration = element.PlainNumber("duration", defaultDuration);
        (x, y) = (element.PlainNumber("x"), element.PlainNumber("y"));
        (width, height) = (element.PlainNumber("width"), element.PlainNumber("height"));
        angle = element.PlainNumber("angle");
        alpha = element.PlainNumber("alpha");
        file = element.Attr("file");
        peKey = element.Attr("key");
        peValue = element.PlainNumber("value");
        message = element.Attr("message");
        marked = ScriptValues.IsYesInAnyCase(element.Attr("marked"));
    }

    /// <summary>
    /// Any negative duration means "not given", while 0 is a real value: with a usual 0.25, -1
    /// gives 0.25 and 0 gives 0.
    /// </summary>
    public float DurationOr(float usual) => actDuration < 0 ? usual : actDuration;

    /// <summary>The part of the painting that the action names, in its pixels from the top left.</summary>
    public Rect GetRect() => new(x, y, width, height);

    /// <summary>
    /// Builds the text that GPAct logs when a run is created.
    /// </summary>
    public string Description()
    {
        // The enum value serves as the index into the code list, the reverse of the lookup in the
        // constructor.
        var text = new StringBuilder($"GPAction type: {actsTextCodes[(int)type]}\n");
        if (actorId is not null) text.Append(" actor: ").Append(actorId);
        if (sound != SoundType.ST_None) text.Append(" sound: ").Append(soundsTextCodes[(int)sound]);
        if (delay > 0) text.Append(" after delay: ").Append(Numbers.ToText(delay));
        // Zero is printed because it was asked for; only the negative "not given" is left out.
        if (actDuration >= 0) text.Append(" duration: ").Append(Numbers.ToText(actDuration));
        if (peKey != "") text.Append("\t peKey: ").Append(peKey);
        if (message != "") text.Append("\t message: ").Append(message);
        if (peValue != 0) text.Append("\t value: ").Append(Numbers.ToText(peValue));
        return text.ToString();
    }

    static int IndexOf(IReadOnlyList<string> codes, string? code) =>
        ScriptValues.CodeIndex(codes, code, StringComparison.OrdinalIgnoreCase);
}

namespace KeepersVoyage.Game;

public sealed partial class Rule
{
    /// <summary>What a rule can answer. A rule file names an event without the "ET_".</summary>
    public enum EventType
    {
        ET_None,
        ET_beforeSceneShow,
        ET_didSceneLoad,
        ET_isSceneCompleted,
        ET_tapped,
        ET_foundWillOut,
        ET_foundDidOut,
        ET_didPlay,
        ET_willSwitchOn,
        ET_willSwitchOff,
        ET_didSwitchOn,
        ET_didSwitchOff,
        ET_didFindLastItem,
        ET_didPlugIntoSlot,
        ET_didUnplugFromSlot,
        ET_callRule,
        ET_didPutOnPlace,
        ET_didLastHashPutOnPlace,
        ET_didScriptFinished,
        ET_didSceneCompleted,
    }

    public static readonly IReadOnlyList<string> eventsTextCodes =
        ["none", .. Enum.GetNames<EventType>().Skip(1).Select(name => name["ET_".Length..])];

    public static string EventDescription(EventType type) => eventsTextCodes.ElementAtOrDefault((int)type) ?? "<no event name>";

    static EventType ParseEvent(string? text) => text switch
    {
        "found" => EventType.ET_foundDidOut,
        // Typed with a Cyrillic es, which no one can tell from a Latin c.
        "didLastHashPutOnPla\u0441e" => EventType.ET_didLastHashPutOnPlace,
        _ => (EventType)ScriptValues.CodeIndex(eventsTextCodes, text, StringComparison.Ordinal),
    };
}

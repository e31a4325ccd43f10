using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>
/// A mistake in a rule file or story script.
/// Its reader reports the place and leaves out the rule or element that holds it.
/// </summary>
public sealed class ScriptFault(XObject place, string message) : Exception(message)
{
    public void Report() => place.Report(Message);
}

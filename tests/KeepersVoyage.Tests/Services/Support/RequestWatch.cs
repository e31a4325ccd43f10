using System.Diagnostics.Tracing;

namespace KeepersVoyage.Tests;

/// <summary>Counts the connections that the runtime begins on behalf of the test that made it, whoever in the game asks for them.</summary>
sealed class RequestWatch : EventListener
{
    readonly AsyncLocal<bool> isThisTest = new() { Value = true };
    int count;

    public int Count => Volatile.Read(ref count);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Http" or "System.Net.Sockets") EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (isThisTest.Value && written.EventName is "RequestStart" or "ConnectStart") Interlocked.Increment(ref count);
    }
}

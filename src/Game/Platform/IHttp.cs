namespace KeepersVoyage.Game;

/// <summary>The body of an answer, or the reason why there is none.</summary>
public sealed record HttpResult(byte[] Body, string? Error = null)
{
    public static HttpResult Failure(string error) => new([], error);
}

/// <summary>Downloads that run beside the frames.</summary>
public interface IHttp
{
    /// <summary>Never fails: a bad address, an error status, a time-out or a body above the limit all come back as an error.</summary>
    Task<HttpResult> GetAsync(string address, TimeSpan timeout, int maxBytes);
}

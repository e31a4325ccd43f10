using System.Text;

namespace KeepersVoyage.Game;

/// <summary>The body of an answer, or the reason why there is none.</summary>
public sealed record HttpResult(byte[] Body, string? Error = null)
{
    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpResult Failure(string error) => new([], error);
}

/// <summary>Downloads that run beside the frames.</summary>
public interface IHttp
{
    /// <summary>Never fails: a bad address, an error status, a time-out or a body above the limit all come back as an error.</summary>
    Task<HttpResult> GetAsync(string address, TimeSpan timeout, int maxBytes);
}

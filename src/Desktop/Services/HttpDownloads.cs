using System.Net;

namespace KeepersVoyage.Desktop;

/// <summary>HTTP on worker threads, with one deadline for the whole answer and a limit on its size.</summary>
public sealed class HttpDownloads : IHttp
{
    public Task<HttpResult> GetAsync(string address, TimeSpan timeout, int maxBytes) =>
        WebAddress.TryParse(address, out var uri)
            ? Task.Run(() => Download(uri, timeout, maxBytes))
            : Task.FromResult(HttpResult.Failure($"Not a web address: '{address}'"));

    static async Task<HttpResult> Download(Uri address, TimeSpan timeout, int maxBytes)
    {
        // A run makes a handful of requests, so no client is kept between them.
        using var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, AutomaticDecompression = DecompressionMethods.All };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
        try
        {
            using var response = await client.GetAsync(address);
            return response.IsSuccessStatusCode
                ? new HttpResult(await response.Content.ReadAsByteArrayAsync())
                : HttpResult.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return HttpResult.Failure("Request timeout");
        }
        catch (Exception failure)
        {
            // What a server can provoke is open-ended: bad compression and odd redirects each throw a kind of their own.
            return HttpResult.Failure(failure.Message);
        }
    }
}

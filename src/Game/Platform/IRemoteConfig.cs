namespace KeepersVoyage.Game;

/// <summary>Where the values of a completed fetch came from.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>The service that tunes the game without a new release. Its tasks fail when the service cannot be reached.</summary>
public interface IRemoteConfig
{
    bool IsSignedIn { get; }

    Task InitializeAsync();

    Task SignInAnonymouslyAsync();

    Task<ConfigOrigin> FetchAsync(TAGsManager.userAttributes user, TAGsManager.appAttributes app);

    /// <summary>The fetched text of a key, or empty text.</summary>
    string GetString(string key);
}

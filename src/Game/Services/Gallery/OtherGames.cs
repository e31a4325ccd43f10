namespace KeepersVoyage.Game;

/// <summary>A game whose title and cover are built into this one.</summary>
public sealed record OtherGame(string Id, string NameKey, string Cover);

/// <summary>The maker's other games that need no download. As shipped they are samples.</summary>
public static class OtherGames
{
    const int FallbackIcon = 3;

    /// <summary>In the order of the pre-made tiles and of the built-in icons.</summary>
    public static readonly IReadOnlyList<OtherGame> All =
    [
        Sample("orchard", "game_orchard"),
        Sample("nightexpress", "game_night_express"),
        Sample("balloonpost", "game_balloon_post"),
        Sample("winterlodge", "game_winter_lodge"),
        Sample("saltcaravan", "game_salt_caravan"),
    ];

    /// <summary>The game's place in <see cref="All"/>, or -1.</summary>
    public static int IndexOf(string? id) => All.ToList().FindIndex(game => game.Id == id);

    public static int IconIndex(string? id) => IndexOf(id) is var index and >= 0 ? index : FallbackIcon;

    static OtherGame Sample(string name, string nameKey) => new($"example.velquist.{name}", nameKey, $"Images/Gallery/{name}");
}

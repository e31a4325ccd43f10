using System.Text.Json.Serialization;

namespace KeepersVoyage.Game;

/// <summary>One entry of the gallery of the maker's other games, named as in its JSON.</summary>
public sealed class GalleryGame
{
    /// <summary>The store's package id.</summary>
    public string id = "";

    /// <summary>Higher comes first; below 1 the gallery leaves the game out.</summary>
    public int priority;

    public string NameKey = "";

    /// <summary>The web address of the cover; empty when there is none to fetch.</summary>
    public string StartCrosspromoImage = "";

    public string GooglePlayLink = "", IosLink = "", MacosLink = "", HuaweiLink = "", WinstoreLink = "", XboxLink = "";

    /// <summary>A cached cover is good only while it was fetched under this tag.</summary>
    public string Version = "";

    /// <summary>The cover, once it has arrived.</summary>
    [JsonIgnore]
    public Sprite? StartCrosspromoSprite;

    public override string ToString() =>
        $"GalleryGame(id={id}, priority={priority}, NameKey={NameKey}, GalleryCrosspromoImage={StartCrosspromoImage}, "
        + $"GooglePlayLink={GooglePlayLink}, IosLink={IosLink}, MacosLink={MacosLink}, HuaweiLink={HuaweiLink}, "
        + $"WinstoreLink={WinstoreLink}, XboxLink={XboxLink}, Version={Version}, HasSprite={StartCrosspromoSprite is not null})";
}

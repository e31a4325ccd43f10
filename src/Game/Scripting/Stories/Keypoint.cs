using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>One keyframe of an animated element. Positions are in canvas units with y pointing up.</summary>
/// <param name="isDeltaDistanceX">1 when the x of <paramref name="pos"/> is a movement and not a place.</param>
/// <param name="isFixed">A timed keyframe, as opposed to one that holds or waits for the player.</param>
/// <param name="rotate">In the first keyframe an angle; later, the angle to turn by.</param>
public sealed record Keypoint(
    float deltaTime, float scale, float alpha, Vector2 pos, int isDeltaDistanceX, int isDeltaDistanceY, bool isFixed, int order,
    float rotate, string image, string sound, bool isLoopSound, bool isDialog, float soundVolume)
{
    /// <summary>The scale, opacity or coordinate of a keyframe that gives none.</summary>
    public const float NotSet = -1;

    public static readonly Vector2 NoMovement = new(NotSet, NotSet);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"deltaTime: {deltaTime}; scale: {scale}; alpha:{alpha}; pos: {pos}; isDeltaDistanceX: {isDeltaDistanceX}"
        + $"; isDeltaDistanceY: {isDeltaDistanceY}; isFixed: {isFixed}; order: {order}; rotate: {rotate}; image: {image}"
        + $"; sound: {sound}; isLoopSound: {isLoopSound}; isDialog: {isDialog}; soundVolume: {soundVolume}");
}

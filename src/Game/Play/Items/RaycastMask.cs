namespace KeepersVoyage.Game;

/// <summary>Lets a tap on a transparent part of an image fall through, and tells whether a near miss was near anything opaque.</summary>
public sealed class RaycastMask : Component, IHitFilter
{
    /// <summary>A near miss reaches a quarter of an inch from the pointer, and a third of one from the pad's cursor.</summary>
    const float PointerReachesPerInch = 4, PadReachesPerInch = 3;

    /// <summary>The alpha that a texel must exceed; at 0 the whole rectangle counts.</summary>
    public float alphaThreshhold = 0.1f;

    public bool Accepts(Vector2 screenPoint) => IsRaycastLocationValid(Node.ToLocal(screenPoint) - Node.Rect.Min, false);

    /// <param name="point">In the node's own units, from its lower left corner.</param>
    /// <param name="isCalledFormBackCatherScript">A near miss: any opaque texel in a block around the point will do.</param>
    public bool IsRaycastLocationValid(Vector2 point, bool isCalledFormBackCatherScript)
    {
        if (alphaThreshhold <= 0 || Get<Image>() is not { Sprite: { } sprite } image) return true;

        var texel = image.TexelAt(point + Node.Rect.Min);
        var (centreX, centreY) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
        var reach = isCalledFormBackCatherScript ? NearMissReach() : 0;
        for (var y = centreY - reach; y <= centreY + reach; y++)
        {
            for (var x = centreX - reach; x <= centreX + reach; x++)
            {
                if (sprite.AlphaAt(x, y) > alphaThreshhold) return true;
            }
        }

        return false;
    }

    /// <summary>Half the width of the block, in texels: the closer the player has zoomed in, the better the aim must be.</summary>
    int NearMissReach()
    {
        if (GameLogicPuzzle.Instance is not null || GameLogicJigsawPuzzle.Instance is not null) return 1;

        var zoom = Node.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        var reachesPerInch = HelpFunctions.IsUsingJoystick() ? PadReachesPerInch : PointerReachesPerInch;
        return Math.Max(1, (int)(BackCatcher.Density / (reachesPerInch * zoom)));
    }
}

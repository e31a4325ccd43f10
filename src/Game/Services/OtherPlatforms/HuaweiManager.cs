namespace KeepersVoyage.Game;

/// <summary>The services of another Android store. This build is not for that store, so it removes its object.</summary>
public sealed class HuaweiManager : Component
{
    public static HuaweiManager? Instance => Singleton.Get<HuaweiManager>();

    protected override void OnCreate() => Node.Destroy();
}

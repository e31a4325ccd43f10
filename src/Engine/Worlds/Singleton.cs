namespace KeepersVoyage.Engine;

/// <summary>The current world's single instances. A destroyed one reads as absent.</summary>
public static class Singleton
{
    public static T? Get<T>() where T : Component => ((T?)World.Current.Singletons.GetValueOrDefault(typeof(T))).Live();

    public static T Require<T>() where T : Component =>
        Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static void Set<T>(T? instance) where T : Component
    {
        if (instance is null) World.Current.Singletons.Remove(typeof(T));
        else World.Current.Singletons[typeof(T)] = instance;
    }

    /// <summary>A closed scene's instances would otherwise keep all that they hold, pictures too, until the next of their kind.</summary>
    internal static void ForgetDestroyed(World world)
    {
        foreach (var (type, instance) in world.Singletons)
        {
            if (instance.IsDestroyed) world.Singletons.Remove(type);
        }
    }
}

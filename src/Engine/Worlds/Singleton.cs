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
}

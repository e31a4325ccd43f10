namespace KeepersVoyage.Game;

/// <summary>Chooses this build's store.</summary>
public static class GameDataFactory
{
    public static IGameData Create() => new GameDataFile(GameDataFileIOSystemFactory.Create);
}

/// <summary>Chooses where this build keeps its save file.</summary>
public static class GameDataFileIOSystemFactory
{
    public static IGameDataIOSystem Create(GameDataFile gameData) => new PhysicalSaveIOSystem(gameData);
}

namespace KeepersVoyage.Game;

/// <summary>Where a <see cref="GameDataFile"/> keeps its save.</summary>
public interface IGameDataIOSystem
{
    void Save();

    void Load();

    byte[]? GetRawBytes();

    void SetRawBytes(byte[]? bytes);
}

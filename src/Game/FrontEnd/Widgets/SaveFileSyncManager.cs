namespace KeepersVoyage.Game;

/// <summary>Marks where an edition with cloud saves keeps its synchroniser. This edition has none.</summary>
public sealed class SaveFileSyncManager : Component;

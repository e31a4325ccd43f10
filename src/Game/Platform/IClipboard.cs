namespace KeepersVoyage.Game;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    void SetText(string text);
}

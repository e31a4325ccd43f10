namespace KeepersVoyage.Game;

// Sizes for the window and for full screen.
public partial class GUIParameters
{
    public bool fullScreenAdjusted;

    bool firstCheck = true;

    /// <summary>Goes to full screen at the display's largest resolution.</summary>
    public void AdjustFullScreenMode()
    {
        var largest = Screen.Resolutions[^1];
        if (Screen.Size == largest && !firstCheck) return;

        fullScreenAdjusted = true;
        firstCheck = false;
        QelUtils.QelDebugOut("QEL: AdjustFullScreenMode", largest.X, ":", largest.Y);
        Screen.SetResolution((int)largest.X, (int)largest.Y, fullScreen: true);
    }

    /// <summary>Goes to a window that leaves room around it on the monitor.</summary>
    public void AdjustWindowedMode()
    {
        var (width, height) = Screen.MonitorSize switch
        {
            { X: >= 1500, Y: >= 1100 } => (1350, 1000),
            { Y: >= 900 } => (1080, 800),
            { Y: >= 800 } => (1024, 768),
            _ => (480, 640),
        };
        QelUtils.QelDebugOut("QEL: AdjustWindowedMode", width, ":", height);
        Screen.SetResolution(width, height, fullScreen: false);
    }
}

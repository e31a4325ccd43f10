/*
 * Listens to Log.Written while enabled and keeps two running tails, one of everything and one of
 * warnings and errors. Each new line updates them and then redraws the label from the tail that
 * the toggle selects.
 */
namespace KeepersVoyage.Game;

// The console, which shows the tail of the game's log.
public sealed partial class DebugManager
{
    const int maxLogChars = 5000;

    public Label consoleLog = Wired<Label>();
    public Node pauseLogButton = Wired<Node>();

    string myLog = "*begin log", myErrorLog = "*begin log";
    bool isLogPaused, showOnlyErrors;

    public void PauseLogButton()
    {
        isLogPaused = !isLogPaused;
        pauseLogButton.Write(isLogPaused ? "Unpause" : "Pause");
    }

    public void ClearLogButton() => myLog = myErrorLog = consoleLog.Text = "";

    public void CopyCurrentLog() => HelpFunctions.CopyToClipboard(consoleLog.Text);

    /// <summary>
    /// Only sets the choice; the label changes when the next line is noted.
    /// </summary>
    public void OnLogLevelValueChanged(bool isOn) => showOnlyErrors = isOn;

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    static string Extended(string log, string message)
    {
        var longer = $"{log}\n{message}";
        // Cuts from the front, so the newest 5000 characters stay and the first line may be
        // incomplete.
        return longer[Math.Max(0, longer.Length - maxLogChars)..];
    }

    void Note(LogLine line)
    {
        // Lines written during a pause are dropped from both tails, not held back for later.
        if (isLogPaused) return;

        myLog = Extended(myLog, line.Message);
        if (line.Level is LogLevel.Warning or LogLevel.Error) myErrorLog = Extended(myErrorLog, line.Message);
        consoleLog.Text = showOnlyErrors ? myErrorLog : myLog;
    }
}

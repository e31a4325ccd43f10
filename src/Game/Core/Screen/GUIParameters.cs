namespace KeepersVoyage.Game;

/// <summary>Measures the screen for every layout decision, and tells its followers when the window changes.</summary>
public partial class GUIParameters : Component
{
    public const float TABLET_MIN_DIAGONAL = 5.5f;
    public const float TABLET_MAX_DIAGONAL = 10;

    const float TabletZoom = 2;
    const float PhoneZoom = 3;

    /// <summary>The share of the screen's height above the bottom bar, which sets it.</summary>
    public float minZoom = 0.85f;

    public float dpi;
    public float screenWidth;
    public float screenHeight;
    public float screenWidthInInchs;
    public float screenHeightInInchs;
    public float diagonalInInches;
    public float aspect;

    /// <summary>True for every screen larger than a phone's.</summary>
    public bool isTablet;

    /// <summary>How many lines the task panel may use.</summary>
    public int stringsCount = 2;

    public float textMinHorizontalSpacing;
    public TextParameters TextParams = new();

    bool fullScreenMode;
    bool firstInit;

    public event EventHandler<ScreenSizeEventArgs>? ScreenSizeChanged;

    public static GUIParameters Instance => Singleton.Require<GUIParameters>();

    /// <summary>How far a picture can be zoomed in; further on a phone.</summary>
    public static float maxZoom => Singleton.Get<GUIParameters>() is { isTablet: false } ? PhoneZoom : TabletZoom;

    public float DPI => dpi;
    public float ScreenWidth => screenWidth;
    public float ScreenHeight => screenHeight;
    public float ScreenWidthInInchs => screenWidthInInchs;
    public float ScreenHeightInInchs => screenHeightInInchs;
    public float ScreenDiagonalInInchs => diagonalInInches;
    public float Aspect => aspect;
    public bool IsTablet => isTablet;
    public int StringsCount => stringsCount;
    public float TextMinHorizontalSpacing { get => textMinHorizontalSpacing; set => textMinHorizontalSpacing = value; }

    /// <summary>Calls the handler at every change of the screen, for as long as the follower lives.</summary>
    public void Follow(Component follower, EventHandler<ScreenSizeEventArgs> handler)
    {
        ScreenSizeChanged += handler;
        follower.Destroyed += () => ScreenSizeChanged -= handler;
    }

    public void Follow(Component follower, Action handler) => Follow(follower, (_, _) => handler());

    public void InitGUIParameters()
    {
        if (!firstInit) dpi = GetDPI();
        firstInit = true;

        (screenWidth, screenHeight, fullScreenMode) = (Screen.Width, Screen.Height, Screen.FullScreen);
        (screenWidthInInchs, screenHeightInInchs) = (screenWidth / dpi, screenHeight / dpi);
        diagonalInInches = float.Hypot(screenWidthInInchs, screenHeightInInchs);
        Classify();
        CalculateAspect();
        QelUtils.QelDebugOut("GUIParameters : InitGUIParameters \n", this);
    }

    /// <summary>Measures again and raises the event if the screen has changed; says whether it had.</summary>
    public bool Recheck()
    {
        var isUnchanged = screenWidth == Screen.Width && screenHeight == Screen.Height && fullScreenMode == Screen.FullScreen;
        if (isUnchanged || !firstInit) return false;

        InitGUIParameters();
        OnScreenSizeChanged(screenHeight, screenWidth, dpi);
        return true;
    }

    public float GetDPI() => Screen.Density;

    public void CalculateAspect() => aspect = screenWidth / screenHeight;

    public virtual void OnScreenSizeChanged(float thisScreenHeight, float thisScreenWidth, float thisScreenDPI)
    {
        var screen = new ScreenSizeEventArgs(thisScreenWidth, thisScreenHeight, thisScreenDPI);
        foreach (var handler in Delegate.EnumerateInvocationList(ScreenSizeChanged))
            Log.Guard(() => handler(this, screen));
    }

    public override string ToString() => FormattableString.Invariant($"""
        GUIParameters:
        DPI: {dpi}
        W+H: ({screenWidth}:{screenHeight})
        W {screenWidthInInchs} inches
        H {screenHeightInInchs} inches
        Diagonal {diagonalInInches} inches
        IsTablet: {isTablet}
        Aspect: {aspect}

        """);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        InitGUIParameters();
    }

    protected override void OnFrame() => Recheck();

    void Classify()
    {
        isTablet = diagonalInInches >= TABLET_MIN_DIAGONAL;
        TextParams = diagonalInInches switch
        {
            >= TABLET_MAX_DIAGONAL => TextParameters.initForPC(),
            >= TABLET_MIN_DIAGONAL => TextParameters.initForTablets(),
            _ => TextParameters.initForPhones(),
        };
    }
}

namespace KeepersVoyage.Game;

/// <summary>
/// The rule engine: it holds the map's rules and the current location's, and answers events with the first rule that matches.
/// </summary>
public sealed partial class GamePlayManager : Component
{
    const string MapRulesPath = "Images/Map/gameplay.xml";

    public Rule? parsingRule;
    public readonly List<Rule> rules = [];
    public readonly List<Rule> sceneRules = [];
    public string? loadingSceneName;

    public static GamePlayManager Instance => Singleton.Require<GamePlayManager>();

    /// <summary>Runs the first matching rule. True means that the rule has taken over, and the caller skips its own handling.</summary>
    /// <param name="scene">The scene that the event belongs to; the active one unless given.</param>
    public bool RiseEvent(Rule.EventType eventType, string? actorId = null, string? scene = null)
    {
        scene ??= Stage.ActiveName;
        QelUtils.QelDebugOut($"event: {Rule.EventDescription(eventType)}, actor: {actorId}");
        NoteFinished(eventType, actorId);
        if (FindRuleFor(eventType, actorId, scene) is not { } rule) return false;

        QelUtils.QelDebugOut(RouteStep is { } step ? $"Routing: on route, step= {step}" : "Routing: out of route");
        QelUtils.QelDebugOut($"Rule found: {rule.Description()}");
        return rule.RunEvent(eventType, actorId, scene);
    }

    /// <summary>Replaces the scene rules with those of a location's folder, and answers whether there are any.</summary>
    public bool LoadRulesForScene(string sceneMapName, string sceneFolder)
    {
        ClearSceneData();
        loadingSceneName = sceneMapName;
        ReadRules($"Images/{sceneFolder}/gameplay.xml");
        return sceneRules.Count > 0;
    }

    /// <summary>Drops the scene rules and adds a file's rules to the map's.</summary>
    public void LoadRules(string path)
    {
        ClearSceneData();
        ReadRules(path);
    }

    public void ClearSceneData()
    {
        ForgetWhatIsUnderway();
        sceneRules.Clear();
        loadingSceneName = null;
    }

    public Rule? FindRuleFor(Rule.EventType eventType, string? actorId, string? sceneId) =>
        FindRuleOnRoute(eventType, actorId, sceneId) ?? FindRuleOffRoute(eventType, actorId, sceneId);

    public Rule? FindRuleOnRoute(Rule.EventType eventType, string? actorId, string? sceneId) =>
        RouteStep is { } step ? FindAmong(rule => rule.routeStep == step, eventType, actorId, sceneId) : null;

    public Rule? FindRuleOffRoute(Rule.EventType eventType, string? actorId, string? sceneId) =>
        FindAmong(rule => string.IsNullOrEmpty(rule.routeStep), eventType, actorId, sceneId);

    public List<Rule> FindRulesAtScene(string sceneId) =>
        [.. sceneRules, .. rules.Where(rule => !string.IsNullOrEmpty(rule.sceneId) && rule.sceneId == sceneId)];

    public bool IsTapRuleFor(string? actorId, string? sceneId) => FindRuleFor(Rule.EventType.ET_tapped, actorId, sceneId) is not null;

    protected override void OnCreate()
    {
        if (Singleton.Get<GamePlayManager>() is not null)
        {
            Destroy();
            return;
        }

        Singleton.Set(this);
        LoadRules(MapRulesPath);
    }

    /// <summary>The current step, when this is the location that the route asks for.</summary>
    static string? RouteStep => AppController.Instance is { CheckOnRoute: true, CurrentStep: { Length: > 0 } step } ? step : null;

    /// <summary>The location's rules come before the map's, and within each a rule for this very actor before one for any.</summary>
    Rule? FindAmong(Predicate<Rule> isCandidate, Rule.EventType eventType, string? actorId, string? sceneId)
    {
        return FindIn(sceneRules) ?? FindIn(rules);

        Rule? FindIn(List<Rule> list) =>
            list.Find(rule => isCandidate(rule) && rule.CheckStrictEvent(eventType, actorId, sceneId))
            ?? list.Find(rule => isCandidate(rule) && rule.CheckSoftEvent(eventType, actorId, sceneId));
    }

    void ReadRules(string path)
    {
        foreach (var rule in RuleFile.Load(path)) Place(parsingRule = rule);
    }

    void Place(Rule rule)
    {
        if (string.IsNullOrEmpty(loadingSceneName))
        {
            rules.Add(rule);
            return;
        }

        if (string.IsNullOrEmpty(rule.sceneId)) rule.sceneId = loadingSceneName;
        if (rule.sceneId == loadingSceneName) sceneRules.Add(rule);
    }
}

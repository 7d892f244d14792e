namespace Q.Framework.MatchGame;

/// <summary>
/// The registered features. A feature adds a partial file of this class to its own folder, with one property
/// initialised by <see cref="Add"/>; every part's initialisers have run before <see cref="All"/> is first read.
/// </summary>
public static partial class GameFeatures
{
    // No initialisers here: the parts run theirs in an order that the language leaves open.
    private static List<GameFeature>? registered;
    private static GameFeature[]? all;

    /// <summary>Every feature, in the order of <see cref="GameFeatureKey"/>.</summary>
    public static IReadOnlyList<GameFeature> All => all ??= Check(registered ?? []);

    /// <summary>The features with a step in the main menu's flow, in the order of their places.</summary>
    public static IEnumerable<FeatureFlowStep> FlowSteps =>
        All.Select(feature => feature.FlowStep).OfType<FeatureFlowStep>().OrderBy(step => step.Position);

    /// <summary>The grant of the feature that keeps an inventory kind, or null.</summary>
    public static FeatureGrant? GrantOf(KnapsackItemType kind) =>
        All.Select(feature => feature.Grant).FirstOrDefault(grant => grant?.Kind == kind);

    /// <summary>Two features with one key or one flow place are a mistake of the build.</summary>
    /// <exception cref="InvalidOperationException">Names what is taken twice.</exception>
    public static GameFeature[] Check(IEnumerable<GameFeature> features)
    {
        var sorted = features.OrderBy(feature => feature.Key).ToArray();
        ThrowOnRepeat("feature", sorted.Select(feature => feature.Key));
        ThrowOnRepeat("flow place", sorted.Select(feature => feature.FlowStep?.Position).OfType<FlowPosition>());
        return sorted;
    }

    internal static void ThrowOnRepeat<T>(string what, IEnumerable<T> keys)
    {
        if (keys.GroupBy(key => key).FirstOrDefault(group => group.Count() > 1) is { } repeated)
        {
            throw new InvalidOperationException($"Two registrations take the {what} {repeated.Key}.");
        }
    }

    private static GameFeature Add(GameFeature feature)
    {
        (registered ??= []).Add(feature);
        all = null;
        return feature;
    }
}

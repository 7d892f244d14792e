using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>What a feature hands the root, each hook optional. A feature registers one, from its own folder.</summary>
public sealed class GameFeature
{
    public required GameFeatureKey Key { get; init; }

    /// <summary>Adds the feature's templates, before anything is built.</summary>
    public Action<TemplateCatalog>? Templates { get; init; }

    /// <summary>Its tables' rows described when the game is compiled (a JSON context), or else by reflection.</summary>
    public IJsonTypeInfoResolver? TableRows { get; init; }

    /// <summary>Forgets the feature's class-wide state, so that a process can start the game again.</summary>
    public Action? Reset { get; init; }

    public FeatureFlowStep? FlowStep { get; init; }

    public FeatureWinHook? WinHook { get; init; }

    /// <summary>The kind of saved record that the feature keeps, its key and its text.</summary>
    public SavedRecord? Record { get; init; }

    /// <summary>Re-reads the feature's saved state after the player's data was replaced.</summary>
    public Action? Refresh { get; init; }

    /// <summary>An inventory kind that the feature keeps, granted through the root's rewards.</summary>
    public FeatureGrant? Grant { get; init; }

    /// <summary>Makes the feature's button, once for each home screen that is built.</summary>
    public Func<HomeEntry>? HomeEntry { get; init; }

    /// <summary>Makes the feature's part of the level start window, once for each look of it that is built.</summary>
    public Func<LevelWindowPart>? LevelWindowPart { get; init; }

    /// <summary>Makes the feature's part of the success window, once for each that is built.</summary>
    public Func<SuccessPart>? SuccessPart { get; init; }

    /// <summary>Makes the feature's card among the shop's packs, once for each shop that is built.</summary>
    public Func<ShopCard>? ShopCard { get; init; }
}

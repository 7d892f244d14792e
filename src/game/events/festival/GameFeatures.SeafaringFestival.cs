/*
 * Registers the festival as a game feature: the daily box window, the row types of both tables, a
 * flow step, a refresh and the gift pack's window part. The lambdas look up the festival service
 * when they run, so it need not exist yet at registration.
 */
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature SeafaringFestival { get; } = Add(new()
    {
        Key = GameFeatureKey.SeafaringFestival,
        Templates = catalog =>
            catalog.Add(WindowService.PathOf(UIWindowNameType.DailyVideoWindow), DailyVideoWindowTemplate.Build),
        TableRows = JsonTypeInfoResolver.Combine(SeafaringFestivalJson.Default, DailyVideoJson.Default),
        FlowStep = new(FlowPosition.DailyVideo, () => new DailyVideoProcessor(GameStart.Instance.SeafaringFestivalService)),
        Refresh = () => GameStart.Instance.SeafaringFestivalService.RefreshData(),
        LevelWindowPart = () => new NauticalGiftPackPart(),
    });
}

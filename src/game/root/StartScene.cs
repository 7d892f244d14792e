using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>Puts the game on a stage that has just been started.</summary>
public static class StartScene
{
    /// <summary>Forgets any earlier game and makes the templates known. Comes before <see cref="Open"/>.</summary>
    public static void Prepare()
    {
        GameStatics.Reset();
        GameTemplates.Register(Assets.Templates);
        var featureRows = GameFeatures.All.Select(feature => feature.TableRows).OfType<IJsonTypeInfoResolver>();
        TableRows.Use([TableJson.Default, .. featureRows]);
    }

    public static GameStart Open(GameSettings settings)
    {
        MatchGameConst.OfficialWebURL = settings.ServerUrl ?? MatchGameConst.OfficialWebURL;

        // The root's node is the oldest, so at shutdown it books and saves while everything else still exists.
        var scene = new Node(nameof(GameStart));
        var root = scene.Add(new GameStart(settings));
        scene.Add(new CrashlyticsInit());
        Stage.Root.Adopt(scene);
        return root;
    }
}

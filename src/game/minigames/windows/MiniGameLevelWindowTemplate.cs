/*
 * Builds the start window with one story panel for each mini-game, all in the same place and all
 * hidden. The window's binding later shows the panel of the offered level, and only then does its
 * LazyPicture draw the art.
 */
namespace Q.Framework.MatchGame;

/// <summary>A framed glimpse of the game's story, with a line that says what is at stake.</summary>
public static class MiniGameLevelWindowTemplate
{
    private const float PosterWidth = 480;
    /// <summary>
    /// The text of the first story; the others follow in poster order. Six posters take 9700 to
    /// 9705, and a seventh would reach 9706, which the lose window uses for its encouragement.
    /// </summary>
    private const int FirstStoryId = 9700;

    /// <summary>In level order. A game that is played under a scene shows that very scene, alive.</summary>
    private static readonly Action<Node>[] Posters =
    [
        poster => PaperScene.Build(SceneIn(poster)),
        poster => poster.Picture("minigames/water/poster"),
        poster => poster.Picture("minigames/trap/poster"),
        poster => MonsterScene.Build(SceneIn(poster)),
        poster => ChristmasScene.Build(SceneIn(poster)),
        poster => UmbrellaScene.Build(SceneIn(poster)),
    ];

    public static MiniGameLevelWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 830);
        var play = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new MiniGameLevelWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            playButton = play,
            buttonText = play.Caption,
            backgrounds = [.. Posters.Select((draw, index) => Story(popup.Body, draw, FirstStoryId + index))],
        });
    }

    private static Node Story(Node body, Action<Node> draw, int textId)
    {
        var story = body.Child("story").Hidden();
        var poster = story.Child("poster", 0, 122);
        // The art gets a node of its own ahead of the frame. Drawn late, it still keeps its place
        // before the frame among the children.
        poster.Child("picture").Add(new LazyPicture(draw));
        poster.Picture("minigames/poster_frame");
        story.Inset(510, 124, y: -134).BodyText(29, 474, 108).Localized(textId);
        return story;
    }

    /// <summary>
    /// Shrinks or enlarges a scene of SceneWidth to the poster's 480 units.
    /// </summary>
    private static Node SceneIn(Node poster) => poster.Child("scene").Scaled(PosterWidth / MiniGameTheatre.SceneWidth);
}

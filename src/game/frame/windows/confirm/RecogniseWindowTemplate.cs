/*
 * Builds the confirm dialog by giving the shared yes/no template a new window, its picture and the
 * question mark's place.
 */
namespace Q.Framework.MatchGame;

/// <summary>The puzzled dog over the question.</summary>
public static class RecogniseWindowTemplate
{
    public static RecogniseWindow Build() => YesNoWindowTemplate.Build<RecogniseWindow, RecogniseViewModel>(
        new RecogniseWindow(),
        body => body.Icon("launch/dog_head#open", 250, x: -30, y: 150).Node.Turned(6).Swaying(),
        questionX: 150);
}

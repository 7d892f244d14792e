/*
 * Binds two fixed sound names to AudioService, so that components and observable objects can play
 * the click through FrameServices without holding the service; a click does nothing while there is
 * no service.
 */
namespace Q.Framework.MatchGame;

/// <summary>The two sounds that are played from everywhere.</summary>
public static class AudioServiceExtension
{
    private const string ButtonClick = "ui_button_click";
    private const string Background = "background";

    public static void PlayButtonClick(this AudioService? service) => service?.PlayAudio(ButtonClick);

    public static void PlayButtonClick(this Component _) => FrameServices.AudioService.PlayButtonClick();

    public static void PlayButtonClick(this ObservableObject _) => FrameServices.AudioService.PlayButtonClick();

    public static void PlayBackgroundMusic(this AudioService service) => service.PlayMusic(Background);
}

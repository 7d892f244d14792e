/*
 * Presents a prop reward in two acts: the icons pop up one after another over a fading mask, then
 * fly to the player's pin on the map. PlayAnim resets the icons and starts the Reward routine,
 * which runs the acts, plays the pin's animation and the effect, hides the node and calls back.
 */
namespace Q.Framework.MatchGame;

/// <summary>Shows the gift of a newly unlocked prop and flies it to the player's pin on the map.</summary>
public sealed class MainMenuPropRewardEntry : Component
{
    private const float MaskFadeTime = 0.2f;
    private const float FlightTime = 1;

    public required Image[] rewardIcons;
    public required Image maskImg;
    public required Node effectGo;

    /// <summary>
    /// The icons' resting places, in the order of rewardIcons.
    /// </summary>
    private Vector2[]? rewardStartPositions;

    protected override bool Ticks => false;

    /// <summary>
    /// Converts the pin's screen point into the overlay camera's world space, where the icons fly.
    /// </summary>
    public static Vector2 GetTargetPosition() =>
        Camera.Overlay.ScreenToWorld(GameStart.Instance.MapService.GetMapUserIconScreenPoint());

    public void PlayAnim(KnapsackItemType knapsackItemType, Action? callback)
    {
        Node.Active = true;
        // Remembered only on the first play, before any flight has moved the icons; later plays
        // put them back here.
        rewardStartPositions ??= Array.ConvertAll(rewardIcons, icon => icon.Node.Position);
        var sprite = SpriteIdOf(knapsackItemType) is { } id ? GameStart.Instance.SpriteData.GetSprite(id) : null;
        foreach (var (icon, position) in rewardIcons.Zip(rewardStartPositions))
        {
            (icon.Sprite, icon.Node.Position, icon.Node.Scale) = (sprite, position, Vector2.Zero);
        }

        StartRoutine(Reward(callback));
    }

    /// <summary>
    /// Other props give null, which leaves the icons without a sprite.
    /// </summary>
    private static int? SpriteIdOf(KnapsackItemType prop) => prop switch
    {
        KnapsackItemType.InHammer => 701,
        KnapsackItemType.InCross => 801,
        KnapsackItemType.InWindmill => 901,
        _ => null,
    };

    private Steps Reward(Action? callback)
    {
        maskImg.Node.Alpha = 0;
        yield return Wait.Frame;
        yield return Wait.For(maskImg.Node.FadeTo(1, MaskFadeTime));
        foreach (var icon in rewardIcons)
        {
            icon.Node.ScaleTo(1, 0.3f).Eased(Ease.InOutBack);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(1);
        yield return Wait.For(maskImg.Node.FadeTo(0, MaskFadeTime));

        // Read once, after the mask has faded, so the icons and the effect share one point even if
        // the map moves during the flight.
        var target = GetTargetPosition();
        foreach (var icon in rewardIcons)
        {
            icon.Node.ScaleTo(0, FlightTime).Eased(Ease.InQuint);
            icon.Node.MoveWorldTo(target, FlightTime).Eased(Ease.InOutBack);
            yield return Wait.Seconds(0.1f);
        }

        // With three icons the launches take 0.3 s, so the pin reacts at 0.7 s, shortly before the
        // first icon lands at 1 s. The last lands at 1.2 s and the node hides at 1.3 s; that
        // margin of 0.1 s holds for any number of icons.
        yield return Wait.Seconds(0.4f);
        GameStart.Instance.MapService.PlayMapUserIconScaleAnim();
        (effectGo.WorldPosition, effectGo.Active) = (target, true);
        yield return Wait.Seconds(0.6f);
        effectGo.Active = Node.Active = false;
        callback?.Invoke();
    }
}

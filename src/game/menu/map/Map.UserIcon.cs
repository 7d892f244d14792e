namespace Q.Framework.MatchGame.Map;

// The player's pin, and whether it is in view.
public sealed partial class Map
{
    private const float IconHeight = 1.1f;

    /// <summary>Screen pixels that the pin and the level buttons keep from the home screen's side columns.</summary>
    internal const float ColumnGap = 6;

    /// <summary>
    /// The share of the view that the pin must be beyond an edge to count as gone, so the edge heads do not flicker.
    /// </summary>
    private const float EdgeBand = 0.1f;

    public Action? OnUserIconTopIntoCamera;
    public Action? OnUserIconBottomIntoCamera;
    public Action? OnUserIconTopOutCamera;
    public Action? OnUserIconBottomOutCamera;

    private const float LockShakeDegrees = 14;
    private const float LockShakeSeconds = 0.35f;
    private const int LockShakeSwings = 5;

    private UserIconState userIconState;
    private Tween? lockShake;

    public enum UserIconState
    {
        Show,
        Hide,
    }

    public static Vector2 GetLevelButtonUpPosition(Vector2 position) => position + new Vector2(0, IconHeight);

    public void AttchUserIconTo(int level) => AttchUserIconTo(ButtonOf(level));

    public void AttchUserIconTo(ILevelButton? levelButton)
    {
        if (levelButton is not null)
        {
            userIcon.Node.WorldPosition = GetLevelButtonUpPosition(levelButton.Position);
            userIconState = UserIconState.Show;
            GiveIconTheLevelOf(levelButton);
            userIcon.LeanAwayFrom(AcrossToNext(levelButton), RoomBeside(levelButton), isAnimated: false);
        }
    }

    public void JumpToLevel(int level, Action? onCompleted)
    {
        var button = ButtonOf(level);
        GiveIconTheLevelOf(button);
        userIcon.JumpToPosition(GetLevelButtonUpPosition(button.Position), onCompleted);
        userIcon.LeanAwayFrom(AcrossToNext(button), RoomBeside(button), isAnimated: true);
    }

    public void SetShowHead(int index) => userIcon.SetShowHead(index);

    /// <summary>The wobble of a button that is locked.</summary>
    public void ShakeLevelButton(int level)
    {
        if (ButtonOf(level) is Component { Node: var button })
        {
            lockShake?.Kill();
            button.Rotation = 0;
            lockShake = button.PunchRotation(LockShakeDegrees, LockShakeSeconds, LockShakeSwings);
        }
    }

    public void PlayUserIconScaleAnim() => userIcon.PlayScaleAnim();

    public Vector2 GetUserIconScreenPoint() => mapCamera.WorldToScreen(userIcon.Position);

    private ILevelButton ButtonOf(int level)
    {
        var place = GetMapInfoByLevel(level);
        return chapters[place.chapterIndex].GetLevelButton(place.buttonIndex);
    }

    /// <summary>Pixels from a button across to the next level's, or far when it is the last.</summary>
    private float AcrossToNext(ILevelButton button) => button.Level < maxLevel
        ? (ButtonOf(button.Level + 1).Position.X - button.Position.X) * Screen.PixelsPerUnit
        : float.PositiveInfinity;

    /// <summary>Pixels of the pin from the button's middle to the side columns on its left and on its right.</summary>
    private (float Left, float Right) RoomBeside(ILevelButton button)
    {
        var middle = mapCamera.WorldToScreen(button.Position).X;
        var screenPixels = 1 / (Screen.PixelsPerUnit * mapCamera.UnitsPerPixel);
        var edge = MainMenuWindowTemplate.SideColumnReach + ColumnGap;
        return ((middle - edge) / screenPixels, (Screen.Width - edge - middle) / screenPixels);
    }

    private void GiveIconTheLevelOf(ILevelButton button)
    {
        userIcon.SetLevel(button.Level);
        userIcon.SetData(button.LevelData);
    }

    private void CheckUserIconVisibility()
    {
        var y = mapCamera.WorldToViewport(userIcon.Position).Y;
        if (y is >= 0 and <= 1 && userIconState == UserIconState.Hide)
        {
            userIconState = UserIconState.Show;
            (y >= 0.5f ? OnUserIconTopIntoCamera : OnUserIconBottomIntoCamera)?.Invoke();
        }
        else if (y is < -EdgeBand or > 1 + EdgeBand && userIconState != UserIconState.Hide)
        {
            userIconState = UserIconState.Hide;
            (y <= 0 ? OnUserIconBottomOutCamera : OnUserIconTopOutCamera)?.Invoke();
        }
    }
}

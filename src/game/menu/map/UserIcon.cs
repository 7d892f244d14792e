namespace Q.Framework.MatchGame.Map;

/// <summary>The player's pin, which hops from level to level.</summary>
public sealed class UserIcon : Component, ILevelButton
{
    private const float LiftLength = 2;
    private const float RestAfterJump = 0.5f;
    private const float PulseScale = 1.4f;
    private const float PulseTime = 0.1f;

    /// <summary>Degrees that the pin leans at most, and pixels across within which the next button makes it lean.</summary>
    private const float MostLean = 30;
    private const float LeanClearance = 160;
    private const float LeanSeconds = 0.25f;

    public required Node effectGo;

    /// <summary>Turns the pin about the button it stands on.</summary>
    public required Node leanRoot;
    public required Node[] headGos;
    public required Curve speedCurve;
    public required Curve pathYCurve;
    public required Curve scaleCurve;

    private LevelButtonInfo? levelInfo;

    public Vector2 Position => Node.WorldPosition;

    public object? LevelData => levelInfo;

    public int Level { get; private set; }

    protected override bool Ticks => false;

    public void OnClick()
    {
    }

    public void SetLevel(int level) => Level = level;

    public void SetData(object? levelData)
    {
        if (levelData is LevelButtonInfo info)
        {
            levelInfo = info;
            ShowEffect();
        }
    }

    public void SetShowHead(int index) => MapHead.ShowOnly(headGos, index);

    public void PlayScaleAnim() =>
        new Sequence(Node).Append(Node.ScaleTo(PulseScale, PulseTime)).Append(Node.ScaleTo(1, PulseTime));

    /// <summary>Leans the pin away from the next level's button, <paramref name="across"/> pixels to the side, so as not to cover it.</summary>
    public void LeanAwayFrom(float across, bool isAnimated)
    {
        var lean = MostLean * Math.Clamp(1 - (Math.Abs(across) / LeanClearance), 0, 1) * (across > 0 ? 1 : -1);
        if (isAnimated)
        {
            leanRoot.RotateTo(lean, LeanSeconds);
        }
        else
        {
            leanRoot.Rotation = lean;
        }
    }

    public void JumpToPosition(Vector2 position, Action? onCompleted) => StartRoutine(JumpToPositionCor(position, onCompleted));

    /// <summary>At right angles to the direction and pointing up, or sideways for a vertical one.</summary>
    private static Vector2 GetVerticalVector(Vector2 direction) =>
        new Vector2(-direction.Y / (direction.X == 0 ? 0.000001f : direction.X), 1).Normalized();

    private Steps JumpToPositionCor(Vector2 target, Action? onCompleted)
    {
        effectGo.Active = false;
        var start = Position;
        var lift = GetVerticalVector((target - start).Normalized()) * LiftLength;
        for (var t = 0f; t <= 1; t += GameTime.Delta)
        {
            Node.Scale = new Vector2(scaleCurve.At(t));
            Node.WorldPosition = Vector2.Lerp(start, target, Math.Clamp(speedCurve.At(t), 0, 1)) + lift * pathYCurve.At(t);
            yield return Wait.Frame;
        }

        Node.WorldPosition = target;
        ShowEffect();
        yield return Wait.Seconds(RestAfterJump);
        onCompleted?.Invoke();
    }

    private void ShowEffect() => effectGo.Active = levelInfo?.isShowGoldLevel != true;
}

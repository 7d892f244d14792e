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
    private const float LeanStep = 0.5f;

    public required Node effectGo;

    /// <summary>Turns the pin about the button it stands on.</summary>
    public required Node leanRoot;

    /// <summary>The pin's order under the map's buttons, and over them for when it cannot lean as far as it would.</summary>
    public required int behindOrder;
    public required int frontOrder;

    /// <summary>What the pin's body covers in the lean root's pixels, upright and at the top of its bob.</summary>
    public required Rect footprint;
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

    /// <summary>
    /// Leans the pin away from the next level's button, <paramref name="across"/> pixels to the side, so as not to cover it,
    /// but only as far as <paramref name="room"/> allows: the pixels beside the pin's button that it may reach on each side.
    /// A button closer to an edge than half the pin moves the pin inwards, and a lean cut short brings it over the buttons.
    /// </summary>
    public void LeanAwayFrom(float across, (float Left, float Right) room, bool isAnimated)
    {
        var wanted = MostLean * Math.Clamp(1 - (Math.Abs(across) / LeanClearance), 0, 1) * (across > 0 ? 1 : -1);
        var lean = wanted;
        while (lean != 0 && Math.Sign(Overreach(lean, room)) == Math.Sign(lean))
        {
            lean = Math.Abs(lean) <= LeanStep ? 0 : lean - (LeanStep * Math.Sign(lean));
        }

        var x = Overreach(lean, room);
        Node.Order = Math.Abs(lean) < Math.Abs(wanted) ? frontOrder : behindOrder;
        leanRoot.KillTweens();
        if (isAnimated)
        {
            leanRoot.RotateTo(lean, LeanSeconds);
            leanRoot.MoveXTo(x, LeanSeconds);
        }
        else
        {
            leanRoot.Rotation = lean;
            leanRoot.X = x;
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

    /// <summary>How far across the pin must move to stay within the room when it leans that much; zero when it fits.</summary>
    private float Overreach(float lean, (float Left, float Right) room)
    {
        var (sin, cos) = MathF.SinCos(lean * MathF.PI / 180);
        var xs = new[] { footprint.Min.X, footprint.Max.X }
            .SelectMany(x => new[] { (x * cos) - (footprint.Min.Y * sin), (x * cos) - (footprint.Max.Y * sin) })
            .ToArray();
        return Math.Max(-room.Left - xs.Min(), 0) + Math.Min(room.Right - xs.Max(), 0);
    }

    private void ShowEffect() => effectGo.Active = levelInfo?.isShowGoldLevel != true;
}

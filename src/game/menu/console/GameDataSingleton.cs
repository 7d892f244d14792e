/*
 * Draws the developer figures over the game, as text lines that are rewritten every late update.
 * The console turns the two groups on and off through isOpenFPS and isOpenDifficulityLevel.
 * Difficulty and strategy figures are kept from the latest events, the frame rate comes from the
 * nested FrameCounter, and the rest is read from the player as the lines are made. Labels are
 * created on demand and reused.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>The developer overlay: the frame rate and the difficulty figures, in the top left corner above everything.</summary>
public sealed class GameDataSingleton : Component
{
    private const float Margin = 10;
    private const float LineHeight = 30;

    private static GameDataSingleton? instance;

    public bool isOpenFPS;
    public bool isOpenDifficulityLevel;

    private readonly FrameCounter frames = new();
    private readonly List<Label> labels = [];
    private (int Type, float RemainTarget, float Value) difficulty;
    /// <summary>
    /// Gives the overlay something to show before the first strategy event: zeros and blanks.
    /// </summary>
    private string[] strategyLines = StrategyLines("", 0, streak: 0, payments: 0, cents: 0);

    /// <summary>
    /// The first access creates the node and the overlay on the stage; later ones return the same
    /// object.
    /// </summary>
    public static GameDataSingleton Instance =>
        instance ??= Stage.Root.Child(nameof(GameDataSingleton)).Add(new GameDataSingleton());

    private static PlayerManager Player => GameStart.Instance.PlayerManager;

    /// <summary>
    /// Forgets the object, so that the next access to Instance makes a new one; the node itself is
    /// not removed here.
    /// </summary>
    internal static void Reset() => instance = null;

    protected override void OnCreate()
    {
        Node.Add(new Canvas());
        Node.Add(frames);
        // The highest possible order keeps the overlay above the rest.
        Node.Order = int.MaxValue;
        EventManager.AddEvent<int, float, float>(
            EliminateEventConst.GameDifficulityValueChangeEvent,
            (type, remainTarget, value) => difficulty = (type, remainTarget, value));
        // These figures are taken when the event comes, so a later payment or win shows only after
        // the next event.
        EventManager.AddEvent(MatchEventConst.GameStrategyChangeEvent, () => strategyLines = StrategyLines(
            string.Join(',', StrategyService.MeetFeatureIds),
            StrategyService.DifficultyLabelId,
            Player.GetPlayerContinueWinLevel(),
            Player.GetPlayerPaymentNum(),
            Player.GetUserSpendMoney()));
    }

    protected override void OnLateUpdate()
    {
        var count = 0;
        // With both groups off there are no lines, and the loop below blanks whatever was shown.
        foreach (var line in isOpenFPS || isOpenDifficulityLevel ? Lines() : [])
        {
            LabelAt(count++).Text = line;
        }

        // Going from both groups to the frame rate alone leaves 1 line of 15, so labels 1 to 14
        // are emptied. They are kept for the next time.
        for (; count < labels.Count; count++)
        {
            labels[count].Text = "";
        }
    }

    /// <summary>
    /// A streak above zero counts wins and one below zero counts losses: 3 gives 3 and 0, -2 gives
    /// 0 and 2. Cents become whole units, so 1234 reads 12.34. A label of 0 or less is left blank.
    /// </summary>
    private static string[] StrategyLines(string featureIds, int label, int streak, int payments, int cents) =>
    [
        $"分成:{featureIds}",
        $"策略:{(label > 0 ? label : "")}",
        $"连胜:{Math.Max(streak, 0)}",
        $"连败:{Math.Max(-streak, 0)}",
        $"付费次数:{payments}",
        Invariant($"付费金额:{cents * 0.01:N2}"),
    ];

    private IEnumerable<string> Lines() =>
    [
        .. isOpenFPS ? [Invariant($"FPS:{frames.PerSecond:N0}")] : Array.Empty<string>(),
        .. isOpenDifficulityLevel ? DifficultyLines() : [],
    ];

    private string[] DifficultyLines() =>
    [
        $"难度:{difficulty.Type}",
        Invariant($"目标:{difficulty.RemainTarget:N2}"),
        Invariant($"系数:{difficulty.Value:N2}"),
        .. strategyLines,
        $"活跃天数:{Player.GetAdServiceLoginNum()}",
        $"游戏礼盒广告:{Player.GetPlayGameGiftAdCount()}",
        $"关前视频:{Player.GetPlayPropsGameBeginAdCount()}",
        $"4-15分数:{Player.GetCorridorLevelTotalScore()}",
        $"4-15时间:{Player.GetCorridorLevelTotalTime()}",
    ];

    private Label LabelAt(int index)
    {
        // Adds one label at most, which suffices because the caller counts up from 0 without gaps.
        if (index == labels.Count)
        {
            // Lines go down by 30 from a margin of 10, so index 2 lies at -70.
            var line = Node.Child("line", Margin, -Margin - index * LineHeight).Anchored(Anchors.TopLeft);
            labels.Add(line.Add(new Label
            {
                FontSize = LineHeight,
                Align = Anchors.TopLeft,
                Color = Color.Black,
                OutlineColor = Color.White,
                OutlineWidth = 2,
            }));
        }

        return labels[index];
    }

    /// <summary>The game always steps sixty times a second, so it is the drawn frames that are counted.</summary>
    private sealed class FrameCounter : Renderer
    {
        private const double Interval = 0.5;

        private readonly Stopwatch watch = Stopwatch.StartNew();
        private int count;

        public double PerSecond { get; private set; }

        protected override void Paint(Brush brush)
        {
            // Paint draws nothing; being called is what marks a drawn frame.
            count++;
            // Averages over at least half a second to keep the figure steady: 31 frames in 0.51
            // seconds give about 60.8, shown as 61.
            if (watch.Elapsed.TotalSeconds > Interval)
            {
                (PerSecond, count) = (count / watch.Elapsed.TotalSeconds, 0);
                // Restarted together with the count, so that both cover the same span.
                watch.Restart();
            }
        }
    }
}

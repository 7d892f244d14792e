using Tallowmere.Device;

namespace Tallowmere.Harness;

/// <summary>A restless player who presses anything within reach, but plays levels well enough to get on.</summary>
public sealed class Monkey(TestGame game, Random random)
{
    private static readonly string[] Typings = ["Pip", "", "3.5", "99999999999", "-1", "<color=#ff0000>x", "白鳥 🦆", "   "];

    /// <summary>The last things done, oldest first.</summary>
    public Queue<string> Diary { get; } = [];

    /// <summary>Does one thing, and lets a little time pass.</summary>
    public void Act()
    {
        var roll = random.NextSingle();
        if (roll < 0.05f)
        {
            var point = AnyPoint();
            Note($"click at {point}");
            game.ClickAt(point);
        }
        else if (roll < 0.08f)
        {
            Note("drag");
            game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(2, 20));
        }
        else if (roll < 0.5f && game.Find<VideoCard>() is not null)
        {
            Note("watch the video");
            game.Run(4);
        }
        else if (!(roll < 0.96f && TryBoard()))
        {
            PressSomething();
        }

        // A login is worked out on another thread, in real time, which simulated minutes would outrun.
        game.Find<LoginCard>()?.Derivation?.Wait();

        // Mostly at a player's pace, but often enough in the middle of an animation.
        game.Step(random.Next(4) == 0 ? random.Next(1, 10) : random.Next(20, 70));
    }

    public void Note(string deed)
    {
        const int Remembered = 25;
        Diary.Enqueue($"{GameTime.Now,8:0.00} {deed}");
        if (Diary.Count > Remembered)
        {
            Diary.Dequeue();
        }
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private bool TryBoard()
    {
        if (game.Find<EliminateManagerBase>() is not { eliminatePage: not null, GameData: not null } level
            || !level.GameData.IsInteraction())
        {
            return false;
        }

        // Half of the time a tutorial is heeded, as a new player would: its hand, or else a button.
        if (level.GameData.IsTutoral() && random.Next(2) == 0)
        {
            return TryHand(level);
        }

        var cells = game.Page.Cells.ToList();
        var isGuessing = level.GameData.IsTutoral() || random.Next(6) == 0;
        var cell = (isGuessing ? null : new Bot(game).Choose()) ?? cells[random.Next(cells.Count)];
        if (HitArea.At(HeadlessHost.ScreenPointOf(cell.Node)) is { } cover
            && cover.Node.FindAbove<Canvas>()?.Camera == Camera.Overlay)
        {
            return false;
        }

        Note($"tap {cell.HIndex},{cell.WIndex}");
        game.Tap(cell.HIndex, cell.WIndex);
        return true;
    }

    /// <summary>Taps where the hand is shown, which is also on the prop that the wave before it made.</summary>
    private bool TryHand(EliminateManagerBase level)
    {
        if (level is not EliminateManager { tutoral.Shown.handScreenPoint: { } hand })
        {
            return false;
        }

        Note($"tap the hand at {hand}");
        game.ClickAt(hand);
        return true;
    }

    private void PressSomething()
    {
        var controls = Stage.Root.FindAll<HitArea>()
            .FindAll(area => area is IPressHandler && area.IsRunning && area.Node.IsInteractable
                && HeadlessHost.IsReachable(area.Node));
        if (controls.Count == 0)
        {
            game.ClickAt(AnyPoint());
            return;
        }

        var control = controls[random.Next(controls.Count)];
        Note($"press {control.Node} {string.Join(' ', game.Texts(control.Node))}");
        // Straight at its point: a restless player presses what is switched off or still opening as readily as the rest.
        game.ClickAt(HeadlessHost.ScreenPointOf(control.Node));
        if (control is TextField)
        {
            game.Type(Typings[random.Next(Typings.Length)]);
        }
    }
}

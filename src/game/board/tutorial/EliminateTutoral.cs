using static EliminateModule.EliminateTutoralData;

namespace EliminateModule;

/// <summary>Shows one wave of a level's tutorial. The level's controller decides when, and what may be tapped.</summary>
public sealed class EliminateTutoral : Component
{
    // In screen pixels.
    private const float ArrowDistance = 100;
    private const float CellMargin = 3;
    private const float PanelMargin = 10;

    private const float CellArrowSize = 0.8f;

    // In screen pixels: the button's gap over the prop bar, and the dialog's from the board and the panels.
    private const float CloseButtonGap = 14;
    private const float DialogGap = 6;

    /// <summary>The dialog is shrunk to this at most where there is room for it, above the board or below it, and where
    /// neither has room, to the lower bound; below that it would be too small to read, and it stays at its hint cell.</summary>
    private const float WellReadDialogScale = 0.72f;
    private const float LeastDialogScale = 0.56f;

    /// <summary>In screen pixels: how far the hand and its finger reach below the point that they tap.</summary>
    private const float HandReach = 160;
    private const int CloseTextId = 9600;

    public required KitButton closeBtn;

    public Func<TutoralType, Node?>? GetTutoralTargetFunc;

    /// <summary>The screen between the HUD's top panels and its prop bar, in screen pixels.</summary>
    public Func<Rect>? GetOpenAreaFunc;
    public Action? OnCloseTutoralEvent;

    private readonly EliminateLocalization localization = new();
    private EliminateCoverUI? coverUI;
    private Routine? showing;

    /// <summary>Where the template puts the button, on the canvas.</summary>
    private float closeButtonY;

    /// <summary>The current wave is fully shown.</summary>
    public bool IsLoadFinish => Shown is not null;

    /// <summary>The current wave, as it is shown.</summary>
    public ShowTutoralData? Shown { get; private set; }

    protected override bool Ticks => false;

    public void InitialTutoral(EliminateCoverUI uiCover, EliminateGameData gameData)
    {
        coverUI = uiCover;
        closeBtn.Caption.Text = uiCover.GetLanguageFunc?.Invoke(CloseTextId) ?? closeBtn.Caption.Text;
        localization.SetLanguage(gameData.GetCurGameLanaguage());
        localization.ClearLanguageInfoMap();
        if (gameData.TutoralJsonData?.languageJson is { Length: > 0 } hints)
        {
            localization.ParseLanguageJson(hints);
        }
    }

    public Steps ShowTutoral(TutoralWave wave, EliminatePage page)
    {
        HideTutoral();
        coverUI!.SetPropMaskEnabled(false);
        var data = Prepare(wave, page);
        var isClosedByButton = data.handScreenPoint is null && EliminateGameData.TaughtProp(wave) == KnapsackItemType.None;
        var open = PlaceCloseButton(isClosedByButton);
        if (wave.uiProp is not (TutoralType.Hammer or TutoralType.Cross or TutoralType.Filter or TutoralType.NewItem))
        {
            KeepDialogOffBoard(data, page, open);
        }

        var routine = showing = StartRoutine(coverUI.ShowTutoral(data));
        yield return Wait.For(routine);

        // The wave may have been hidden meanwhile.
        if (showing == routine)
        {
            Shown = data;

            // A wave with nothing else to tap is ended by the button.
            closeBtn.Node.Active = isClosedByButton;
        }
    }

    public void HideTutoral()
    {
        showing?.Stop();
        showing = null;
        Shown = null;
        coverUI?.HideTutoral();
        closeBtn.Node.Active = false;
    }

    public void TutoralFinish()
    {
        HideTutoral();
        coverUI?.SetPropMaskEnabled(true);
    }

    protected override void OnCreate()
    {
        closeButtonY = closeBtn.Node.Y;
        closeBtn.Clicked += OnClickCloseBtn;
    }

    private static Vector2 ScreenPoint(EliminatePage page, int row, int column) =>
        Camera.Main.WorldToScreen(page.GetGridPosition(row, column));

    private static Rect HoleOver(EliminatePage page, EliminateGrid cell)
    {
        var side = EliminateConst.GRID_SIDE_SIZE / Camera.Main.UnitsPerPixel + 2 * CellMargin;
        return Rect.Around(ScreenPoint(page, cell.HIndex, cell.WIndex), new Vector2(side));
    }

    private void OnClickCloseBtn()
    {
        if (IsLoadFinish)
        {
            EventManager.TriggerEvent(
                EliminateEventConst.GamePlaySoundEvent, EliminateSoundType.ButtonClicked, Node.WorldPosition);
            OnCloseTutoralEvent?.Invoke();
        }
    }

    /// <summary>Lifts the button clear of the prop bar where the screen is short, and answers the open screen that is
    /// left between the panels and the bar, or the button when it will show.</summary>
    private Rect? PlaceCloseButton(bool willShow)
    {
        closeBtn.Node.Y = closeButtonY;
        if (GetOpenAreaFunc?.Invoke() is not { } open)
        {
            return null;
        }

        var camera = Camera.Showing(closeBtn.Node);
        var half = closeBtn.Node.WorldBounds.Height / 2;
        var least = camera.ScreenToWorld(new Vector2(0, open.Min.Y + CloseButtonGap)).Y + half;
        var world = closeBtn.Node.WorldPosition;
        if (world.Y < least)
        {
            closeBtn.Node.WorldPosition = world with { Y = least };
        }

        return willShow ? open with { Min = open.Min with { Y = camera.WorldToScreen(closeBtn.Node.WorldBounds.Max).Y } } : open;
    }

    /// <summary>Moves the dialog from over the board, and the hand below it, into the room above or below them, shrunk a
    /// little if it must be.</summary>
    private static void KeepDialogOffBoard(ShowTutoralData data, EliminatePage page, Rect? open)
    {
        if (open is not { } area || data.textContent.Length == 0 || !page.Cells.Any())
        {
            return;
        }

        var half = EliminateConst.GRID_SIDE_SIZE / Camera.Main.UnitsPerPixel / 2;
        var points = page.Cells.Select(cell => ScreenPoint(page, cell.HIndex, cell.WIndex)).ToList();
        var (boardTop, boardBottom) = (points.Max(point => point.Y) + half, points.Min(point => point.Y) - half);
        if (data.handScreenPoint is { } hand)
        {
            boardBottom = Math.Min(boardBottom, hand.Y - HandReach);
        }

        var above = (From: boardTop + DialogGap, To: area.Max.Y - DialogGap);
        var below = (From: area.Min.Y + DialogGap, To: boardBottom - DialogGap);

        // Above is nearer to the panels that lessons speak of; the room that fits the dialog best wins where neither fits it.
        var bands = new[] { above, below };
        var (roomFrom, roomTo) = bands.FirstOrDefault(band => Scale(band) >= WellReadDialogScale, bands.MaxBy(Scale));
        var scale = Scale((roomFrom, roomTo));
        if (scale >= LeastDialogScale)
        {
            data.hintScale = scale;
            data.hintScreenPoint = data.hintScreenPoint with
            {
                Y = (roomFrom + roomTo) / 2 - EliminateTutoralDialog.Rise * scale,
            };
        }

        static float Scale((float From, float To) band) => Math.Min(1, (band.To - band.From) / EliminateTutoralDialog.Height);
    }

    private ShowTutoralData Prepare(TutoralWave wave, EliminatePage page)
    {
        var data = new ShowTutoralData { uiProp = wave.uiProp, newItemType = wave.newItemType };
        var lit = wave.showGridsH.Zip(wave.showGridsW, page.GetGrids().At).OfType<EliminateGrid>();
        data.holes.AddRange(lit.Select(cell => HoleOver(page, cell)));
        if (wave is { infoH: > 0, infoW: > 0 })
        {
            data.hintScreenPoint = ScreenPoint(page, wave.infoH - 1, wave.infoW - 1);
            data.textContent = localization.GetValue($"{wave.infoID}");
        }

        switch (wave.uiProp)
        {
            case TutoralType.Target or TutoralType.Step:
                FramePanel(data, arrowIsBelow: true);
                break;
            case TutoralType.Hammer or TutoralType.Cross or TutoralType.Filter:
                FramePanel(data, arrowIsBelow: false);
                break;
            case TutoralType.Bomb:
                PointAtProp(data, page, EliminateItemType.Bomb);
                break;
            case TutoralType.Rocket:
                PointAtProp(data, page, EliminateItemType.Rocket);
                break;
            case TutoralType.ColorBall:
                PointAtProp(data, page, EliminateItemType.MonochromeBall);
                break;
            case not TutoralType.NewItem:
                PointAtCells(data, page, wave);
                break;
        }

        return data;
    }

    private void FramePanel(ShowTutoralData data, bool arrowIsBelow)
    {
        if (GetTutoralTargetFunc?.Invoke(data.uiProp) is { } panel)
        {
            var camera = Camera.Showing(panel);
            var area = new Rect(camera.WorldToScreen(panel.WorldBounds.Min), camera.WorldToScreen(panel.WorldBounds.Max));
            data.holes.Add(area.Shrunk(new Insets(-PanelMargin)));
            var arrow = area.Center + new Vector2(0, arrowIsBelow ? -ArrowDistance : ArrowDistance);
            data.arrows.Add((arrow, arrowIsBelow ? 180 : 0, 1));
        }
    }

    private static void PointAtProp(ShowTutoralData data, EliminatePage page, EliminateItemType prop)
    {
        if (page.Cells.FirstOrDefault(cell => cell.GetMatchItem()?.MatchType == prop) is { } found)
        {
            data.holes.Add(HoleOver(page, found));
            data.handScreenPoint = data.holes[^1].Center;
        }
    }

    private static void PointAtCells(ShowTutoralData data, EliminatePage page, TutoralWave wave)
    {
        foreach (var (row, column) in wave.arrowGridsH.Zip(wave.arrowGridsW))
        {
            data.arrows.Add((ScreenPoint(page, row, column), 0, CellArrowSize));
        }

        if (wave is { handGridH: > 0, handGridW: > 0 })
        {
            data.handScreenPoint = ScreenPoint(page, wave.handGridH - 1, wave.handGridW - 1);
        }
    }
}

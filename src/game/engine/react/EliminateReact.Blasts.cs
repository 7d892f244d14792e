/*
 * Describes each blast as a list of cell offsets with delays, and plays it on the board. A
 * reaction method starts sound and effects, waits for a fuse where there is one, and passes its
 * map to SpreadPropEffect, which holds the cells and starts one routine per cell; each routine
 * ends in PropOneGridEffect, where a prop may fire and continue the chain. SpreadPropEffect gives
 * back one input lock when it ends, so one lock must have been taken for every call to it.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The shape and timing of each prop's blast.
public sealed partial class EliminateReact
{
    public const float SevenBombFuseTime = 1.3f;
    public const float ThreeCrossFuseTime = 1.05f;
    public const float ColoredBallsFuseTime = 3f;
    public const float BombFuseTime = 0.1f;

    /// <summary>Seconds from one ring of the two-ball blast to the next.</summary>
    public const float ColoredBallsRingDelay = 0.055f;

    /// <summary>Seconds that a rocket's beam takes from one cell to the next.</summary>
    public const float BeamCellDelay = 0.04f;

    private const float BeamFirstDelay = 0.05f;
    /// <summary>
    /// Longer than many beams need; offsets that find no cell are skipped when the map is played.
    /// </summary>
    private const int BeamReach = 9;
    /// <summary>
    /// Has to outlast the last hit of a beam, which comes at 0.05 + 0.04 * 8 = 0.37 seconds.
    /// </summary>
    private const float BeamLockGridTime = 0.52f;
    private const float BombLockGridTime = 0.25f;
    private const float SevenBombLockGridTime = 1.7f;
    private const float ThreeCrossSecondWaveDelay = 0.2f;
    private const float ColoredBallsLockMargin = 0.4f;
    private const float BlastShakeTime = 0.3f;

    private static readonly BlastStep[] HorizonExploreMap = [default, .. Arm(0, 1), .. Arm(0, -1)];
    private static readonly BlastStep[] VerticalExploreMap = [default, .. Arm(1, 0), .. Arm(-1, 0)];
    /// <summary>
    /// The centre comes from the vertical map alone, so it is hit once. Static fields are
    /// initialised in textual order, so this line must stay below VerticalExploreMap.
    /// </summary>
    private static readonly BlastStep[] CrossExploreMap = [.. VerticalExploreMap, .. Arm(0, 1), .. Arm(0, -1)];
    private static readonly BlastStep[] BombExploreMap = [.. Square(1, BombFuseTime)];
    /// <summary>
    /// Radius 3 makes 7 rows of 7 columns, 49 cells, which are hit together when the fuse ends.
    /// </summary>
    private static readonly BlastStep[] SevenBombExploreMap = [.. Square(3, SevenBombFuseTime)];

    /// <summary>The centres of the three-cross rocket's horizontal beams, then of its vertical ones.</summary>
    private static readonly (int H, int W)[] ThreeCrossEffectVerticalMap = [(-1, 0), (0, 0), (1, 0)];
    private static readonly (int H, int W)[] ThreeCrossEffectHorizonMap = [(0, 1), (0, 0), (0, -1)];

    /// <summary>
    /// Starts at distance 1, leaving out the centre, which the maps add themselves with no delay.
    /// The delays run 0.05, 0.09, 0.13 and so on.
    /// </summary>
    private static IEnumerable<BlastStep> Arm(int dh, int dw) =>
        Enumerable.Range(1, BeamReach).Select(k => new BlastStep(dh * k, dw * k, BeamFirstDelay + BeamCellDelay * (k - 1)));

    /// <summary>
    /// Every cell shares one delay; rows run from the highest offset down, so radius 1 starts at
    /// (1, -1) and ends at (-1, 1).
    /// </summary>
    private static IEnumerable<BlastStep> Square(int radius, float delay) =>
        from row in Enumerable.Range(-radius, 2 * radius + 1).Reverse()
        from column in Enumerable.Range(-radius, 2 * radius + 1)
        select new BlastStep(row, column, delay);

    /// <summary>The whole board, ring by ring.</summary>
    private static BlastStep[] GetColoredBallsArea(int centerH, int centerW, EliminateGrid?[,] grids) =>
    [
        .. from dh in Enumerable.Range(-centerH, grids.GetLength(0))
           from dw in Enumerable.Range(-centerW, grids.GetLength(1))
           select new BlastStep(dh, dw, ColoredBallsRingDelay * Math.Max(Math.Abs(dh), Math.Abs(dw))),
    ];

    private void VerticalReaction(EliminateReactInfo react, Blast blast)
    {
        PlaySound(EliminateSoundType.Rocket);
        ShowCrushEffect(react.propItem!);
        SpreadPropEffect(VerticalExploreMap, blast, BeamLockGridTime);
    }

    private void HorizonReaction(EliminateReactInfo react, Blast blast)
    {
        PlaySound(EliminateSoundType.Rocket);
        ShowCrushEffect(react.propItem!);
        SpreadPropEffect(HorizonExploreMap, blast, BeamLockGridTime);
    }

    private void BombReaction(EliminateReactInfo react, Blast blast)
    {
        PlaySound(EliminateSoundType.Bomb);
        ShowCrushEffect(react.propItem!);
        SpreadPropEffect(BombExploreMap, blast, BombLockGridTime);
    }

    private void CrossRocketReaction(EliminateReactInfo react, Blast blast)
    {
        PlaySound(EliminateSoundType.Rocket);
        var position = react.propItem!.GetContainGrid().Node.WorldPosition;
        ShowEffect(EliminateConst.EFFECT_ROCKETHORIZON, position);
        ShowEffect(EliminateConst.EFFECT_ROCKETVERTICAL, position);
        SpreadPropEffect(CrossExploreMap, blast, BeamLockGridTime);
    }

    private void SevenBombReaction(EliminateReactInfo react, Blast blast)
    {
        var prop = react.propItem!;
        PlaySound(EliminateSoundType.BombBomb);
        // Sound and shake wait for the same 1.3 seconds that the map carries as its delay, so they
        // coincide with the hits. The spread itself starts at once, which holds the area during
        // the fuse.
        DelayBackOnComplete(SevenBombFuseTime, () =>
        {
            PlaySound(EliminateSoundType.BombBombHit);
            TriggerCameraShake(BlastShakeTime);
        });
        ShowEffect(prop.GetCrushEffectName(0), prop.GetItemPosition());
        Hold(react.syntheticPropGrids, SevenBombLockGridTime);
        TriggerLockCheckFallEvent(SevenBombLockGridTime);
        SpreadPropEffect(SevenBombExploreMap, blast, SevenBombLockGridTime);
    }

    /// <summary>
    /// Fires three horizontal beams after the fuse and three vertical ones 0.2 seconds later.
    /// Unlike the seven-bomb, it calls SpreadPropEffect only once the fuse has ended.
    /// </summary>
    private void ThreeCrossRocketReaction(EliminateReactInfo react, Blast blast)
    {
        var position = react.propItem!.GetItemPosition();
        PlaySound(EliminateSoundType.BombRocket);
        ShowCrushEffect(react.propItem);
        Hold(react.syntheticPropGrids, UntilReleased);
        DelayBackOnComplete(ThreeCrossFuseTime, () =>
        {
            // Gives back the lock held through the fuse, because each beam below takes its own.
            // The second wave starts at 0.2 seconds, before the first wave's locks end at 0.52, so
            // input stays locked in between.
            TriggerUnLockInteractionEvent();
            PlaySound(EliminateSoundType.BombRocketHit);
            // Gives the cells held open-endedly during the fuse a finite time.
            Hold(react.syntheticPropGrids, BeamLockGridTime);
            DelayBackOnComplete(ThreeCrossSecondWaveDelay, () =>
            {
                // A number of their own lets the second beams hit again what the first have hit.
                var secondWave = blast with { ItemNo = eliminatePage.ItemNO };
                Beams(ThreeCrossEffectHorizonMap, EliminateConst.EFFECT_ROCKETVERTICAL, VerticalExploreMap, secondWave);
            });
            Beams(ThreeCrossEffectVerticalMap, EliminateConst.EFFECT_ROCKETHORIZON, HorizonExploreMap, blast);
        });

        void Beams((int H, int W)[] centres, string effect, BlastStep[] beam, Blast wave)
        {
            foreach (var (dh, dw) in centres)
            {
                ShowEffect(effect, position + new Vector2(dw, dh) * EliminateConst.GRID_SIDE_SIZE);
                // A centre off the board still shows its effect but takes no lock and hits
                // nothing. For a blast in row 0, the beam at row -1 is only a picture.
                if (Grids?.IsInside(wave.H + dh, wave.W + dw) == true)
                {
                    // Pairs with the unlock at the end of SpreadPropEffect; without it, several
                    // beams would give back more locks than were taken.
                    TriggerLockInteractionEvent();
                    SpreadPropEffect(beam, wave with { H = wave.H + dh, W = wave.W + dw }, BeamLockGridTime);
                }
            }
        }
    }

    private void ColoredBallsReaction(EliminateReactInfo react, Blast blast)
    {
        PlaySound(EliminateSoundType.ColoredBalls);
        // Only the balls among the combined items lend their sprites to the effect; with no item
        // list the effect gets none.
        var balls = react.syntheticPropItems?.Where(member => member.MatchType == MonochromeBall) ?? [];
        ShowCrushEffect(react.propItem!)?.Get<EliminateColoredballsEffects>()
            ?.SetColoredballsSprites([.. balls.Select(ball => ball.GetFlySprite()).OfType<Sprite>()]);

        var area = GetColoredBallsArea(blast.H, blast.W, Grids!);
        // The farthest ring sets the length of the blast: from a corner of a 9 by 9 board it is
        // ring 8, so 8 * 0.055 = 0.44 seconds, and the cells are held for 0.84.
        var maxDelay = area.Max(step => step.Delay);
        Hold(react.syntheticPropGrids, UntilReleased);
        DelayBackOnComplete(ColoredBallsFuseTime, () =>
        {
            StopSound(EliminateSoundType.ColoredBalls);
            PlaySound(EliminateSoundType.ColoredBallsHit);
            TriggerCameraShake(BlastShakeTime);
            Hold(react.syntheticPropGrids, maxDelay);
            TriggerLockCheckFallEvent(maxDelay + ColoredBallsLockMargin);
            SpreadPropEffect(area, blast, maxDelay + ColoredBallsLockMargin);
        });
    }

    /// <summary>Holds every cell of a map, hits each in its time, and gives one input lock back at the end.</summary>
    private void SpreadPropEffect(BlastStep[] effectMap, Blast blast, float lockGridTime)
    {
        // All cells are held from the start, even those hit late, so lockGridTime must exceed the
        // largest delay in the map; otherwise falling and input would resume before the last hit.
        foreach (var step in effectMap)
        {
            if (Grids?.At(blast.H + step.H, blast.W + step.W) is { } cell)
            {
                cell.FallLockCountDown(lockGridTime);
                StartRoutine(DelayPropGridEffect(cell, step.Delay, blast.Kind, blast.ItemNo));
            }
        }

        // Falling is triggered before the input lock is given back, and the blast's own callback
        // runs last.
        DelayBackOnComplete(lockGridTime, () =>
        {
            TriggerItemFallEvent();
            TriggerUnLockInteractionEvent();
            blast.OnComplete?.Invoke();
        });
    }

    private Steps DelayPropGridEffect(EliminateGrid cell, float delayTime, EliminateItemType propItemType, int propItemNo)
    {
        // A delay of zero skips the loop, so the hit comes without waiting a frame. The routine
        // keeps the cell and not an item, so it hits what the cell holds when the time is up.
        for (var left = delayTime; left > 0; left -= GameTime.Delta)
        {
            yield return Wait.Frame;
        }

        PropOneGridEffect(propItemType, propItemNo, cell);
    }

    /// <summary>A blast's hit on one cell. A prop there fires in turn, except under the two-ball blast.</summary>
    private void PropOneGridEffect(EliminateItemType propItemType, int propItemNo, EliminateGrid effectGrid)
    {
        foreach (var item in Reach(effectGrid, propItemType))
        {
            var isProp = eliminateRule.IsClickTriggerProp(item.MatchType);
            if (isProp && propItemType != ColoredBalls)
            {
                FireAlone(effectGrid);
            }
            else
            {
                // A prop gets here only under the two-ball blast: it is destroyed without its own
                // effect and sets off no blast.
                PropDestroyItem(PropHit(item, propItemType, propItemNo), isShowEffect: !isProp, isJudgeCollect: true);
            }
        }
    }
}

/*
 * Steps one run through its tutorial waves and answers which cells and prop buttons the current
 * wave lets the player use. InitialTutoral decides whether the tutorial opens and enters the first
 * wave; each later NextTutoral moves on until no wave is left.
 */
namespace EliminateModule;

public partial class EliminateGameData
{
    private EliminateTutoralData.TutoralWave[] tutoralWaves = [];
    private int tutoralWaveIndex;
    private bool isOpenTutoral;
    private bool tutoralCanClickGrid;

    public EliminateTutoralJsonData? TutoralJsonData { get; }
    public EliminateTutoralData? TutoralData { get; }

    public bool IsTutoral() => isOpenTutoral;

    public EliminateTutoralData.TutoralWave? GetCurTutoral() => tutoralWaves.ElementAtOrDefault(tutoralWaveIndex);

    /// <summary>Moves on to the next wave; after the last one the tutorial is closed.</summary>
    public void NextTutoral()
    {
        tutoralWaveIndex++;
        if (GetCurTutoral() is { } wave)
        {
            // Cells can be tapped in this wave only if both hand coordinates are above zero.
            tutoralCanClickGrid = wave.handGridH > 0 && wave.handGridW > 0;
        }
        else
        {
            isOpenTutoral = false;
        }
    }

    /// <summary>
    /// The two lists pair up by position: rows [2, 2] with columns [3, 4] allow (2, 3) and (2, 4).
    /// </summary>
    public bool TutoralCanClickThisGrid(int hIndex, int wIndex) =>
        tutoralCanClickGrid && GetCurTutoral() is { } wave && wave.showGridsH.Zip(wave.showGridsW).Contains((hIndex, wIndex));

    /// <summary>
    /// None is ruled out first because TaughtProp also gives None for a wave without a prop, which
    /// would otherwise match.
    /// </summary>
    public bool TutoralCanClickInPropBtn(KnapsackItemType propType) =>
        propType != KnapsackItemType.None && TaughtProp(GetCurTutoral()) == propType;

    public bool IsHomochromaticTutoral() => isOpenTutoral && GetCurTutoral()?.uiProp == TutoralType.Filter;

    /// <summary>The in-level prop whose button a wave points at, if any.</summary>
    public static KnapsackItemType TaughtProp(EliminateTutoralData.TutoralWave? wave) => wave?.uiProp switch
    {
        TutoralType.Hammer => KnapsackItemType.InHammer,
        TutoralType.Cross => KnapsackItemType.InCross,
        TutoralType.Filter => KnapsackItemType.InWindmill,
        _ => KnapsackItemType.None,
    };

    private static EliminateTutoralData? ReadTutoral(EliminateTutoralJsonData? file) =>
        string.IsNullOrEmpty(file?.tutoralWaveJson) ? null : EliminateTutoralData.ToTutoralData(file.tutoralWaveJson);

    private void InitialTutoral()
    {
        // With MaxTutoralLevel 4, level 5 opens its tutorial and level 4 does not.
        isOpenTutoral = TutoralData is not null && LevelSetupInfo.MaxTutoralLevel < LevelSetupInfo.Level;
        tutoralWaves = isOpenTutoral ? TutoralData!.waves : [];
        // Starts one before the first wave, as NextTutoral increments before it reads; with no
        // waves it closes the tutorial at once.
        tutoralWaveIndex = -1;
        tutoralCanClickGrid = false;
        NextTutoral();
    }
}

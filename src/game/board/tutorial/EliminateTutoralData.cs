/*
 * Converts a level's tutorial between its compact string and an array of waves. ToTutoralData
 * splits the string into waves and ReadWave splits each of those into fields; ToTutoralString and
 * WriteWave go the other way. Both directions rely on the same field order, so a change to one
 * needs the same change in the other.
 */
namespace EliminateModule;

/// <summary>The waves of a level's tutorial, in play order.</summary>
public sealed class EliminateTutoralData
{
    /// <summary>
    /// The nesting level given to LevelText; reading and writing must use the same one for waves,
    /// and likewise for fields.
    /// </summary>
    private const int WaveDepth = 0;
    private const int FieldDepth = 1;

    public TutoralWave[] waves = [];

    /// <exception cref="FormatException">The text is not a wave string.</exception>
    public static EliminateTutoralData ToTutoralData(string tutoralString) =>
        new() { waves = [.. LevelText.Fields(tutoralString, WaveDepth, atLeast: 1).Select(ReadWave)] };

    public static string ToTutoralString(EliminateTutoralData tutoralData) =>
        LevelText.JoinFields(WaveDepth, [.. tutoralData.waves.Select(WriteWave)]);

    private static TutoralWave ReadWave(string text)
    {
        var fields = LevelText.Fields(text, FieldDepth, atLeast: 7);
        // Rows and columns are parallel lists that EliminateTutoral zips into cells, and a zip
        // would silently drop the surplus of the longer one.
        if (fields[0].Length != fields[1].Length || fields[5].Length != fields[6].Length)
        {
            throw new FormatException($"\"{text}\" needs a column for each row.");
        }

        var (handH, handW) = LevelText.Letters(fields[2]);
        // The fifth field holds the two letters of the hint cell and then, optionally, the number
        // of a TutoralType: with "8" after the letters the wave points at a Bomb, and with nothing
        // after them uiProp is None.
        var (infoH, infoW) = LevelText.Letters(fields[4]);
        return new TutoralWave
        {
            showGridsH = [.. fields[0].Select(EliminateUtility.WordToNumber)],
            showGridsW = [.. fields[1].Select(EliminateUtility.WordToNumber)],
            handGridH = handH,
            handGridW = handW,
            infoID = LevelText.Number(fields[3]),
            infoH = infoH,
            infoW = infoW,
            uiProp = fields[4].Length > 2 ? (TutoralType)LevelText.Number(fields[4][2..]) : TutoralType.None,
            arrowGridsH = [.. fields[5].Select(EliminateUtility.WordToNumber)],
            arrowGridsW = [.. fields[6].Select(EliminateUtility.WordToNumber)],
            newItemType = fields.Length > 7 ? LevelText.ItemType(fields[7]) : EliminateItemType.None,
        };
    }

    /// <summary>
    /// Writes eight fields, with a number for uiProp even when it is None, so a wave read from the
    /// shorter form comes back longer.
    /// </summary>
    private static string WriteWave(TutoralWave wave) =>
        LevelText.JoinFields(
            FieldDepth,
            LevelText.ToLetters(wave.showGridsH),
            LevelText.ToLetters(wave.showGridsW),
            LevelText.ToLetters(wave.handGridH, wave.handGridW),
            wave.infoID,
            LevelText.ToLetters(wave.infoH, wave.infoW) + (int)wave.uiProp,
            LevelText.ToLetters(wave.arrowGridsH),
            LevelText.ToLetters(wave.arrowGridsW),
            (int)wave.newItemType);

    /// <summary>One step. Highlighted and arrow cells count from 0; the hand and hint cells from 1, with 0 for none.</summary>
    public sealed class TutoralWave
    {
        public int[] showGridsH = [];
        public int[] showGridsW = [];
        public int handGridH;
        public int handGridW;
        /// <summary>
        /// The key of the hint text, looked up only when the wave has a hint cell.
        /// </summary>
        public int infoID;
        public int infoH;
        public int infoW;
        /// <summary>
        /// Stored as its number, so reordering the members of TutoralType would change what saved
        /// waves mean.
        /// </summary>
        public TutoralType uiProp;
        public int[] arrowGridsH = [];
        public int[] arrowGridsW = [];
        public EliminateItemType newItemType;
    }
}

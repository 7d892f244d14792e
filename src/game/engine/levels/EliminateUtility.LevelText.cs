namespace EliminateModule;

public static partial class EliminateUtility
{
    private const int AlphabetLength = 26;

    /// <summary>The one-letter code of 0 to 51: a to z, then A to Z.</summary>
    public static char NumberToWord(int number) => (char)(number < AlphabetLength ? 'a' + number : 'A' + number - AlphabetLength);

    public static int WordToNumber(char word) => char.IsAsciiLetterLower(word) ? word - 'a' : word - 'A' + AlphabetLength;
}

/*
 * Gives access to the gift pack's view through its window part, which must have built it first.
 */
namespace Q.Framework.MatchGame;

public sealed partial class LevelWindow
{
    public NauticalGiftPackView nauticalGiftPackView => Part<NauticalGiftPackPart>().View;
}

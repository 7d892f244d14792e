using static EliminateModule.EliminateConst;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

public partial class EliminatePathManager
{
    /// <summary>The folder of a type's assets; empty for the generic types that the rules resolve first.</summary>
    public static string GetItemAssetBasePath(EliminateItemType itemType) => itemType switch
    {
        >= Match1 and <= Match6 => ITEM_MATCH,
        >= Rocket and <= RocketHorizon => ITEM_ROCKET,
        Bomb => ITEM_BOMB,
        >= MonochromeBall and <= MonochromeBall6 => ITEM_MONOCHROMEBALL,
        >= CrossRocket and <= ColoredBalls and not (MonochromeBallAndRocket or MonochromeBallAndBomb) => ITEM_PROPCONBINE,
        Balloon => ITEM_BALLOON,
        >= MlticolorBalloon and <= MonochromeBalloon6 => ITEM_COLORBALLOON,
        >= WoodenBox and <= WoodenBoxLevel3 => ITEM_WOODENBOX,
        MlticolorWoodenBox or (>= RedWoodenBoxLevel1 and <= OrangeWoodenBoxLevel3) => ITEM_COLORBOX,
        Bubble => ITEM_BUBBLE,
        >= Cage and <= CageLevel2 => ITEM_CAGE,
        Mushroom => ITEM_MUSHROOM,
        LightBulb => ITEM_LIGHTBULB,
        BirdHouse => ITEM_BIRDHOUSE,
        >= Bear and <= BigBear => ITEM_BEAR,
        Snacks => ITEM_SNACKS,
        IceCream => ITEM_ICECREAM,
        MetalBox => ITEM_METALBOX,
        LeafJelly => ITEM_LEAFJELLY,
        Pudding => ITEM_PUDDING,
        BookShelf => ITEM_BOOKSHELF,
        PearlShell => ITEM_PEARLSHELL,
        >= Gemstone and <= GemstoneClose => ITEM_GEMSTONE,
        PropBox => ITEM_PROPBOX,
        Doughnut => ITEM_DOUGHNUT,
        Elephant => ITEM_ELEPHANT,
        Gophers => ITEM_GOPHERS,
        Bread or BreadMachine => ITEM_BREAD,
        >= DiscolorationPotion and <= DiscolorationPotion6 => ITEM_DISCOLORATIONPOTION,
        BubbleMachineLeft or BubbleMachineRight => ITEM_BUBBLEMACHINE,
        GoldCoin => ITEM_GOLDCOIN,
        Volleyball or VolleyballBox => ITEM_VOLLEYBALL,
        Virus => ITEM_VIRUS,
        Duck => ITEM_DUCK,
        >= Alien and <= AlienLevel2 => ITEM_ALIEN,
        CakeBox => ITEM_CAKEBOX,
        Pyramiding => ITEM_PYRAMIDING,
        >= CollectRocket and <= OrangeCollectRocketRight => ITEM_COLLECTROCKET,
        Curtains => ITEM_CURTAINS,
        Oreo => ITEM_OREO,
        GingerbreadManVideo or (>= GingerbreadMan1 and <= GingerbreadMan10) => ITEM_GINGERBREADMAN,
        ToiletPaper => ITEM_TOILETPAPER,
        Tortoise or TortoiseVideo => ITEM_TORTOISE,
        Snail or SnailVideo => ITEM_SNAIL,
        BigDog => ITEM_BIGDOG,
        HotAirBalloon => ITEM_HOTAIRBALLOON,
        HamburgerBox => ITEM_HAMBURGERBOX,
        LittleBirdHouse => ITEM_LITTLEBIRDHOUSE,
        OilPenBox => ITEM_OILPENBOX,
        BirdEggs => ITEM_BIRDEGGS,
        GingerbreadHead1 or GingerbreadHead2 => ITEM_GINGERBREADHEAD,
        _ => "",
    };
}

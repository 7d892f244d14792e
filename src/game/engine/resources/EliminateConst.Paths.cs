/*
 * Holds the asset paths by which templates, levels and tables are looked up, all composed at
 * compile time from ROOT_PATH. EliminatePathManager picks among the folder constants by item type
 * and adds a file name, while complete ".prefab" paths are used as they stand. A path is also the
 * key of a loaded asset and of an instance pool, so two spellings of one path would count as two
 * assets. Constants with {0} are format patterns and have to be filled in before use.
 */
namespace EliminateModule;

public static partial class EliminateConst
{
    /// <summary>
    /// Ends in a slash, so the constants built on it append their folder or file name directly.
    /// </summary>
    public const string ROOT_PATH = "Assets/Eliminate/AssetsData/eliminate/";

    public const string LEVEL_PREPATH = ROOT_PATH + "levels/";
    /// <summary>
    /// {0} has to be filled in before a file name is added. The folder is "level" plus that value,
    /// without the "s" of LEVEL_PREPATH.
    /// </summary>
    public const string OTHER_LEVEL_PREPATH = ROOT_PATH + "level{0}/";
    /// <summary>
    /// Ends in the start of a file name, not in a folder: adding 12 and ".txt" gives
    /// "guide_12.txt".
    /// </summary>
    public const string TUTORAL_PREPATH = ROOT_PATH + "levels/tutorals/guide_";
    public const string OTHER_TUTORAL_PREPATH = ROOT_PATH + "level{0}/tutorals/guide_";
    public const string ITEM_SCORE_CONFIG = ROOT_PATH + "ItemScoreConfig.asset";
    /// <summary>
    /// JSON with the folders and single paths to load before every level, whatever items the level
    /// holds.
    /// </summary>
    public const string PreLoadAssetPath = ROOT_PATH + "preloadresources.json";
    public const string SOUND_PREPATH = ROOT_PATH + "sounds/";

    /// <summary>
    /// Used for levels that are no mini-game when hardType is zero or less; a positive hardType
    /// selects LEVEL_HARD_MANAGER.
    /// </summary>
    public const string LEVEL_MANAGER = ROOT_PATH + "map/manager/manager.prefab";
    public const string LEVEL_HARD_MANAGER = ROOT_PATH + "map/hard/manager.prefab";
    /// <summary>
    /// The digit in these six names is the level number that GetManagerFilePath maps to the path. A
    /// seventh game needs a constant here and a case there, or its manager resolves to null.
    /// </summary>
    public const string LEVEL_MINIGAME1 = ROOT_PATH + "map/games/papermanager/manager.prefab";
    public const string LEVEL_MINIGAME2 = ROOT_PATH + "map/games/waterdungeon/manager.prefab";
    public const string LEVEL_MINIGAME3 = ROOT_PATH + "map/games/escapetrap/manager.prefab";
    public const string LEVEL_MINIGAME4 = ROOT_PATH + "map/games/littlemonster/manager.prefab";
    public const string LEVEL_MINIGAME5 = ROOT_PATH + "map/games/christmas/manager.prefab";
    public const string LEVEL_MINIGAME6 = ROOT_PATH + "map/games/umbrella/manager.prefab";
    /// <summary>
    /// {0} takes the season's enum name in lower case, so the folder names must be lower case too.
    /// </summary>
    public const string LEVEL_BACKGROUND = ROOT_PATH + "map/background/{0}/background.prefab";
    /// <summary>
    /// BoardTemplates registers a builder under this path, as it does for the mover and sound
    /// below, so registration and lookup have to share the constant.
    /// </summary>
    public const string GRID_BACKGROUND = ROOT_PATH + "map/grid/grid.prefab";
    public const string FUNCTION_MOVER = ROOT_PATH + "function/mover.prefab";
    public const string FUNCTION_SOUND = ROOT_PATH + "function/sound.prefab";

    public const string UI_FREEPROP = ROOT_PATH + "ui/gift/freegift.prefab";
    public const string UI_GINGERBREADMAN = ROOT_PATH + "ui/jiangbingren/spine/jiangbingren.prefab";
    public const string UI_HARD_GINGERBREADMAN = ROOT_PATH + "ui/jiangbingren/hard/jiangbingren.prefab";
    public const string EFFECT_RUSHGIFTBOX = ROOT_PATH + "ui/rushgiftbox/anim_rushgiftbox.prefab";
    public const string MINIGAME_FLYITEM = ROOT_PATH + "ui/minigame/fly_target.prefab";
    public const string MINIGAME_FLYITEM_EFFECT = ROOT_PATH + "ui/minigame/fly_effect.prefab";

    /// <summary>
    /// Has no trailing slash, unlike ROOT_PATH, so whatever is appended starts with one.
    /// </summary>
    public const string ITEM_PATH = ROOT_PATH + "items";
    /// <summary>
    /// Item folders carry no trailing slash because ItemPath puts one before the file name.
    /// Preloading also uses them as plain text prefixes of asset paths.
    /// </summary>
    public const string ITEM_MATCH = ITEM_PATH + "/matchs";
    public const string ITEM_ROCKET = ITEM_PATH + "/matchproprocket";
    public const string ITEM_BOMB = ITEM_PATH + "/matchpropbomb";
    /// <summary>
    /// Shared by the plain ball and its numbered variants; the enum name in the file name tells
    /// their templates apart.
    /// </summary>
    public const string ITEM_MONOCHROMEBALL = ITEM_PATH + "/matchpropmonochromeball";
    /// <summary>
    /// Holds the combined props from CrossRocket to ColoredBalls, except MonochromeBallAndRocket
    /// and MonochromeBallAndBomb, which resolve to no folder.
    /// </summary>
    public const string ITEM_PROPCONBINE = ITEM_PATH + "/matchpropcombine";
    public const string ITEM_BALLOON = ITEM_PATH + "/balloon";
    public const string ITEM_COLORBALLOON = ITEM_PATH + "/colorballoon";
    public const string ITEM_WOODENBOX = ITEM_PATH + "/woodenbox";
    /// <summary>
    /// Serves MlticolorWoodenBox and the coloured boxes of all levels, while the plain WoodenBox
    /// levels use ITEM_WOODENBOX.
    /// </summary>
    public const string ITEM_COLORBOX = ITEM_PATH + "/colorbox";
    public const string ITEM_BUBBLE = ITEM_PATH + "/bubble";
    public const string ITEM_CAGE = ITEM_PATH + "/cage";
    public const string ITEM_MUSHROOM = ITEM_PATH + "/mushroom";
    public const string ITEM_LIGHTBULB = ITEM_PATH + "/lightbulb";
    public const string ITEM_BIRDHOUSE = ITEM_PATH + "/birdhouse";
    public const string ITEM_BEAR = ITEM_PATH + "/bear";
    public const string ITEM_SNACKS = ITEM_PATH + "/snacks";
    public const string ITEM_ICECREAM = ITEM_PATH + "/icecream";
    public const string ITEM_METALBOX = ITEM_PATH + "/metalbox";
    public const string ITEM_LEAFJELLY = ITEM_PATH + "/leafjelly";
    public const string ITEM_PUDDING = ITEM_PATH + "/pudding";
    public const string ITEM_BOOKSHELF = ITEM_PATH + "/bookshelf";
    public const string ITEM_PEARLSHELL = ITEM_PATH + "/pearlshell";
    public const string ITEM_GEMSTONE = ITEM_PATH + "/gemstone";
    public const string ITEM_PROPBOX = ITEM_PATH + "/propbox";
    public const string ITEM_DOUGHNUT = ITEM_PATH + "/doughnut";
    public const string ITEM_ELEPHANT = ITEM_PATH + "/elephant";
    public const string ITEM_GOPHERS = ITEM_PATH + "/gophers";
    /// <summary>
    /// BreadMachine shares this folder with Bread.
    /// </summary>
    public const string ITEM_BREAD = ITEM_PATH + "/bread";
    public const string ITEM_DISCOLORATIONPOTION = ITEM_PATH + "/discolorationpotion";
    public const string ITEM_BUBBLEMACHINE = ITEM_PATH + "/bubblemachine";
    public const string ITEM_GOLDCOIN = ITEM_PATH + "/goldcoin";
    public const string ITEM_VOLLEYBALL = ITEM_PATH + "/volleyball";
    public const string ITEM_VIRUS = ITEM_PATH + "/virus";
    public const string ITEM_DUCK = ITEM_PATH + "/duck";
    public const string ITEM_ALIEN = ITEM_PATH + "/alien";
    public const string ITEM_CAKEBOX = ITEM_PATH + "/cakebox";
    public const string ITEM_PYRAMIDING = ITEM_PATH + "/pyramiding";
    /// <summary>
    /// One folder for every colour and direction, found through an enum range from CollectRocket to
    /// OrangeCollectRocketRight. A type inserted inside that range lands here as well.
    /// </summary>
    public const string ITEM_COLLECTROCKET = ITEM_PATH + "/collectrocket";
    public const string ITEM_CURTAINS = ITEM_PATH + "/curtains";
    public const string ITEM_OREO = ITEM_PATH + "/oreo";
    /// <summary>
    /// Covers the ten numbered men and GingerbreadManVideo. The two heads have their own folder,
    /// ITEM_GINGERBREADHEAD.
    /// </summary>
    public const string ITEM_GINGERBREADMAN = ITEM_PATH + "/gingerbreadman";
    public const string ITEM_TOILETPAPER = ITEM_PATH + "/toiletpaper";
    public const string ITEM_TORTOISE = ITEM_PATH + "/tortoise";
    public const string ITEM_SNAIL = ITEM_PATH + "/snail";
    public const string ITEM_BIGDOG = ITEM_PATH + "/bigdog";
    public const string ITEM_HOTAIRBALLOON = ITEM_PATH + "/hotairballoon";
    public const string ITEM_HAMBURGERBOX = ITEM_PATH + "/hamburgerbox";
    public const string ITEM_LITTLEBIRDHOUSE = ITEM_PATH + "/littlebirdhouse";
    public const string ITEM_OILPENBOX = ITEM_PATH + "/oilpenbox";
    public const string ITEM_BIRDEGGS = ITEM_PATH + "/birdeggs";
    public const string ITEM_GINGERBREADHEAD = ITEM_PATH + "/gingerbreadhead";

    /// <summary>
    /// The folder name mixes upper and lower case. Paths are compared ordinally, so a preload entry
    /// for it must use the same casing.
    /// </summary>
    public const string EFFECT_HAMMER_ANIM = ITEM_PATH + "/uIfunctionbutton/effect_uihammer1.prefab";
    public const string EFFECT_HAMMER_BOMB = ITEM_PATH + "/uIfunctionbutton/effect_uihammer2.prefab";
    public const string EFFECT_CROSS = ITEM_PATH + "/uIfunctionbutton/effect_uicross.prefab";
    public const string EFFECT_FILTER = ITEM_PATH + "/uIfunctionbutton/effect_uifilter.prefab";
    public const string EFFECT_FILTER_LINE = ITEM_PATH + "/uIfunctionbutton/effect_uifilter_line.prefab";
    public const string EFFECT_SHUFFLE = ITEM_PATH + "/uIfunctionbutton/effect_uishuffle.prefab";
    public const string EFFECT_ADDSTEP = ITEM_PATH + "/uIfunctionbutton/fly_addstep.prefab";
    public const string EFFECT_WINFLY = ITEM_PATH + "/uIfunctionbutton/effect_uiwinfly.prefab";
    public const string EFFECT_WINSTART = ITEM_PATH + "/uIfunctionbutton/effect_uiwinstar.prefab";

    /// <summary>
    /// These effects sit in the folder of the item that causes them, so a level with that item
    /// preloads them too, provided the asset list contains them.
    /// </summary>
    public const string EFFECT_PROP_COMBINE = ITEM_PROPCONBINE + "/effect_combine.prefab";
    public const string EFFECT_ROCKETVERTICAL = ITEM_ROCKET + "/effect_rocketvertical.prefab";
    public const string EFFECT_ROCKETHORIZON = ITEM_ROCKET + "/effect_rockethorizon.prefab";
    public const string EFFECT_MONOCHROMEBALL_LINE = ITEM_MONOCHROMEBALL + "/effect_monochromeball_line.prefab";
    public const string EFFECT_MONOCHROMEBALL_LINE_END = ITEM_MONOCHROMEBALL + "/effect_line_end.prefab";
    public const string EFFECT_MONOCHROMEBALL_END = ITEM_MONOCHROMEBALL + "/effect_monochromeball_end.prefab";
    /// <summary>
    /// Lies in the folder of the match items but is shown under FlyRoot. BoardTemplates registers
    /// its builder under this same constant.
    /// </summary>
    public const string EFFECT_SEAFARINGFESTIVAL = ITEM_MATCH + "/seafaringfestival.prefab";
}

/*
 * Builds the create panel and the form lines it shares with the team editor's pop-up. BuildCreate
 * stacks the lines by their y and stores their controls in the window's fields. Each line helper
 * adds its own title and returns only the controls that the caller has to bind. A changed position
 * or size inside a helper therefore shows in both forms.
 */
namespace Q.Framework.MatchGame;

public static partial class TeamWindowTemplate
{
    private const int CreateTipId = 2151;
    private const int NameId = 2152;
    private const int LogoId = 2153;
    private const int ChangeId = 2154;
    private const int DescribeId = 2155;
    private const int TypeId = 2156;
    private const int MinLevelId = 2157;
    private const int CreateId = 2158;
    private const int DescribePlaceholderId = 2160;

    private static void BuildCreate(TeamWindow window, Node panel)
    {
        window.createSearchTab = Tabs(panel, CreateTabId, TeamsTabId, ownFirst: false);
        panel.PlainText(28, 560, y: 405).Localized(CreateTipId);
        var form = panel.Inset(600, 820, y: -40);
        (window.createLogoSprite, window.createLogoButton) = LogoLine(form, 300);
        // The name's title text doubles as the field's placeholder, so NameId is passed twice.
        window.createNameInput = FieldLine(form, NameId, 170, TeamViewModel.NameMaxLength, NameId);
        window.createDescribeInput = FieldLine(form, DescribeId, 40, TeamViewModel.DescriptionMaxLength, DescribePlaceholderId);
        (window.createTypeButton, window.createTypeText) = TypeLine(form, -90);
        (window.createReduceButton, window.createMinLevelText, window.createAddButton) = MinLevelLine(form, -210);
        var coins = form.Counter("items/coin", 170, y: -320);
        window.createCoinText = coins;
        var create = panel.Button(ButtonStyle.Primary, 360, 100, y: -500);
        create.Caption.Localized(CreateId);
        window.createButton = create;
    }

    /// <summary>
    /// The icon starts with the lowest logo; the caller gets the image so that a binding can
    /// replace its sprite.
    /// </summary>
    internal static (Image Logo, Button Change) LogoLine(Node form, float y)
    {
        Title(form, LogoId, y);
        var logo = form.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 130, x: -10, y: y);
        var change = form.Button(ButtonStyle.Neutral, 190, 80, x: 170, y: y);
        change.Caption.Localized(ChangeId);
        return (logo, change);
    }

    /// <summary>
    /// The y is that of the whole line and not of the field: with y 170 the title sits at 214 and
    /// the field at 162.
    /// </summary>
    internal static TextField FieldLine(Node form, int titleId, float y, int maxLength, int placeholderId)
    {
        Title(form, titleId, y + 44);
        var field = form.Field(560, maxLength, y: y - 8);
        field.Placeholder.Localized(placeholderId);
        return field;
    }

    /// <summary>
    /// The button's caption is returned as the text, because the button itself shows the current
    /// type and a tap changes it.
    /// </summary>
    internal static (Button Toggle, Label Text) TypeLine(Node form, float y)
    {
        Title(form, TypeId, y);
        var toggle = form.Button(ButtonStyle.Neutral, 240, 80, x: 130, y: y);
        return (toggle, toggle.Caption);
    }

    /// <summary>
    /// The centres 30, 130 and 230 are 100 apart and each part is 90 wide, which leaves gaps of 10.
    /// A wider value label would run into the steppers.
    /// </summary>
    internal static (Button Reduce, Label Value, Button Add) MinLevelLine(Node form, float y)
    {
        Title(form, MinLevelId, y);
        var reduce = Stepper(form, "ui/icon_minus", 30, y);
        var value = form.OutlinedText(36, 90, x: 130, y: y, tint: Tint.Teal);
        var add = Stepper(form, "ui/icon_plus", 230, y);
        return (reduce, value, add);
    }

    // The font's minus and plus are thin and sit high on a button this size, so the steppers carry drawn signs.
    private static KitButton Stepper(Node form, string sign, float x, float y)
    {
        var button = form.Button(ButtonStyle.Secondary, 90, 80, x: x, y: y);
        button.Node.Icon(sign, 40, y: 3);
        return button;
    }
}

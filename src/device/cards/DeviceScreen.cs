namespace Tallowmere.Device;

/// <summary>The canvas above the whole game on which the device side draws.</summary>
internal sealed class DeviceScreen(Func<SystemLanguage> language)
{
    private const int AboveEverything = 1_000_000;
    private const float NoticeSeconds = 2.5f;

    /// <summary>A notice rests above a tall window's title ribbon, leaving the title and the close button in sight.</summary>
    private const float NoticeHeight = 116;

    private const float NoticeY = Screen.Height / 2 - 2 - NoticeHeight / 2;

    private DeviceCard? card;
    private Node? notice;

    public Node Root => field ??= CreateRoot();

    public string Say(DeviceText text) => text.In(language());

    /// <summary>Refuses while another card is up: the game could not tell their answers apart.</summary>
    public CardSheet NewSheet(DeviceText title, float height) => card is { IsDestroyed: false }
        ? throw new InvalidOperationException("Another card is waiting for the player.")
        : new CardSheet(this, title, height);

    public void Show(CardSheet sheet, DeviceCard content)
    {
        card = sheet.Root.Add(content);
        Root.Adopt(sheet.Root);
        sheet.Appear();
    }

    /// <summary>A passing line that takes no clicks; its text may take <paramref name="values"/> in its places.</summary>
    public void Notice(DeviceText text, params object[] values)
    {
        notice?.Destroy();
        notice = Root.Picture("ui/plate#navy", 0, NoticeY, "notice").Node.Sized(640, NoticeHeight);
        var label = CardSheet.Caption(notice.Child("text", 0, 6).Sized(580, NoticeHeight - 42), 28, CardSheet.Navy);
        label.Wrap = true;
        label.Text = string.Format(Say(text), values);
        notice.FadeTo(0, 0.3f).Delayed(NoticeSeconds).OnComplete(notice.Destroy);
    }

    private static Node CreateRoot()
    {
        var root = Stage.Root.Child("Device");
        root.Add(new Canvas());
        root.Order = AboveEverything;
        return root;
    }
}

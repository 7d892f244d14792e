using Tallowmere.Device;

namespace Tallowmere.Harness;

// Each helper waits for its card, answers it by real clicks, and returns once the game has heard the answer.
public sealed partial class TestGame
{
    /// <summary>Kept in memory, and across restarts.</summary>
    public DeviceFolder DeviceFolder { get; } = new();

    public DesktopDevice Device { get; private set; } = null!;

    /// <summary>Every analytics event, user property and attribution token so far.</summary>
    public List<(string Name, string Data)> Reported { get; } = [];

    public TestGame FinishVideo() => Answer<VideoCard>(_ => { });

    public TestGame CloseVideo() => Answer<VideoCard>(card => Click(card.CloseButton));

    public TestGame ConfirmPurchase() => Answer<PurchaseCard>(card => Click(card.ConfirmButton));

    public TestGame CancelPurchase() => Answer<PurchaseCard>(card => Click(card.CancelButton));

    public TestGame CancelLogin() => Answer<LoginCard>(card => Click(card.CancelButton));

    public TestGame LogIn(string name, string passphrase = "ducks on the lake") => Answer<LoginCard>(card =>
    {
        Click(card.NameField);
        Type(name);
        Click(card.PassphraseField);
        Type(passphrase);
        Click(card.ConfirmButton);

        // The account id is derived on another thread, in real time.
        card.Derivation?.Wait();
    });

    private TestGame Answer<TCard>(Action<TCard> act)
        where TCard : DeviceCard
    {
        RunUntil(() => Find<TCard>() is not null, what: $"a {typeof(TCard).Name} is up");
        var card = Find<TCard>()!;
        act(card);
        RunUntil(() => card.IsDestroyed);
        return this;
    }

    private void InstallDevice()
    {
        Device = DesktopDevice.Install(DeviceFolder, () => GameStart.CurrentLanguage);
        Device.Events.Written += (name, data) => Reported.Add((name, data));
    }
}

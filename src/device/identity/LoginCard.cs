/*
 * Lets the player log in with a name and a passphrase and turns them into an account id. Open
 * builds the sheet and hands its controls to the card, and OnCreate wires the buttons. Confirm
 * checks the input, derives the id on a worker thread and brings the result back through the main
 * thread's mailbox. Either way the card ends in Finish, which lets only the first answer through.
 */
namespace Tallowmere.Device;

/// <summary>Asks for a name and a passphrase, and answers with the account id and the name.</summary>
public sealed class LoginCard(Action<string, string> loggedIn, Action cancelled) : DeviceCard
{
    private const int MaxNameLength = 16;
    private const int MaxPassphraseLength = 128;

    public required TextField NameField { get; init; }

    public required TextField PassphraseField { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button CancelButton { get; init; }

    public required Label Complaint { private get; init; }

    public required Node Spinner { private get; init; }

    /// <summary>The work on the account id, once it has begun.</summary>
    public Task? Derivation { get; private set; }

    /// <summary>
    /// NewSheet comes first because it throws while another card is up, before anything is built.
    /// </summary>
    internal static void Open(DeviceScreen screen, Action<string, string> loggedIn, Action cancelled)
    {
        var sheet = screen.NewSheet(DeviceTexts.LogIn, height: 900);
        var key = sheet.Body.Picture("device/key", 0, 300).Node;
        sheet.Paragraph(DeviceTexts.LogInHint, y: 156, height: 150);
        var complaint = sheet.SmallPrint(DeviceTexts.LogInRule, y: -196);
        screen.Show(sheet, new LoginCard(loggedIn, cancelled)
        {
            NameField = sheet.Field(DeviceTexts.Name, y: 14, MaxNameLength, isSecret: false),
            PassphraseField = sheet.Field(DeviceTexts.Passphrase, y: -92, MaxPassphraseLength, isSecret: true),
            CancelButton = sheet.Button(DeviceTexts.Cancel, "red", x: -130),
            ConfirmButton = sheet.Button(DeviceTexts.LogIn, "green", x: 130),
            Complaint = complaint,
            Spinner = key.Picture("ui/spinner").Node.Hidden(),
        });
    }

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += Confirm;
        CancelButton.Clicked += () => Finish(cancelled);
    }

    private void Confirm()
    {
        var name = NameField.Text.Trim();
        var passphrase = PassphraseField.Text;
        // A name of spaces alone is empty after the trim. The passphrase is taken as typed, so its
        // spaces count.
        if (name.Length == 0 || passphrase.Length < AccountKey.MinPassphraseLength)
        {
            Complaint.Color = CardSheet.Alarm;
            // A second press during the shake would otherwise start from a shifted place and leave
            // the line off centre.
            Complaint.Node.KillTweens();
            Complaint.Node.X = 0;
            Complaint.Node.PunchPosition(new Vector2(12, 0), 0.4f);
            return;
        }

        // Neither button should answer while the id is being worked out.
        Node.Interactable = false;
        Spinner.Active = true;
        Spinner.RotateTo(-360, 1).Eased(Ease.Linear).Looped();
        var mailbox = MainThread.Mailbox;
        // The continuation also runs when Derive fails; the card then answers as cancelled, and
        // Result is read only after success.
        Derivation = Task.Run(() => AccountKey.Derive(name, passphrase)).ContinueWith(
            id => mailbox(() => Finish(id.IsCompletedSuccessfully ? () => loggedIn(id.Result, name) : cancelled)));
    }
}

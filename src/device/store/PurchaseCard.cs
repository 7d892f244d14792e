/*
 * Shows the price of a product and passes the player's choice to one of two callbacks. Open lays
 * out the sheet and gives the card its buttons, and OnCreate ties each of them to Finish, so that
 * a second click changes nothing.
 */
namespace Tallowmere.Device;

/// <summary>Asks to confirm or cancel a purchase, and says that no money is charged.</summary>
public sealed class PurchaseCard(Action confirmed, Action cancelled) : DeviceCard
{
    public required Button ConfirmButton { get; init; }

    public required Button CancelButton { get; init; }

    /// <summary>
    /// The price arrives as finished text, such as "$0.99", and is shown unchanged.
    /// </summary>
    internal static void Open(DeviceScreen screen, string price, Action confirmed, Action cancelled)
    {
        var sheet = screen.NewSheet(DeviceTexts.Purchase, height: 680);
        var showcase = sheet.Body.Picture("ui/inset", 0, 138).Node.Sized(500, 220);
        showcase.Picture("device/bag", -130);
        CardSheet.Caption(showcase.Child("price", 100).Sized(240, 80), 60, CardSheet.Navy).Text = price;
        sheet.Paragraph(DeviceTexts.NoCharge, y: -56, height: 130);
        screen.Show(sheet, new PurchaseCard(confirmed, cancelled)
        {
            CancelButton = sheet.Button(DeviceTexts.Cancel, "red", x: -130),
            ConfirmButton = sheet.Button(DeviceTexts.Confirm, "green", x: 130),
        });
    }

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += () => Finish(confirmed);
        CancelButton.Clicked += () => Finish(cancelled);
    }
}

using System.Security.Cryptography;

namespace Q.Framework.MatchGame;

/// <summary>
/// Where each upload stands in this device's order, so that the server lays none over a newer one from here however late
/// a go-between passes it on: a number that only grows, under an id that a fresh or wiped store makes anew, and so never
/// one that the server already holds. The numbers are reserved in the store a block at a time, and one is sent only once
/// its block has been handed to the disk by a frame that ended, so that after a kill no start sends a number again.
/// </summary>
public sealed class UploadOrder
{
    // The next block is reserved while half of this one is left, so that it is on the disk long before it is needed.
    private const long BlockSize = 64;

    // As the device's own id: 32 hexadecimal digits, which the server takes as a key of the client's.
    private const int DeviceIdDigits = 32;

    private readonly PlayerPrefService store;
    private readonly Action onStored;
    private string? device;

    // The last number handed out, the highest reserved in the store, and the highest that an ended frame has stored.
    private long taken;
    private long reserved;
    private long stored;
    private bool isStoring;

    /// <param name="onStored">Called on a later frame once numbers that were waited for may go.</param>
    public UploadOrder(PlayerPrefService store, Action onStored) => (this.store, this.onStored) = (store, onStored);

    /// <summary>
    /// The next place in the order, or false while the numbers are not stored yet: then <c>onStored</c> tells when to
    /// ask again.
    /// </summary>
    public bool TryTake(out (string Device, long Order) place)
    {
        place = default;
        if (device is null)
        {
            Begin();
        }
        else if (store.GetUploadOrder()?.Device != device)
        {
            // The store was emptied (a deletion of the progress): it carries on with this id, which is not used up.
            store.SetUploadOrder(device, reserved);
        }

        if (taken >= stored)
        {
            return false;
        }

        place = (device!, ++taken);
        if (reserved - taken < BlockSize / 2 && !isStoring)
        {
            Reserve();
        }

        return true;
    }

    /// <summary>Numbers after those that the store's id may have sent before this start, or a new id.</summary>
    private void Begin()
    {
        if (store.GetUploadOrder() is var (kept, last))
        {
            (device, taken, reserved, stored) = (kept, last, last, last);
        }
        else
        {
            device = RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);
        }

        Reserve();
    }

    private void Reserve()
    {
        var block = reserved += BlockSize;
        store.SetUploadOrder(device!, block);
        isStoring = true;

        // What a frame writes goes to the disk as it ends, and what is written between frames, as at the start, as the
        // next one ends: the second frame from now comes after either.
        MainThread.Post(() => MainThread.Post(() =>
        {
            (stored, isStoring) = (block, false);
            onStored();
        }));
    }
}

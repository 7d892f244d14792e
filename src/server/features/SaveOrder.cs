namespace Tallowmere.Server;

/// <summary>
/// Where an upload stands in the order of the device that sent it. The newest number taken from each device is kept for
/// each record, so that an upload that a go-between passed on late, after a newer one from the same device, changes
/// nothing. A record keeps the devices it heard from last, so that ids made up anew on every upload do not pile up.
/// </summary>
internal sealed record SaveOrder(string Device, long Number)
{
    /// <summary>Far more than a player's devices and fresh installs that still send.</summary>
    public const int DevicesPerRecord = 16;

    // heard numbers a record's devices in the order they were last taken from.
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS save_order (
            user_id TEXT NOT NULL, device TEXT NOT NULL, newest INTEGER NOT NULL, heard INTEGER NOT NULL,
            PRIMARY KEY (user_id, device)) WITHOUT ROWID
        """;

    /// <summary>The upload's place, or null for one that carries none, as an older game's.</summary>
    public static SaveOrder? Of(Request request)
    {
        if (request.ClientKey("device") is not { } device)
        {
            return request.Has("order") ? throw new BadRequestException("order comes without device") : null;
        }

        return request.Number("order") is > 0 and var number
            ? new(device, number)
            : throw new BadRequestException("order is not a whole number above 0");
    }

    /// <summary>
    /// Keeps the number as the device's newest for the record, or answers false when the record took it, or a later one,
    /// from that device already. A device heard from for the first time makes the one heard from least lately past the
    /// bound forgotten.
    /// </summary>
    public bool TryKeep(Sql sql, string userId)
    {
        var newest = sql.Query(
            $"SELECT newest FROM save_order WHERE user_id = {userId} AND device = {Device}", row => row.GetInt64(0));
        if (newest is [var kept] && kept >= Number)
        {
            return false;
        }

        sql.Execute($"""
            INSERT INTO save_order
            SELECT {userId}, {Device}, {Number}, coalesce(max(heard), 0) + 1 FROM save_order WHERE user_id = {userId}
            ON CONFLICT DO UPDATE SET newest = excluded.newest, heard = excluded.heard
            """);
        if (newest is [])
        {
            sql.Execute($"""
                DELETE FROM save_order WHERE user_id = {userId} AND heard <= (
                    SELECT heard FROM save_order WHERE user_id = {userId}
                    ORDER BY heard DESC LIMIT 1 OFFSET {DevicesPerRecord})
                """);
        }

        return true;
    }
}

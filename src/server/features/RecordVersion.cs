using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Where a record stands: a number that moves on with every upload that changes it, under a lineage that a record made
/// afresh gets anew, and for each kind the number that last changed it. A device that knows the version its record
/// stood in step with is told what changed since, whatever its clock says. A record saved before versions has none yet:
/// the empty lineage at 0, as a record that is not there.
/// </summary>
/// <param name="LastUpload">The id of the upload laid last, so that a send again after a lost answer is told done.</param>
/// <param name="Zones">
/// For each kind, the offset from UTC in minutes of the device whose upload last changed it, which wrote its dates in its
/// own local time; none for a kind last changed by a game that named no zone.
/// </param>
internal sealed record RecordVersion(
    string Lineage, long Number, string? LastUpload, Dictionary<string, long> Kinds, Dictionary<string, int> Zones)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS save_versions (
            user_id TEXT PRIMARY KEY, lineage TEXT NOT NULL, number INTEGER NOT NULL, last_upload TEXT,
            kinds TEXT NOT NULL, zones TEXT NOT NULL) WITHOUT ROWID;
        DROP TABLE IF EXISTS save_order
        """;

    // A record made afresh is told apart from the one a device knew by 64 random bits.
    private const int LineageDigits = 16;

    public static RecordVersion None => new("", 0, null, [], []);

    /// <summary>Read from a row's columns from <paramref name="first"/> on: lineage, number, last upload, kinds, zones.</summary>
    public static RecordVersion Of(SqliteDataReader row, int first) => row.IsDBNull(first)
        ? None
        : new(
            row.GetString(first), row.GetInt64(first + 1), row.IsDBNull(first + 2) ? null : row.GetString(first + 2),
            StoredJson.Read<Dictionary<string, long>>(row.GetString(first + 3)),
            StoredJson.Read<Dictionary<string, int>>(row.GetString(first + 4)));

    /// <summary>The upload builds on this version: the device saw the record as it stands.</summary>
    public bool IsBasisOf(UploadBasis basis) => basis.Lineage == Lineage && basis.Number == Number;

    /// <summary>
    /// The members that changed after the basis, or every member when the basis is of another lineage: as much as a device
    /// that knew the record there needs to stand in step again.
    /// </summary>
    public Dictionary<string, JsonElement> ChangedSince(UploadBasis basis, RecordMap? save) =>
        (save?.Members ?? new Dictionary<string, JsonElement>())
            .Where(member => basis.Lineage != Lineage || Kinds.GetValueOrDefault(member.Key) > basis.Number)
            .ToDictionary();

    /// <summary>
    /// The next version, after an upload that changed these members, written at that zone (null for none named); the same
    /// when it changed none.
    /// </summary>
    public RecordVersion After(IReadOnlyCollection<string> changed, UploadBasis? basis)
    {
        if (changed.Count == 0 && Lineage != "")
        {
            return this with { LastUpload = basis?.Upload };
        }

        var number = Number + 1;
        var (kinds, zones) = (new Dictionary<string, long>(Kinds), new Dictionary<string, int>(Zones));
        foreach (var kind in changed)
        {
            kinds[kind] = number;
            if (basis?.Zone is { } zone)
            {
                zones[kind] = zone;
            }
            else
            {
                zones.Remove(kind);
            }
        }

        var lineage = Lineage != "" ? Lineage : RandomNumberGenerator.GetHexString(LineageDigits, lowercase: true);
        return new RecordVersion(lineage, number, basis?.Upload, kinds, zones);
    }

    public void Store(Sql sql, string userId) => sql.Execute($"""
        INSERT INTO save_versions
        VALUES ({userId}, {Lineage}, {Number}, {LastUpload}, {JsonSerializer.Serialize(Kinds)}, {JsonSerializer.Serialize(Zones)})
        ON CONFLICT DO UPDATE SET lineage = excluded.lineage, number = excluded.number,
            last_upload = excluded.last_upload, kinds = excluded.kinds, zones = excluded.zones
        """);

    /// <summary>What a reply tells of it: the kinds' numbers and zones only with the members that they are of.</summary>
    public object Told(bool withKinds) => withKinds
        ? new { lineage = Lineage, number = Number, kinds = Kinds, zones = Zones }
        : new { lineage = Lineage, number = Number };
}

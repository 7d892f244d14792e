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
internal sealed record RecordVersion(string Lineage, long Number, string? LastUpload, Dictionary<string, long> Kinds)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS save_versions (
            user_id TEXT PRIMARY KEY, lineage TEXT NOT NULL, number INTEGER NOT NULL, last_upload TEXT,
            kinds TEXT NOT NULL) WITHOUT ROWID;
        DROP TABLE IF EXISTS save_order
        """;

    // A record made afresh is told apart from the one a device knew by 64 random bits.
    private const int LineageDigits = 16;

    public static RecordVersion None => new("", 0, null, []);

    /// <summary>Read from a row's columns from <paramref name="first"/> on: lineage, number, last upload and kinds.</summary>
    public static RecordVersion Of(SqliteDataReader row, int first) => row.IsDBNull(first)
        ? None
        : new(
            row.GetString(first), row.GetInt64(first + 1), row.IsDBNull(first + 2) ? null : row.GetString(first + 2),
            StoredJson.Read<Dictionary<string, long>>(row.GetString(first + 3)));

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

    /// <summary>The next version, after an upload that changed these members; the same when it changed none.</summary>
    public RecordVersion After(IReadOnlyCollection<string> changed, string? upload)
    {
        if (changed.Count == 0 && Lineage != "")
        {
            return this with { LastUpload = upload };
        }

        var number = Number + 1;
        var kinds = new Dictionary<string, long>(Kinds);
        foreach (var kind in changed)
        {
            kinds[kind] = number;
        }

        var lineage = Lineage != "" ? Lineage : RandomNumberGenerator.GetHexString(LineageDigits, lowercase: true);
        return new RecordVersion(lineage, number, upload, kinds);
    }

    public void Store(Sql sql, string userId) => sql.Execute($"""
        INSERT INTO save_versions VALUES ({userId}, {Lineage}, {Number}, {LastUpload}, {JsonSerializer.Serialize(Kinds)})
        ON CONFLICT DO UPDATE SET lineage = excluded.lineage, number = excluded.number,
            last_upload = excluded.last_upload, kinds = excluded.kinds
        """);

    /// <summary>What a reply tells of it: the kinds' numbers only with the members that they number.</summary>
    public object Told(bool withKinds) => withKinds
        ? new { lineage = Lineage, number = Number, kinds = Kinds }
        : new { lineage = Lineage, number = Number };
}

namespace Tallowmere.Server;

/// <summary>
/// The version of the record that an upload builds on, the upload's own id, the same on a send again, and the writer's
/// offset from UTC in minutes, by which its dates (the device's local time) are read elsewhere; null when it names none.
/// </summary>
internal sealed record UploadBasis(string Lineage, long Number, string Upload, int? Zone)
{
    // The widest offset that a clock's zone may stand at, either way.
    private const int MostZoneMinutes = 16 * 60;

    /// <summary>The upload's basis, or null for one that names none, as an older game's, which is laid whatever came.</summary>
    public static UploadBasis? Of(Request request)
    {
        if (!request.Has("version"))
        {
            return request.Has("upload") || request.Has("zone")
                ? throw new BadRequestException("upload or zone comes without version")
                : null;
        }

        var number = request.Number("version") is >= 0 and var version
            ? version
            : throw new BadRequestException("version is below 0");
        return new(request.ClientKey("lineage") ?? "", number,
            request.ClientKey("upload") ?? throw new BadRequestException("version comes without upload"),
            request.Has("zone") ? request.Whole("zone", -MostZoneMinutes, MostZoneMinutes) : null);
    }
}

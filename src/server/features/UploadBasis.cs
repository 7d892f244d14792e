namespace Tallowmere.Server;

/// <summary>The version of the record that an upload builds on, and the upload's own id, the same on a send again.</summary>
internal sealed record UploadBasis(string Lineage, long Number, string Upload)
{
    /// <summary>The upload's basis, or null for one that names none, as an older game's, which is laid whatever came.</summary>
    public static UploadBasis? Of(Request request)
    {
        if (!request.Has("version"))
        {
            return request.Has("upload") ? throw new BadRequestException("upload comes without version") : null;
        }

        var number = request.Number("version") is >= 0 and var version
            ? version
            : throw new BadRequestException("version is below 0");
        return new(request.ClientKey("lineage") ?? "", number,
            request.ClientKey("upload") ?? throw new BadRequestException("version comes without upload"));
    }
}

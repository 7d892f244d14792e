using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Tallowmere.Desktop;

/// <summary>
/// Pictures kept on disk in the form that they are drawn from, so that a later start paints them without reading their
/// SVG: reading one takes most of a painter's time, and leaves the collector megabytes to sweep while a window opens. A
/// picture is named by all that it was made from, so a changed file is read anew. Painters on any thread share it.
/// </summary>
public sealed class PictureFolder
{
    private const string Extension = ".picture";

    private readonly string folder;
    private volatile bool canWrite = true;

    /// <summary>Pictures of other versions of the drawing libraries are cleared away, once, in the background.</summary>
    public PictureFolder(string root)
    {
        var versions = $"{SkiaSharpVersion.Native}-{typeof(SKSvg).Assembly.GetName().Version}";
        folder = Path.Combine(root, versions);
        Task.Run(() => ClearOthers(root, versions));
    }

    /// <summary>The picture that <paramref name="read"/> makes of the texts it is made of, from disk if it is there.</summary>
    public VectorPicture Read(Func<VectorPicture> read, params ReadOnlySpan<string> madeOf)
    {
        var file = Path.Combine(folder, NameOf(madeOf) + Extension);
        if (VectorPicture.Load(file) is { } kept)
        {
            return kept;
        }

        var picture = read();
        if (canWrite)
        {
            Keep(picture, file);
        }

        return picture;
    }

    private static string NameOf(ReadOnlySpan<string> madeOf)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> length = stackalloc byte[sizeof(int)];
        foreach (var text in madeOf)
        {
            BinaryPrimitives.WriteInt32LittleEndian(length, text.Length);
            hash.AppendData(length);
            hash.AppendData(MemoryMarshal.AsBytes(text.AsSpan()));
        }

        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        hash.GetHashAndReset(digest);
        return Convert.ToHexString(digest[..16]);
    }

    private void Keep(VectorPicture picture, string file)
    {
        // Written whole beside it and then moved in, so that no one reads half a picture.
        var part = $"{file}.{Path.GetRandomFileName()}";
        try
        {
            Directory.CreateDirectory(folder);
            picture.Save(part);
            File.Move(part, file, overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            canWrite = false;
            Log.Warning($"Pictures are read anew at every start, as {folder} cannot be written: {cause.Message}");
        }
    }

    private static void ClearOthers(string root, string kept)
    {
        try
        {
            foreach (var other in Directory.EnumerateDirectories(root).Where(path => Path.GetFileName(path) != kept))
            {
                Directory.Delete(other, recursive: true);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // What is left is cleared at a later start.
        }
    }
}

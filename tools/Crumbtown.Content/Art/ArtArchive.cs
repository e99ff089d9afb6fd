using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Crumbtown.Content.Art;

/// <summary>
/// Packs sprites as recorded Skia pictures, so that the game never waits for SVG to be parsed. An entry is named by its sprite's key,
/// and its comment holds the root tag, which has the size, pivot and border.
/// </summary>
internal static class ArtArchive
{
    public const string FileName = "art.zip";

    /// <summary>The archive's bytes. Sprites that are unchanged since the <paramref name="earlier"/> archive are taken from it.</summary>
    public static byte[] Pack(IEnumerable<(string Key, string Svg)> sprites, byte[]? earlier = null)
    {
        var recorded = PicturesByComment(earlier);
        var entries = sprites.AsParallel().AsOrdered().Select(sprite =>
        {
            var comment = CommentFor(sprite.Svg);
            return (sprite.Key, comment, recorded.GetValueOrDefault(comment) ?? Record(sprite.Svg));
        });

        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (key, comment, picture) in entries)
            {
                var entry = zip.CreateEntry(key, CompressionLevel.Fastest);
                entry.Comment = comment;
                entry.LastWriteTime = new DateTime(2000, 1, 1); // Equal art gives equal bytes.
                using var stream = entry.Open();
                stream.Write(picture ?? throw new ContentException($"sprite \"{key}\" cannot be drawn"));
            }
        }

        return bytes.ToArray();
    }

    // A picture can only be read by the version of Skia that recorded it.
    private static string CommentFor(string svg)
    {
        var start = Math.Max(svg.IndexOf("<svg", StringComparison.Ordinal), 0);
        var fingerprint = SHA256.HashData(Encoding.UTF8.GetBytes(SkiaSharpVersion.Native + svg));
        return svg[start..(svg.IndexOf('>', start) + 1)] + Convert.ToHexString(fingerprint, 0, 8);
    }

    private static byte[]? Record(string svg)
    {
        try
        {
            using var drawing = SKSvg.CreateFromSvg(svg);
            using var data = drawing.Picture?.Serialize();
            return data?.ToArray();
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    private static Dictionary<string, byte[]> PicturesByComment(byte[]? archive)
    {
        Dictionary<string, byte[]> pictures = [];
        if (archive == null)
            return pictures;
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            foreach (var entry in zip.Entries)
            {
                using var stream = entry.Open();
                stream.ReadExactly(pictures[entry.Comment] = new byte[entry.Length]);
            }

            return pictures;
        }
        catch (InvalidDataException)
        {
            // A build that was stopped may have left half an archive.
            return [];
        }
    }
}

using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Crumbtown.Content.Art;

/// <summary>The program's icon in the forms that each desktop wants: ICO for Windows, ICNS for macOS and a PNG for Linux.</summary>
internal static class AppIcons
{
    public const string Key = "ui/app_icon";
    public const string Name = "Crumbtown";

    // Windows picks the nearest of these for each place that shows an icon.
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    // The kinds of a macOS icon that hold PNG data, with their sides in pixels.
    private static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    private const int LinuxSide = 256;

    public static void WriteTo(SpriteSet sprites, OutputFolder output)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sprites[Key]) ?? throw new ContentException($"sprite \"{Key}\" cannot be drawn");
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int side) => pngs.TryGetValue(side, out var png) ? png : pngs[side] = Draw(drawing, side);

        output.Write(Name + ".ico", Ico(WindowsSides.Select(side => (side, Png(side)))));
        output.Write(Name + ".icns", Icns(MacKinds.Select(kind => (kind.Kind, Png(kind.Side)))));
        output.Write(Name + ".png", Png(LinuxSide));
    }

    private static byte[] Draw(SKPicture drawing, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(side / Math.Max(drawing.CullRect.Width, drawing.CullRect.Height));
        surface.Canvas.DrawPicture(drawing);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // A header, a directory entry an image, then the images themselves, each a whole PNG file.
    private static byte[] Ico(IEnumerable<(int Side, byte[] Png)> images)
    {
        var list = images.ToList();
        const int HeaderSize = 6, EntrySize = 16;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)list.Count);
        var offset = HeaderSize + EntrySize * list.Count;
        foreach (var (side, png) in list)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in list)
            writer.Write(png);
        return stream.ToArray();
    }

    // Big-endian: a four-letter kind and a length, for the file and for each of its parts.
    private static byte[] Icns(IEnumerable<(string Kind, byte[] Png)> parts)
    {
        using var stream = new MemoryStream();
        var length = new byte[4];
        void Chunk(string kind, int size)
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(length, size);
            stream.Write(length);
        }

        var list = parts.ToList();
        Chunk("icns", 8 + list.Sum(part => 8 + part.Png.Length));
        foreach (var (kind, png) in list)
        {
            Chunk(kind, 8 + png.Length);
            stream.Write(png);
        }

        return stream.ToArray();
    }
}

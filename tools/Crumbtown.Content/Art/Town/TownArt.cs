/*
 * Walks the catalogue and turns each piece into one or more sprites. Every piece ends in Add,
 * which lets it draw itself on a fresh easel and stores the resulting SVG under "town/", its
 * folder and its name. A block also yields its room and its locked lot, drawn in the block's own
 * colour with cream trim.
 */
namespace Crumbtown.Content.Art.Town;

/// <summary>Composes the "town/" sprites. The foods must already be in the set.</summary>
internal static class TownArt
{
    public static void AddTo(SpriteSet sprites)
    {
        foreach (var block in Catalogue.Blocks)
            AddBlock(sprites, block);
        foreach (var piece in Catalogue.Street)
            Add(sprites, "street", piece, Series.Bread);
        foreach (var piece in Catalogue.Lot)
            Add(sprites, "lot", piece, Series.Bread);
    }

    private static void AddBlock(SpriteSet sprites, Block block)
    {
        Add(sprites, block.Name, new Decoration("room", block.Room, block.Colour, Tones.Cream), block.Menu);
        Add(sprites, block.Name, new Decoration("locked", Lots.Locked, block.Colour, Tones.Cream), block.Menu);
        foreach (var piece in block.Decorations)
        {
            Add(sprites, block.Name, piece, block.Menu);
            // A piece without skins loops over nothing. With them, a piece "lamp" and a skin
            // "rose" give "lamp-rose" beside the plain "lamp".
            foreach (var name in piece.Skins ? block.Skins : [])
            {
                var (main, trim, finish) = Catalogue.Skins[name];
                Add(sprites, block.Name, piece with { Name = $"{piece.Name}-{name}", Main = main, Trim = trim, Finish = finish }, block.Menu);
            }
        }
    }

    private static void Add(SpriteSet sprites, string folder, Decoration piece, Series menu)
    {
        var easel = new Easel(sprites, new Skin(piece.Main, piece.Trim, piece.Finish), menu, piece.Turned);
        piece.Draw(easel);
        sprites.Add($"town/{folder}/{piece.Name}", easel.ToSvg());
    }
}

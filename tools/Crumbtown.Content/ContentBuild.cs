using Crumbtown.Content.Art;
using Crumbtown.Content.Art.Album;
using Crumbtown.Content.Audio;
using Crumbtown.Content.Tables;

namespace Crumbtown.Content;

/// <summary>Turns the content folder into what the game loads.</summary>
internal static class ContentBuild
{
    public static void Run(string source, string outputFolder, string codeFolder, string iconFolder)
    {
        var output = new OutputFolder(outputFolder);
        var code = new OutputFolder(codeFolder);
        var icons = new OutputFolder(iconFolder);

        var sprites = SpriteSet.Load(source);
        var tables = DataBuild.Run(source, sprites.Contains, output, code);
        AlbumArt.AddTo(sprites, tables.TbTapBuildProp_Config);
        sprites.WriteTo(output);
        AppIcons.WriteTo(sprites, icons);
        TownMapCheck.Run(source, sprites.Contains, tables.TbBakery_Config);
        AudioBuild.Run(source, output);

        output.RemoveStale();
        code.RemoveStale();
        icons.RemoveStale();
    }
}

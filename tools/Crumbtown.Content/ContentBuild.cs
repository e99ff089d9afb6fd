/*
 * Runs the content build in a fixed order, since later steps need earlier results. The sprites are
 * loaded first because the tables are checked against them, and the album art is composed from
 * those tables before the sprites and their keys are written. Sounds, fonts and words follow into
 * the same output folder, while generated C# and icons have folders of their own.
 */
using Crumbtown.Content.Art;
using Crumbtown.Content.Art.Album;
using Crumbtown.Content.Audio;
using Crumbtown.Content.Fonts;
using Crumbtown.Content.Tables;
using Crumbtown.Content.Words;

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
        code.Write("SpriteKey.g.cs", CodeNames.Generate("SpriteKey", "The keys of the sprites, drawn and composed.", "art", sprites.Keys));
        AppIcons.WriteTo(sprites, icons);
        TownMapCheck.Run(source, sprites.Contains, tables.TbBakery_Config);
        var sounds = AudioBuild.Run(source, output);
        code.Write("SoundName.g.cs", CodeNames.GenerateType("SoundName", "The names of the sounds and the music.", "audio", sounds));
        var texts = LanguageFiles.Read(source);
        FontBuild.Run(source, texts, output);
        WordBuild.Run(source, texts, output);

        // Comes after all the writing, and is not reached when a step above throws, as AudioBuild
        // does for a stale recording.
        output.RemoveStale();
        code.RemoveStale();
        icons.RemoveStale();
    }
}

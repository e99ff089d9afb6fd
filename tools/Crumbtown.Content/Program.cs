/*
 * Picks one of three commands by the shape of the arguments and turns the outcome into an exit
 * code: 0 when it succeeds, 1 for a mistake in the content, 2 with the usage text when no shape
 * fits.
 */
using System.Globalization;
using Crumbtown.Content;
using Crumbtown.Content.Art;
using Crumbtown.Content.Audio;

// Parsing and formatting that name no culture now give the same result on each machine, such as a
// point and not a comma in 1.5.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

try
{
    switch (args)
    {
        case ["build", var source, var output, var code, var icons]:
            ContentBuild.Run(source, output, code, icons);
            return 0;
        case ["sheet", var source, var prefix, var picture, .. var rest]:
            ContactSheet.Save(SpriteSet.Load(source), prefix, picture,
                rest is [var cell] ? int.Parse(cell, CultureInfo.InvariantCulture) : 160);
            return 0;
        // Any other tail, even "--all" twice, falls through to the usage text.
        case ["render-audio", var source, var soundFont, .. var rest] when rest is [] or ["--all"]:
            foreach (var name in AudioBuild.Render(source, soundFont, all: rest is ["--all"]))
                Console.WriteLine($"rendered {name}");
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: build <content folder> <output folder> <generated code folder> <icon folder>
                       sheet <content folder> <sprite key prefix> <picture.png> [cell size]
                       render-audio <content folder> <SoundFont.sf2> [--all]
                """);
            return 2;
    }
}
catch (ContentException fault)
{
    // One line a fault, so that the build lists each of them.
    foreach (var line in fault.Message.Split('\n'))
        Console.Error.WriteLine($"content : error : {line}");
    return 1;
}

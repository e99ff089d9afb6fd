/*
 * Runs the town map check on a copy of the game's content in which one piece of the map's text is
 * replaced, and expects a ContentException that tells of that damage. A started game supplies the
 * undamaged assets, the sprite lookup and the bakery table, and its data folder receives the copy.
 */
using Crumbtown.Content;
using Crumbtown.Content.Tables;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Content;

public sealed class TownMapCheckTests
{
    [Theory]
    [InlineData("town/lot/box", "town/lot/lost", "there is no sprite \"town/lot/lost\"")]
    [InlineData("bakehouse-till", "bakehouse-oven", "block 1001: \"bakehouse-oven\" is no decoration, or is placed twice")]
    [InlineData("[[7.1, 7.1], [11.6, 6.4]]", "[]", "block 1003: it needs places for 1 prop boxes")]
    [InlineData("\"id\": 1002", "\"id\": 1003", "in id order")]
    [InlineData("[17, 0]", "[17]", "A point is written as [x, y]")]
    public void ASpoiltMapIsRefused(string sound, string spoilt, string message)
    {
        using var game = GameRun.Start();
        var (content, copy) = (App.Current.Content, game.Host.Host.DataFolder);
        var output = new OutputFolder(copy);
        string[] others = [DesignerAsset.PathOf<GameBgSO>(), DesignerAsset.PathOf<GameBoxSO>(), DesignerAsset.PathOf<DecorationConfig>()];
        foreach (var asset in others)
            output.Write(asset, content.ReadText(asset));
        var map = DesignerAsset.PathOf<TownMap>();
        // Replace returns the text unchanged if it does not hold the sound piece, so each piece
        // must stand in the map character for character, or the map under test would be undamaged.
        output.Write(map, content.ReadText(map).Replace(sound, spoilt, StringComparison.Ordinal));

        var fault = Assert.Throws<ContentException>(
            () => TownMapCheck.Run(copy, key => Sprite.Find(key) != null, GameEntry.Config.Tables.TbBakery_Config));
        Assert.Contains(message, fault.Message);
    }
}

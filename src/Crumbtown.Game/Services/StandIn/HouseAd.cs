using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>One of the town's own advertisements: a poster with its headline and slogan, and a dish for the banner.</summary>
public sealed record HouseAd(string Poster, TextId Title, TextId Slogan, string Dish)
{
    public static readonly HouseAd[] All =
    [
        new(SpriteKey.Ui.Poster1, TextId.BreadAdTitle, TextId.BreadAdSlogan, SpriteKey.Items._110104),
        new(SpriteKey.Ui.Poster2, TextId.CupcakeAdTitle, TextId.CupcakeAdSlogan, SpriteKey.Items._110805),
        new(SpriteKey.Ui.Poster3, TextId.SundaeAdTitle, TextId.SundaeAdSlogan, SpriteKey.Items._110905),
        new(SpriteKey.Ui.Poster4, TextId.TownAdTitle, TextId.TownAdSlogan, SpriteKey.Ui.Star),
        new(SpriteKey.Ui.Poster5, TextId.PuzzleAdTitle, TextId.PuzzleAdSlogan, SpriteKey.Puzzle.Crown),
    ];

    /// <summary>The advertisements take turns.</summary>
    public static HouseAd Of(int number) => All[number % All.Length];
}

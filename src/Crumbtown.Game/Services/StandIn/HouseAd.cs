using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>One of the town's own advertisements: a poster with its headline and slogan, and a dish for the banner.</summary>
public sealed record HouseAd(string Poster, int Title, int Slogan, string Dish)
{
    public static readonly HouseAd[] All =
    [
        new("ui/poster_1", TextId.BreadAdTitle, TextId.BreadAdSlogan, "items/110104"),
        new("ui/poster_2", TextId.CupcakeAdTitle, TextId.CupcakeAdSlogan, "items/110805"),
        new("ui/poster_3", TextId.SundaeAdTitle, TextId.SundaeAdSlogan, "items/110905"),
        new("ui/poster_4", TextId.TownAdTitle, TextId.TownAdSlogan, "ui/star"),
        new("ui/poster_5", TextId.PuzzleAdTitle, TextId.PuzzleAdSlogan, "puzzle/crown"),
    ];

    /// <summary>The advertisements take turns.</summary>
    public static HouseAd Of(int number) => All[number % All.Length];
}

/*
 * Takes one Visit per language through the tours in Tours.All and fails if it has gathered any
 * faults.
 */
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Tests.Gallery;

public sealed class GalleryTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("es")]
    [InlineData("th")]
    [InlineData("vi")]
    [InlineData("id")]
    public void EveryScreenIsWholeLegibleAndInReach(string language)
    {
        var visit = new Visit(language);

        foreach (var tour in Tours.All)
            tour(visit);

        // A window that has a template but was seen on no tour counts as a fault, so a new window
        // needs a place on one.
        visit.Faults.UnionWith(WindowTemplate.All.Keys.Select(window => window.Value).Except(visit.WindowsSeen)
            .Select(window => $"{window} is on no tour of the gallery"));
        Assert.True(visit.Faults.Count == 0, string.Join('\n', visit.Faults));
    }
}

/*
 * Finds the star row and head of each tier by name and shows the pair that SetLevel asks for.
 */
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Windows.Shop;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>A worker's head and stars for one tier.</summary>
public sealed class UIMiniHeadInfo(Node node) : ContentBase(node)
{
    private readonly (Node Stars, Node Head)[] _tiers =
        [.. Enumerable.Range(0, MiniPeopleInfo.BandCount).Select(tier => (node[$"Level{tier}"], node[$"ImgLevel{tier}"]))];

    public void SetLevel(int tier)
    {
        // A tier outside the range matches no pair and hides them all.
        for (var i = 0; i < _tiers.Length; i++)
            _tiers[i].Stars.Active = _tiers[i].Head.Active = i == tier;
    }
}

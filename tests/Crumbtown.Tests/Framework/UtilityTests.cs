/*
 * Exercises four small framework helpers on the bare stage that BareStage provides: the asset
 * component with its pool, the array shuffle, the inherited sort orders and the colour picker.
 * Components are placed on that stage, and stepping or waiting on Host is what lets loading and
 * expiry take place.
 */
using Crumbtown.Game.Framework.Assets;
using Crumbtown.Game.Framework.DevTools;
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Tests.Framework;

public sealed class UtilityTests : BareStage
{
    [Fact]
    public void ARecycledAssetIsHandedOutAgainUntilItExpires()
    {
        Place(new ObjectPoolComponent());
        Place(new ResourceComponent()).Templates["crumb"] = () => new Node();
        var assets = Place(new AssetObjectComponent());
        List<object?> given = [];
        void Load(string key) => assets.LoadSceneObject(assets.GenSerialId(), key, key, (_, asset, _) => given.Add(asset));

        Load("crumb");
        Assert.True(assets.IsLoadingAssetObject("crumb"));
        Host.Step(2);
        // RecycleAsset takes the serial id of a load: 1 for the first Load, 2 for the second.
        // Another load placed earlier would shift both.
        assets.RecycleAsset(1);
        Load("crumb");
        Assert.Same(given[0], given[1]);
        assets.RecycleAsset(2);
        Load("nothing");
        Host.Wait(66);

        Assert.False(Assert.IsType<Node>(given[0]).IsAlive());
        Assert.Null(given[2]);
        Assert.Contains("asset name 'nothing'", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void TheShuffleAlwaysSwapsAPairAndLeavesASingleEntry()
    {
        // The result can be exact because two entries have just one other order.
        Assert.Equal([2, 1], ArrayUtil.Outoforder<int>([1, 2]));
        Assert.Equal([1], ArrayUtil.Outoforder<int>([1]));
    }

    [Fact]
    public void SortOrdersAreHandedDownUnlessANodeKeepsItsOwn()
    {
        var root = new RenderSortingOrder();
        Stage.Scene.AddChild(new Node().With(root).Holding(
            Sprite(new RenderSortingOrder { OverrideSorting = false, OrderDelta = 5 }).Holding(Sprite()),
            Sprite(new RenderSortingOrder { OrderDelta = 2 })));
        root.SetBaseOrder(10, refresh: true);
        root.RefreshAllOrder();
        // The first sprite does not override, so it gets the base 10 plus its delta 5, and its
        // child without a sorting component takes the same 15. The last keeps its own 2.
        Assert.Equal([15, 15, 2], root.Node.AllInChildren<SpriteRenderer>().Select(sprite => sprite.Order));

        static Node Sprite(params Component[] components) => new Node().With(new SpriteRenderer()).With(components);
    }

    [Fact]
    public void ThePixelPickerFindsTheColourUnderThePointer()
    {
        var star = Stage.Scene.AddChild(SpriteRenderer.Of("ui/star")).Get<SpriteRenderer>();
        Host.MoveTo(Screen.Center);
        Assert.Equal(1, SpriteUtils.GetClickColor(star, Anchor.Center).Alpha);
        Assert.Equal(0, SpriteUtils.GetClickColor(star, Anchor.BottomLeft).Alpha);
    }
}

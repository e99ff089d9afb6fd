/*
 * Checks small components one at a time on a BareStage, without a running game. The timed tests
 * place a component, move the clock with Host.Wait or Host.Step and then look at its node; the
 * grid test only calculates.
 */
using Crumbtown.Game.Framework.Behaviours;
using Crumbtown.Game.Windows.Parts;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Windows;

public sealed class SmallBehaviourTests : BareStage
{
    [Fact]
    public void ShowingInterruptsHidingAndHidingInterruptsShowing()
    {
        var animator = Place(new UIAnimator());
        animator.Hide(0.2f);
        Host.Wait(0.1f);
        // The hiding is half done here. It would have ended within the following wait, so a node
        // that is still active proves that it was dropped.
        animator.Show(0.2f);
        Host.Wait(0.3f);
        Assert.Equal((true, 1, Vector2.One), (animator.Node.Active, animator.Node.Get<OpacityGroup>().Alpha, animator.Node.Scale));

        animator.Show(1);
        animator.Hide(0.2f);
        Host.Wait(0.3f);
        Assert.Equal((false, Vector2.One), (animator.Node.Active, animator.Node.Scale));
    }

    [Fact]
    public void ABubbleCountsOnlyWhileItIsShown()
    {
        var bubble = Place(new MessageInfoAutoHide());
        bubble.Node.Add<Label>();
        bubble.Show("Hello", 1);
        Host.Wait(0.6f);
        bubble.SetActive(false);
        Host.Wait(5);
        bubble.SetActive(true);
        // Shown for 0.6 + 0.3 = 0.9 of its 1 second; the five hidden seconds do not count. The
        // next 0.2 take it past the end.
        Host.Wait(0.3f);
        Assert.True(bubble.Node.Active);
        Host.Wait(0.2f);
        Assert.False(bubble.Node.Active);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(-2, 4)]
    [InlineData(-1, -3)]
    public void APointInsideADiamondSnapsToItsCell(int x, int y)
    {
        var size = new Vector2(2, 1);
        var corner = TiledGridUtil.GridToPosition((x, y), size);
        // Half the cell's height above the corner is the middle of the diamond, well away from its
        // edges.
        Assert.Equal((corner, (x, y)), TiledGridUtil.Conversion(corner + new Vector2(0, 0.5f), size));
    }

    [Fact]
    public void AStillSpriteIsSortedOnceByItsHeight()
    {
        var node = Stage.Scene.AddChild(SpriteRenderer.Of("ui/star").At(0, 1).With(new PositionSortRenderer { RunOnlyOnce = true }));
        Host.Step();
        node.At(0, 5);
        Host.Step();
        // The order belongs to height 1 from the first step; the move to 5 no longer changes it.
        Assert.Equal(4992, node.Get<SpriteRenderer>().Order);
    }
}

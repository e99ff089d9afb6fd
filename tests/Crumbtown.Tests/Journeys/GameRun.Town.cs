using Crumbtown.Game.Restaurant;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Restaurant.Cameras;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Shops;

namespace Crumbtown.Tests.Journeys;

// The town as a player handles it: what is out of sight is dragged into view before it is tapped.
public sealed partial class GameRun
{
    private const int MostDrags = 20;

    /// <summary>The middle of the screen, which no heads-up widget covers.</summary>
    private static readonly Rect OpenMap = Rect.Around(Screen.Center, new Vector2(560, 800));

    public ShopBase Town => RestaurantGameManager.Instance.GetCurrentShop()!;

    public CameraControl TownCamera => CameraControl.Default;

    /// <summary>The views of the price bubbles, in the order of <see cref="ShopBase.Pops"/>.</summary>
    public UnlockPop[] PriceBubbles => [.. Town.Pops.Select(pop => pop.UnlockPop)];

    public NpcUnlockable[] SeatedCustomers => [.. Town.Node.AllInChildren<NpcUnlockable>().Where(slot => !slot.IsFree)];

    public void WaitForCamera() => WaitUntil(() => TownCamera.cameraMove.IsAtRest);

    /// <summary>Drags the map by some screen units and lets it settle.</summary>
    public void Pan(Vector2 by)
    {
        Drag(Screen.Center - by / 2, Screen.Center + by / 2);
        WaitForCamera();
    }

    /// <summary>Turns the wheel over the map, positive to zoom in, and lets the zoom settle.</summary>
    public void Zoom(float notches)
    {
        Host.Scroll(Screen.Center, notches);
        Wait(0.6f);
    }

    /// <summary>Drags the map until a thing of the town is near the middle of the screen, or as near as the bounds allow.</summary>
    public void BringIntoView(Node node)
    {
        WaitForCamera();
        for (var drags = 0; drags < MostDrags && !OpenMap.Contains(node.ScreenRect.Center); drags++)
            Pan(Vector2.Clamp(Screen.Center - node.ScreenRect.Center, -OpenMap.Size, OpenMap.Size));
    }

    /// <summary>Brings a thing of the town into view and clicks it.</summary>
    public void Tap(Node node)
    {
        BringIntoView(node);
        Click(node);
    }

    public void Tap(BlockBoxPop bubble) => Tap(bubble.UnlockPop.Node);
}

using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The guide eats the first croissant, once its stars have been taken.</summary>
public sealed class TapBuildGuideStep9 : TapBuildGuideBase
{
    private const float AfterWindow = 0.6f;
    private const float ShrinkTime = 0.48f;
    private const float FlightTime = 0.5f;

    private bool _isEating;

    protected override void AddListener() => GameEntry.Messenger
        .AddListener(GameTapBuildEventName.EVENT_GAME_GUIDE_PROP_SECOND, () => Node.Delay(AfterWindow, () => Eat().Forget()))
        .UntilDisabled(this);

    protected override async Task Run()
    {
        _isEating = false;
        await Say();
        if (!GameEntry.UI.IsOpen<TapBuildUIGameBox>())
            await Eat();
    }

    private async Task Eat()
    {
        if (_isEating)
            return;

        _isEating = true;
        await Node.Until(TutorialBoard.IsAtRest);
        if (TutorialBoard.Find(TapBuildUIGameBox.TutorialDish) is { } dish)
        {
            // A moving item can be neither pulled nor dragged.
            dish.state = InventoryState.Moving;
            dish.Node.SetParent(TapBuildGameManager.GridSystem.Guide9, keepPlace: true);
            _ = dish.Node.ScaleTo(0, ShrinkTime).Eased(Ease.InQuad);
            await dish.Node.MoveTo(Vector2.Zero, FlightTime);
            TapBuildGameManager.PropSystem.DeleteProp(dish);
        }

        NextGuide();
    }
}

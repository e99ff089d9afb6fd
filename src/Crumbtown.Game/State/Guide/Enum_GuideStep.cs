namespace Crumbtown.Game.State.Guide;

/// <summary>The steps of the restaurant guide. A step's name is also the event name of the panel step that shows it.</summary>
public enum Enum_GuideStep
{
    None,
    RestaurantStep1,
    RestaurantStep2,
    RestaurantStep3,
    RestaurantStep4,
    RestaurantStep5,
    Max,
}

using Crumbtown.Game.Restaurant.Blocks;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>The rules of the restaurant guide: its gift of stars and the first block.</summary>
public interface IGameGuideSystem : ISystem
{
    /// <summary>Finishes a step and gives what it grants.</summary>
    void NextGuide(Enum_GuideStep step);

    /// <inheritdoc cref="NextGuide(Enum_GuideStep)"/>
    void NextGuide(string step);
}

/// <inheritdoc cref="IGameGuideSystem"/>
public sealed class GameGuideSystem : AbstractSystem, IGameGuideSystem
{
    private const int GiftStars = 3;
    private const int FirstBlockPrice = 1;

    public void NextGuide(Enum_GuideStep step) => NextGuide(step.ToString());

    public void NextGuide(string step)
    {
        this.GetModel<IGameGuideModel>().UpdateState(step);
        switch (step)
        {
            case nameof(Enum_GuideStep.RestaurantStep3):
                this.GetModel<IGlobalModel>().AddStar(GiftStars);
                break;
            case nameof(Enum_GuideStep.RestaurantStep4):
                this.GetModel<IGlobalModel>().AddStar(-FirstBlockPrice);
                this.GetModel<IBlockModel>().UnlockBlock(BlockModel.FirstBlockId);
                break;
        }
    }
}

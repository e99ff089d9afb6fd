namespace Crumbtown.Game.Restaurant.Backgrounds;

/// <summary>One background: a sprite for each image of the view.</summary>
public sealed record GameBgGroup(Sprite[] BgImages);

/// <summary>Shows the chosen background under the town.</summary>
public sealed class GameBg : Component, IGlobalController
{
    private Image[] mBgImages = [];

    public required GameBgGroup[] BgImageGroups { get; init; }

    protected override void OnStart()
    {
        mBgImages = [.. Node.AllInChildren<Image>()];
        this.GetModel<IGameBgModel>().CurrentGameBg.RegisterWithValue(Show).UntilDestroyed(Node);
    }

    private void Show(int group)
    {
        foreach (var (i, image) in mBgImages.Index())
            image.Sprite = BgImageGroups[group].BgImages[i];
    }
}

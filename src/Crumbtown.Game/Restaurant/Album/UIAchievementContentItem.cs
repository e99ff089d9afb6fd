/*
 * Draws one album entry from its collection state. A factory method builds the nodes, then the
 * owner chains InitData, WithLevel, WithSprite and Refresh, as UIAchievementContent does. From
 * then on a change of the state calls Refresh again, until the node is destroyed.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuildWindows.Items;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>A box or food of an album: a silhouette until it is met, and under a lock until it is bought.</summary>
public sealed class UIAchievementContentItem(Image image, Node padlock, Label levelText, Label? nameText = null) : Component
{
    /// <summary>
    /// Both sprites are kept because Refresh chooses between them anew whenever the state changes.
    /// </summary>
    private Sprite? mNormalSprite;
    private Sprite? mGraySprite;

    /// <summary>
    /// Null until InitData has run, so Refresh must not be called before it.
    /// </summary>
    public GameCollectData Data { get; private set; } = null!;

    /// <summary>One of six in a row.</summary>
    public static Node CreateSmall() => Well(134, 184,
            Picture(null, 122).Named("Icon").At(0, 22).As(out var icon),
            Picture(SpriteKey.Ui.Lock, 54).Named("lock").At(40, -14).As(out var padlock),
            Caption(width: 120, size: Metrics.SmallText).Named("TxtLevel").At(0, -62).As(out var level),
            RedDot("RedDot").Hidden())
        .With(new UIAchievementContentItem(icon.Get<Image>(), padlock, level.Get<Label>()));

    /// <summary>A card that has room for the name too.</summary>
    public static Node CreateLarge() => AlbumKit.ShelfCard(
            Picture(null, 196).Named("Icon").At(0, 24).As(out var icon),
            Picture(SpriteKey.Ui.Lock, 80).Named("lock").At(78, -36).As(out var padlock),
            Caption(width: 140, size: Metrics.SmallText).Named("TxtLevel").Colored(Palette.SoftInk).Aligned(Anchor.Left)
                .Dock(Anchor.TopLeft, 24, 14).As(out var level),
            TextBox(default, 252, 88, Metrics.SmallText).Named("TxtName").At(0, -114).As(out var name),
            RedDot("RedDot").Hidden())
        .With(new UIAchievementContentItem(icon.Get<Image>(), padlock, level.Get<Label>(), name.Get<Label>()));

    /// <summary>
    /// Call it once for an item, since each call adds another registration. It does not draw by
    /// itself: the sprites are not there yet, so the chain has to end with Refresh.
    /// </summary>
    public UIAchievementContentItem InitData(GameCollectData data)
    {
        Data = data;
        data.State.Register(_ => Refresh()).UntilDestroyed(Node);
        return this;
    }

    public UIAchievementContentItem WithLevel(int level)
    {
        levelText.Text = Words.Level(level);
        return this;
    }

    public UIAchievementContentItem WithSprite(Sprite normal, Sprite gray)
    {
        (mNormalSprite, mGraySprite) = (normal, gray);
        return this;
    }

    /// <summary>
    /// Picture and padlock follow separate rules. With None the gray sprite shows and no padlock;
    /// with Wait the normal sprite shows under the padlock, unless the id is free to collect.
    /// </summary>
    public UIAchievementContentItem Refresh()
    {
        var isMet = !Data.Is(Enum_CollectState.None);
        SetSprite(isMet ? mNormalSprite : mGraySprite);
        // A free item is passed as Unlock whatever its saved state, so it never gets the padlock
        // here.
        SetLockState(ConfigKit.IsFreeCollect(Data.ID) ? Enum_CollectState.Unlock : (Enum_CollectState)Data.State.Value);
        SetRedDotState(false);
        // Small items have no name label, so the assignment is skipped for them.
        nameText?.Text = isMet ? ItemWords.Name(Data.ID) : AlbumKit.Unknown;
        return this;
    }

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;

    public void SetLockState(Enum_CollectState state) => padlock.Active = state == Enum_CollectState.Wait;

    public void SetRedDotState(bool isShown) => Node["RedDot"].Active = isShown;
}

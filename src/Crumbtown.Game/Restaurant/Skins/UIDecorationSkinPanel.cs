/*
 * Fills two lists for the block it is opened with: one item per decoration with its skin in use,
 * and the spare skins followed by placeholders. OnOpen creates the items and Refresh pairs them
 * with the data by position. A click on a spare skin changes it in the model and refreshes the
 * same items, whose number is fixed at opening.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The skins of one block: those in use above, and below the others that the player owns, which a click puts in use.</summary>
public sealed partial class UIDecorationSkinPanel : DialogWindow, IGlobalController
{
    private const int Placeholders = 20;

    private Label m_TxtM_Title = null!;
    private Node m_Trans_UsingContent = null!;
    private Node m_Trans_UnUseContent = null!;
    private Node m_Trans_NothingBought = null!;
    private List<DecorationData> mDecorationDataList = [];
    private List<UIItemSkin> mUseItemSkinList = [];
    private List<UIItemSkin> mUnUseItemSkinList = [];

    private IDecorationModel Model => this.GetModel<IDecorationModel>();

    /// <summary>
    /// Evaluated anew on each enumeration, so Refresh sees the skins in use as they are after a
    /// change.
    /// </summary>
    private IEnumerable<(DecorationData Decoration, SkinData Skin)> SpareSkins =>
        from decoration in mDecorationDataList
        from skin in decoration.skinDataList
        where skin.isUnlocked.Value && skin.skinName != decoration.useSkinName.Value
        select (decoration, skin);

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [UIDecorationSkinPanelData data, ..])
            return;

        m_TxtM_Title.Text = Words.Of(TextId.BlockNumber, data.BlockName);
        mDecorationDataList = [.. ConfigKit.AllDecorationsDic[data.BlockId].Select(row => Model.GetDecorationData(row.decorationName)!)];
        mUseItemSkinList = Rebuild(m_Trans_UsingContent, mDecorationDataList.Count);
        // With 3 spare skins, 23 items are made, and Refresh leaves the last 20 as placeholders.
        mUnUseItemSkinList = Rebuild(m_Trans_UnUseContent, SpareSkins.Count() + Placeholders);
        Refresh();
    }

    public void Refresh()
    {
        // Items of decorations not yet unlocked are filled too, but hidden, so that positions
        // still match mDecorationDataList.
        foreach (var (item, decoration) in mUseItemSkinList.Zip(mDecorationDataList))
            item.InitData(decoration, decoration.FindSkin(decoration.useSkinName.Value)).Node.Active = decoration.isUnlocked;
        // The click action has to be set after InitData, which clears it. Zip stops at the last
        // spare skin, so the placeholders get no action.
        foreach (var (item, (decoration, skin)) in mUnUseItemSkinList.Zip(SpareSkins))
            item.InitData(decoration, skin).WithCondition(_ => true).WithClickAction(ChangeSkin);
        m_Trans_NothingBought.Active = !mDecorationDataList.Exists(decoration => decoration.isUnlocked);
    }

    // The items start as placeholders.
    private static List<UIItemSkin> Rebuild(Node content, int count)
    {
        content.DestroyChildren();
        content.InParents<ScrollView>()!.Offset = Vector2.Zero;
        return [.. Enumerable.Range(0, count).Select(_ => content.AddChild(UIItemSkin.Create()).Get<UIItemSkin>().InitData(null, null))];
    }

    private void ChangeSkin(UIItemSkin item)
    {
        // Only items that Refresh has filled carry this action, so neither the decoration nor the
        // skin is null.
        var decoration = item.DecorationData!;
        Model.ChangeSkin(decoration.decorationName, item.SkinData!.skinName);
        Refresh();
        SoundSetting.Play(UiSound.CardFlip);
        mUseItemSkinList[mDecorationDataList.IndexOf(decoration)].Node.PunchScale(0.2f, 0.4f, vibrato: 5);
    }
}

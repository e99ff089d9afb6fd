/*
 * Runs the album window: it opens on the tab its argument names and swaps pages as tabs are
 * clicked. Clicks and OnOpen both end in SelectIndex, which hides all pages and shows one. The
 * decoration tab's red dots follow the decoration model while the window is enabled.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Skins;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The album: customers, decorations, foods and backgrounds, a tab each.</summary>
public sealed partial class UIAchievementPanel : DialogWindow, IGlobalController
{
    private Node m_Trans_DecorationRedDotSelect = null!;
    private Node m_Trans_DecorationRedDotUnSelect = null!;

    // Its children are in the order of the tabs.
    private Node m_Trans_Pages = null!;
    private UIToggle[] mToggles = [];
    /// <summary>
    /// Kept between openings: opening without arguments reuses the last value, while an argument of
    /// another type makes it null and leaves the current tab as it is.
    /// </summary>
    private UIAchievementPanelData? mData = new();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mToggles = [.. Node.AllInChildren<UIToggle>()];
        foreach (var (index, toggle) in mToggles.Index())
        {
            toggle.OnValueChanged += isOn =>
            {
                if (isOn)
                    SelectIndex(index);
            };
        }
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args.Length > 0)
            mData = args[0] as UIAchievementPanelData;
        if (mData != null)
            SelectIndex((int)mData.SelectIndex);
    }

    public void SelectIndex(int index)
    {
        HideAll();
        // Set without notifying, or the handler from OnInit would call SelectIndex again.
        mToggles[index].SetIsOnWithoutNotify(true);
        var page = m_Trans_Pages.Children[index];
        page.Active = true;
        // Only the foods page needs its row; with no data it starts at row 0.
        page.TryGet<UIFood>()?.Init(mData?.ItemIndex ?? 0);
    }

    public void HideAll() => NodeTools.HideAllChildren(m_Trans_Pages);

    public void CheckAchievementRedPoint() =>
        m_Trans_DecorationRedDotSelect.Active = m_Trans_DecorationRedDotUnSelect.Active =
            this.GetModel<IDecorationModel>().IsExistNewSkin();

    protected override void OnEnable()
    {
        this.GetModel<IDecorationModel>().ChangeEvent.Register(CheckAchievementRedPoint).UntilDisabled(this);
        // Catches up with changes made while the window was disabled and the handler was not
        // registered.
        CheckAchievementRedPoint();
    }
}

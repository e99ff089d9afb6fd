/*
 * Plans a package of level raises for one worker and sells it for a single diamond price. OnOpen
 * reads the worker's three levels and calls PlanRow for each, which stores the raise, adds its
 * cost to _diamond and fills the card. A click hands that total to the offer together with Raise,
 * which applies the stored raises.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Raises several levels of a worker at once. It takes the worker's index and an <c>Action&lt;bool&gt;</c> or null.</summary>
public sealed partial class GameMiniUpAllLevel : DialogWindow
{
    private const int Band = GameGlobalData.LevelsPerBand;

    /// <summary>
    /// Row order is shared: speed, collect and sleep here must match the levels in OnOpen, the
    /// texts in MiniPeoPleProperDes and the values of Enum_MiniLevelType. Entry n of a list is the
    /// price of going from level n to n + 1.
    /// </summary>
    private static readonly IReadOnlyList<int>[] Prices =
        [GameDefine.SpeedConsumeDiamond, GameDefine.CollectConsumeDiamond, GameDefine.SleepConsumeDiamond];

    private readonly int[] _raises = new int[Prices.Length];
    private UIButtonSuper m_Btn_Get = null!;
    private Label m_TxtM_Diamond = null!;
    private Node m_Trans_Rows = null!;
    private int _index;
    private int _diamond;
    private Action<bool>? _callback;
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The lambda reads _offer and _diamond at the click, so one subscription serves the values
        // set by each later OnOpen.
        m_Btn_Get.Clicked += () => _offer.TakeByDiamonds(_diamond, Raise);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        (_index, _callback, _diamond) = ((int)args[0], (Action<bool>?)args[1], 0);
        var worker = GameGlobalEntry.GameGlobalData.GetMiniPeopleData(_index)!;
        int[] levels = [worker.SpeedLevel, worker.CollectLevel, worker.SleepLevel];
        for (var row = 0; row < levels.Length; row++)
            PlanRow(row, levels[row], levels.Max());
        m_TxtM_Diamond.Text = Words.Times(_diamond);
    }

    // A level that lags a whole band catches up to the start of the leader's band; the leader goes to that band's top.
    private void PlanRow(int row, int level, int highest)
    {
        // Suppose a band is 10 levels, there are at least three bands, and the levels are 23, 21
        // and 8. The tier is 3. Level 23 leads and goes to 30, level 21 stays, and level 8 lags,
        // since 3 - 0 is at least 2, and goes to 20. The cap at BandCount keeps a leader already
        // at the top from aiming at a band that does not exist.
        var tier = Math.Min(MiniPeopleInfo.BandCount, highest / Band + 1);
        var lags = tier - level / Band >= 2;
        var target = lags ? Band * (tier - 1) : level == highest ? Band * tier : level;
        _raises[row] = target - level;
        // The range leaves out its end, so going from 23 to 30 sums entries 23 to 29, seven steps;
        // an unchanged level adds nothing.
        _diamond += Prices[row].Take(level..target).Sum();

        var view = m_Trans_Rows[$"Property{row}"];
        var skill = Words.Of(GameDefine.MiniPeoPleProperDes[row]);
        view["LvDes"].Get<Label>().Text = Words.Of(TextId.WorkerLevelPlan, skill, Words.Level(level), Words.Level(target));
        (view["UnFinish"].Active, view["Finish"].Active) = (lags, !lags);
    }

    private void Raise()
    {
        // The callback runs before the levels are added, so it must not count on the new ones.
        _callback?.Invoke(true);
        for (var row = 0; row < _raises.Length; row++)
            GameGlobalEntry.GameGlobalData.AddLevel(_index, _raises[row], (Enum_MiniLevelType)row);
    }
}

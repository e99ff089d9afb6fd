using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>An item that counts down on the board and vanishes at zero. The count stops with the item's deletion.</summary>
public abstract class TimedProp : InventoryItem
{
    private int _sumSecond;
    private float _sinceStep;

    public int SecondsLeft { get; private set; }

    /// <summary>The count stands still while the item's offer is open.</summary>
    protected bool IsPaused { get; set; }

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        SecondsLeft = TapBuildGameManager.DataSystem.GetPropTimer(id, dataIndex);
        (_sumSecond, _sinceStep, IsPaused) = (SecondsLeft, 0, false);
        ShowTime();
    }

    /// <summary>One step of the countdown.</summary>
    public void Timer()
    {
        if (IsPaused)
            return;

        SecondsLeft--;
        ShowTime();
        if (SecondsLeft > 0)
            return;

        TapBuildGameManager.EffectSystem.ShowPuff(Node.WorldPosition);
        TapBuildGameManager.PropSystem.DeleteProp(this);
    }

    /// <summary>An answer for later that does nothing once this item is gone, whatever its object has become.</summary>
    protected Action WhileOnBoard(Action answer)
    {
        var key = Key;
        return () =>
        {
            if (IsStill(key))
                answer();
        };
    }

    protected override void OnUpdate()
    {
        _sinceStep += Clock.DeltaTime;
        if (_sinceStep < 1)
            return;

        _sinceStep--;
        Timer();
    }

    private void ShowTime()
    {
        Child("GridProgress").Get<Image>().FillAmount = (float)SecondsLeft / _sumSecond;
        Child("TxtM_Time").Get<Label>().Text = StringUtil.ClockFormat(SecondsLeft, isShowH: false);
    }
}

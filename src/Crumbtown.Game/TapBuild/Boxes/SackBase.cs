/*
 * Shared behaviour of the sacks. InitData hides the arrow and draws the icon for the subclass's
 * Level. A press reported by Interval reaches OnHandlePressEvent, which passes it to Open only
 * while the sack can move, and Open queues a command on the manager for the sack's first target.
 */
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Specials;

namespace Crumbtown.Game.TapBuild.Boxes;

/// <summary>A timed box of baked foods.</summary>
public abstract class SackBase : TimedProp
{
    protected PressIntervalImage Interval { get; private set; } = null!;

    /// <summary>The level of the foods inside, which chooses the picture.</summary>
    protected abstract int Level { get; }

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        UpdateArrowStatus(false);
        // This reads Level, so a subclass must have its level ready before it calls this InitData.
        LoadSpriteFinish(GameDefine.TapBuildProp);
    }

    public void OnHandlePressEvent(bool isLongPress)
    {
        Log.Debug("OnHandlePressEvent");
        if (IsCanMove)
            Open(isLongPress);
    }

    public void UpdateArrowStatus(bool active) => Child("Arrow").Active = active;

    public override void LoadSpriteFinish(string spriteAltasName) =>
        ShowSprite(Child("Icon").Get<Image>(), LoadSpriteAtlas.SackOf(Level));

    protected virtual void Open(bool isLongPress) => Manager.AddSpanCommand(this, FirstTarget, isLongPress);

    protected override void OnCreate() => Interval = PressIntervalImage.On(Node);

    protected override void AddListener()
    {
        base.AddListener();
        // Interval is made in OnCreate, which therefore has to run before this.
        Interval.onProduce.Register(OnHandlePressEvent).UntilDisabled(this);
    }
}

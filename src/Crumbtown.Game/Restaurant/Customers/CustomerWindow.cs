using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A window that introduces one customer, whose id is its argument.</summary>
public abstract partial class CustomerWindow : DialogWindow, IGlobalController
{
    private Image m_Img_Icon = null!;
    private Label m_TxtM_NpcName = null!;
    private Label m_TxtM_Job = null!;
    private Label m_TxtM_Hobby = null!;

    /// <summary>The customer shown; 0 before the first.</summary>
    protected int NpcId { get; private set; }

    protected IGameNpcModel Customers => this.GetModel<IGameNpcModel>();

    protected void Introduce(int npcId)
    {
        NpcId = npcId;
        if (ConfigKit.GetNpcConfig(npcId) is not { } row)
            return;

        m_Img_Icon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcSpriteByNpcId(npcId);
        m_TxtM_NpcName.Text = Words.Of((TextId)row.Nick);
        m_TxtM_Job.Text = Words.Of((TextId)row.Job);
        m_TxtM_Hobby.Text = Words.Of((TextId)row.Hobby);
        Describe(Words.Of((TextId)row.Des));
    }

    /// <summary>Shows the customer's story, in a window that has room for it.</summary>
    protected virtual void Describe(string story)
    {
    }
}

/*
 * Shows the customer whose id is passed on opening, and stores that id as the player's portrait
 * when the button is clicked.
 */
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A customer's card, with a button that makes their head the player's portrait.</summary>
public sealed partial class GameNpcInfo : CustomerWindow
{
    private Label m_TxtM_Des = null!;
    private UIButtonSuper m_Btn_Use = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Use.Clicked += Use;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [int npcId, ..])
            return;

        Log.Info($"mNpcConfigId:{npcId}");
        Introduce(npcId);
    }

    protected override void Describe(string story) => m_TxtM_Des.Text = story;

    private void Use()
    {
        // NpcId is 0 until a customer has been introduced; the saved portrait then stays as it is.
        if (NpcId != 0)
            Customers.CurrentUseHeadId.Value = NpcId;
        Hide();
    }
}

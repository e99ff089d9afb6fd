/*
 * Runs the draw of one card out of three. OnInit collects the cards and the places the layout gave
 * them; Deal shrinks them to nothing at the centre and, after a pause, spreads them out. A click
 * leads to PlayCardFlipped, which records the choice, lets the subclass paint the fronts through
 * CardFlips and grows the picked card before turning it. The other cards turn when that turn has
 * ended. ChooseIndex ties this together, as it admits one pick per deal.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.TapBuildWindows.Cards;

/// <summary>A window that deals three cards face down. The picked one grows and turns, the others follow, and the buttons appear.</summary>
public abstract partial class CardDrawWindow<TCard> : UIFixBaseForm where TCard : TwoSidedCard
{
    private const int NoCard = -1;
    private const float DelayTime = 0.3f;
    private const float MoveTime = 0.5f;
    private const float ScaleTime = 0.3f;
    private const float GrowTime = 0.5f;
    private const float PressedScale = 0.8f;
    private const float PickedScale = 1.4f;

    private Node m_Trans_Cards = null!;
    private Node m_Trans_Hint = null!;
    private Node m_Trans_BtnBg = null!;
    private Vector2[] _cardPos = [];
    private Tween? _dealing;

    protected TCard[] Cards { get; private set; } = [];

    protected int ChooseIndex { get; private set; } = NoCard;

    protected bool HasChosen => ChooseIndex != NoCard;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Cards = [.. m_Trans_Cards.AllInChildren<TCard>()];
        // Has to be read before the first Deal, since ResetCards moves the cards to zero and the
        // places of the layout would be lost.
        _cardPos = [.. Cards.Select(card => card.Node.Position)];
        foreach (var (i, card) in Cards.Index())
            card.Node.Get<UIButtonSuper>().Clicked += () => PlayCardFlipped(i);
    }

    /// <summary>Starts over with fresh cards. The deal and the turns go on while the window is hidden.</summary>
    protected void Deal()
    {
        ChooseIndex = NoCard;
        ResetCards();
        SetBtnActive(false);
        m_Trans_Hint.Active = true;
        // Drops a deal that is still waiting out its delay, so that two calls in quick succession
        // do not spread the cards twice.
        _dealing?.Cancel();
        _dealing = Node.Delay(DelayTime, CardAnimation);
    }

    /// <summary>Decides what the cards hold, now that one is picked, and paints their fronts.</summary>
    protected abstract void CardFlips(int index);

    private void ResetCards()
    {
        foreach (var card in Cards)
        {
            card.Init();
            // A tween left from an earlier deal or pick would otherwise go on moving or scaling
            // the card.
            card.Node.At(Vector2.Zero).Scaled(0).KillTweens();
        }
    }

    private void SetBtnActive(bool active) => m_Trans_BtnBg.Active = active;

    private void CardAnimation()
    {
        foreach (var (card, place) in Cards.Zip(_cardPos))
        {
            card.Node.MoveTo(place, MoveTime).Eased(Ease.OutBack);
            card.Node.ScaleTo(1, ScaleTime);
        }
    }

    private void PlayCardFlipped(int index)
    {
        if (HasChosen)
            return;

        // Set before the animation starts, so that a click on another card meanwhile is turned
        // away by the check above.
        ChooseIndex = index;
        m_Trans_Hint.Active = false;
        // The fronts are painted while the backs still show.
        CardFlips(index);
        // The card jumps to 0.8 and grows to 1.4; only then does it turn and do the buttons
        // appear.
        Cards[index].Node.Scaled(PressedScale).ScaleTo(PickedScale, GrowTime).OnComplete(() =>
        {
            Cards[index].OnCardFlip(OnCardFlipFinish);
            SetBtnActive(true);
        });
    }

    private void OnCardFlipFinish()
    {
        // The picked card already counts as flipped, so this turns the remaining ones. They get no
        // callback, which ends the chain.
        foreach (var card in Cards.Where(card => !card.IsFlipped))
            card.OnCardFlip(null);
    }
}

/*
 * Gives a two-sided card three alternative faces, each with a fixed icon and an amount. The three
 * painting methods lead to Show, which leaves only the given face visible and writes its amount,
 * so a card can go from one award to another without being cleared first.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuildWindows.Cards;

/// <summary>A card of a daily chest: diamonds, energy or ad-skip tickets.</summary>
public sealed class DailyBoxCardFlip : TwoSidedCard
{
    private Node DiamondFace => Front["diamond"];

    private Node EnergyFace => Front["energy"];

    private Node AdSkipFace => Front["adSkip"];

    public static Node Create(string name) => Sides(name,
            Face("diamond", SpriteKey.Board.CardFrontDiamond, SpriteKey.Ui.Diamond, AmountLabel),
            Face("energy", SpriteKey.Board.CardFront, SpriteKey.Ui.Energy, AmountLabel),
            Face("adSkip", SpriteKey.Board.CardFrontOrder, SpriteKey.Ui.Ticket, AmountLabel))
        .With(new DailyBoxCardFlip());

    public void SetDiamondFrontInfo(int num) => Show(DiamondFace, num);

    public void SetEnergyFrontInfo(int num) => Show(EnergyFace, num);

    public void SetAdSkipFrontInfo(int num) => Show(AdSkipFace, num);

    public void SetFrontActive(bool diamond, bool energy, bool adSkip) =>
        (DiamondFace.Active, EnergyFace.Active, AdSkipFace.Active) = (diamond, energy, adSkip);

    private void Show(Node face, int num)
    {
        // One of the comparisons holds, so painting the energy face comes down to
        // SetFrontActive(false, true, false).
        SetFrontActive(face == DiamondFace, face == EnergyFace, face == AdSkipFace);
        face[AmountLabel].Get<Label>().Text = Words.Times(num);
    }
}

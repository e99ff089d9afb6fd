namespace Crumbtown.Game.Windows.Lottery;

/// <summary>One reward cell of the lottery board.</summary>
public sealed class RotaryCell(Node[] turnEff, Node[] seletEff) : Component
{
    private const float AfterglowSeconds = 0.1f;

    /// <summary>The running light, the mark of a winner, or both.</summary>
    public enum EffType
    {
        turn,
        select,
        all,
    }

    public void ShowEff(EffType type, bool isOn)
    {
        if (type is EffType.turn or EffType.all)
            Array.ForEach(turnEff, effect => effect.Active = isOn);
        if (type is EffType.select or EffType.all)
            Array.ForEach(seletEff, effect => effect.Active = isOn);
    }

    public void HideAllEff() => ShowEff(EffType.all, false);

    public void HideEffAni() => Node.Delay(AfterglowSeconds, () => ShowEff(EffType.turn, false));
}

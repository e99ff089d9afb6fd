namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Spreads the characters of its node's label evenly; the side that the label is aligned to stays in place.</summary>
public sealed class TextSpacing : Component
{
    public float Spacing { get; init; } = 1;

    protected override void OnEnable() => Node.Get<Label>().LetterSpacing = Spacing;

    protected override void OnDisable() => Node.Get<Label>().LetterSpacing = 0;
}

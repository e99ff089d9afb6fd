namespace Crumbtown.Content.Art.People;

/// <summary>
/// What a person wears and carries. Front and back are drawn about the feet, hat and eyewear about the middle of the head, the prop
/// about the paw that holds it. Legs without a colour are bare; sleeves without one match the top.
/// </summary>
internal sealed record Outfit(string Top, string? Legs, string Shoes, string Front, string Hat, string Prop)
{
    public string? Sleeves { get; init; }

    public string Back { get; init; } = "";

    public string Eyewear { get; init; } = "";
}

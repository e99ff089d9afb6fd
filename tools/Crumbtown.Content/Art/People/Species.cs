namespace Crumbtown.Content.Art.People;

/// <summary>
/// What makes the shared body one kind of animal, from back to front: ears behind the head, coat markings along its edge, a mask under
/// the eyes and a muzzle. These are drawn about the middle of the head (92 by 73 units), the tail about its root.
/// </summary>
internal sealed record Species(string Fur, string Ears, string Muzzle, string Tail = "", string Coat = "", string Mask = "")
{
    public string Limbs { get; init; } = Fur;

    public double EyeLevel { get; init; } = 3;
}

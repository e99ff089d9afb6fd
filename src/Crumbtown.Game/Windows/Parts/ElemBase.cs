namespace Crumbtown.Game.Windows.Parts;

/// <summary>The base of a part of a window that wraps one of its nodes.</summary>
public class ElemBase(Node node)
{
    public Node Node { get; } = node;

    public void SetActive(bool active) => Node.Active = active;
}

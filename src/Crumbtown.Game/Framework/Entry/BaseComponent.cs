namespace Crumbtown.Game.Framework.Entry;

/// <summary>The framework's general switches.</summary>
public sealed class BaseComponent : FrameworkComponent
{
    /// <summary>Always off: the game reads built content only, on a developer's machine too.</summary>
    public bool EditorResourceMode => false;
}

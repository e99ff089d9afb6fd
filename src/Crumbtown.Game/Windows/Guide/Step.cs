namespace Crumbtown.Game.Windows.Guide;

/// <summary>One step of a guide: what the mask reveals, and how. Executing it shows its node, which starts the behaviours on it.</summary>
public sealed class Step : Component
{
    private GuideController? _guideController;

    public required string EventName { get; init; }

    /// <summary>What the hole reveals. Without a target the screen stays clear and every click passes.</summary>
    public Node? Target { get; set; }

    /// <summary>Finds a target that the layout cannot name; it is asked again for as long as there is none.</summary>
    public Func<Node?>? FindTarget { get; init; }

    public GuideType GuideType { get; init; }

    /// <summary>The hole starts at this multiple of its size.</summary>
    public float Scale { get; init; } = 1;

    public float ScaleTime { get; init; } = 1;

    public TranslateType TranslateType { get; init; }

    public float TransTime { get; init; } = 1;

    /// <summary>Kept on the middle of the hole: a pointing finger.</summary>
    public Node? TargetPos { get; init; }

    /// <summary>An area whose clicks the mask takes, in place of all those outside the hole.</summary>
    public Node? FullScreenClick { get; init; }

    /// <summary>Seconds from the request to the start.</summary>
    public float DelayTime { get; init; }

    /// <summary>Whether the guide steps aside while a modal window is open, whose buttons the mask might cover.</summary>
    public bool YieldsToWindows { get; init; }

    /// <summary>Runs when the step has been shown.</summary>
    public Action? ExcuteAction { get; init; }

    public void Excute(GuideController guideController)
    {
        _guideController = guideController;
        Reveal(guideController, FindTarget?.Invoke() ?? Target);
        Show();
        ExcuteAction?.Invoke();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnLateUpdate()
    {
        if (_guideController is not { } mask)
            return;
        if (!mask.Target.IsAlive() && FindTarget?.Invoke() is { } found)
            Reveal(mask, found);
        if (mask.Target.IsAlive())
            TargetPos?.ScreenPosition = mask.Node.LocalToScreen(mask.Center);
    }

    private void Reveal(GuideController mask, Node? target)
    {
        mask.Reveal(target, GuideType, FullScreenClick);
        mask.Guide(Scale, ScaleTime, TranslateType, TransTime);
    }
}

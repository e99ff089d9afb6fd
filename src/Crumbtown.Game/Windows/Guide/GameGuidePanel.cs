using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>Holds the guide steps of a scene, as its children, and shows one at a time over the mask.</summary>
public sealed class GameGuidePanel : SingleonMono<GameGuidePanel>
{
    // Above the windows, below the rewards that fly.
    private const int CanvasOrder = UIRoot.Order + 10;

    private GuideController _guideController = null!;
    private Step[] _steps = [];
    private Node _canvas = null!;
    private int _currentStep;
    private Tween? _pending;

    /// <summary>Fires when the last step is left.</summary>
    public Signal OnFinishGuide { get; } = new();

    /// <summary>The canvas that a scene holds to have a guide, with steps made by <see cref="GuideKit.StepNode"/>.</summary>
    public static Node Create(params ReadOnlySpan<Node> steps) => Canvas.OnScreen("GuideCanvas", CanvasOrder)
        .Holding(new Node(nameof(GameGuidePanel), steps).Fill().With(new OpacityGroup(), new GuideController(), new GameGuidePanel()));

    /// <summary>Shows a step after its delay. Ignored while another step is waiting for its own.</summary>
    public void ExecuteStep(int step)
    {
        if (_pending is { IsRunning: true })
            return;
        SetActive(true);
        HideAllSteps();
        if (_steps.ElementAtOrDefault(step) is not { } next)
            return;

        if (next.DelayTime > 0)
            _pending = Node.Delay(next.DelayTime, () => Begin(step));
        else
            Begin(step);
    }

    public void ExecuteStep(string theEventName)
    {
        if (Array.FindIndex(_steps, step => step.EventName == theEventName) is var index and >= 0)
            ExecuteStep(index);
    }

    /// <summary>Leaves the current step, if it has that name. True when it was the last.</summary>
    public bool NextStep(string eventName)
    {
        if (!IsCurrentName(eventName))
            return false;
        if (_currentStep == _steps.Length - 1)
        {
            OnFinishGuide.Trigger();
            return true;
        }

        _guideController.Reveal(null);
        ExecuteStep(_currentStep + 1);
        return false;
    }

    public bool IsCurrentName(string eventName) => _currentStep < _steps.Length && _steps[_currentStep].EventName == eventName;

    /// <summary>Hiding the panel also drops a step that is waiting for its delay.</summary>
    public void SetActive(bool active) => Node.Active = active;

    public void HideCanvas() => _canvas.Active = false;

    public void HideAllSteps()
    {
        foreach (var step in _steps)
            step.Hide();
    }

    /// <summary>Moves the panel to the window root's guide layer. It still ends with its scene.</summary>
    public void MoveOverWindows() => Node.SetParent(UIRoot.Instance.GetPanel(UIGroup.Guide));

    public void ReturnToCanvas() => Node.SetParent(_canvas);

    protected override void OnCreate()
    {
        base.OnCreate();
        _guideController = Node.Get<GuideController>();
        _steps = [.. Node.Children.Select(child => child.TryGet<Step>()).OfType<Step>()];
        _canvas = Node.Parent!;
        new Subscription(EndWithScene).UntilDestroyed(_canvas);
    }

    // The offline reward opens unasked; under the mask it could not be taken.
    protected override void OnLateUpdate()
    {
        var givesWay = GameEntry.UI.IsOpen<GameOffline>()
            || (_steps is [_, ..] && _steps[_currentStep].YieldsToWindows && UIRoot.Instance.HasModal);
        var group = Node.Get<OpacityGroup>();
        (group.Alpha, group.TakesPointer) = (givesWay ? 0 : 1, !givesWay);
    }

    protected override void OnDisable() => _pending?.Kill();

    private void EndWithScene()
    {
        if (Node.Parent != _canvas)
            Node.Destroy();
    }

    private void Begin(int step)
    {
        (_currentStep, _pending) = (step, null);
        _steps[step].Excute(_guideController);
    }
}

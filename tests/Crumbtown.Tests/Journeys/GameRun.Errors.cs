namespace Crumbtown.Tests.Journeys;

// A logged error fails the test, unless the test expects it or ordinary play produces it.
public sealed partial class GameRun
{
    /// <summary>Fragments of the error lines that the game writes in ordinary play.</summary>
    private static readonly string[] OrdinaryErrors =
        ["当前没有人物解锁进度", "] angel:", "] index:", "找不到保存文件", "OnItemDetach:", "抽奖得", "超过人物等待解锁上限"];

    private readonly List<string> errors = [];
    private string? expectedError;

    /// <summary>Runs an action that must log an error containing the fragment.</summary>
    public void ExpectError(string fragment, Action action)
    {
        FailOnErrors();
        errors.Clear();
        expectedError = fragment;
        Play(action);
        expectedError = null;
        Assert.Contains(errors, error => error.Contains(fragment, StringComparison.Ordinal));
    }

    /// <summary>Runs an action that must log an error, whatever its words: the test checks what the game did instead.</summary>
    public void ExpectError(Action action) => ExpectError("", action);

    private void Play(Action action)
    {
        action();
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        foreach (var error in Host.TakeErrors())
        {
            if (expectedError != null && error.Contains(expectedError, StringComparison.Ordinal))
                errors.Add(error);
            else if (!OrdinaryErrors.Any(fragment => error.Contains(fragment, StringComparison.Ordinal)))
                Assert.Fail($"The game logged an error: {error}");
        }
    }
}

namespace Crumbtown.Engine.Architecture;

/// <summary>One change to the models.</summary>
public abstract class AbstractCommand : Participant
{
    public void Execute() => OnExecute();

    protected abstract void OnExecute();
}

/// <summary>One change to the models, with an answer.</summary>
public abstract class AbstractCommand<TResult> : Participant
{
    public TResult Execute() => OnExecute();

    protected abstract TResult OnExecute();
}

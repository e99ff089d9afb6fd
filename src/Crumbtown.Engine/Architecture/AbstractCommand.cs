namespace Crumbtown.Engine.Architecture;

/// <summary>One change to the models.</summary>
public abstract class AbstractCommand : Participant
{
    internal void Execute() => OnExecute();

    protected abstract void OnExecute();
}

/// <summary>One change to the models, with an answer.</summary>
public abstract class AbstractCommand<TResult> : Participant
{
    internal TResult Execute() => OnExecute();

    protected abstract TResult OnExecute();
}

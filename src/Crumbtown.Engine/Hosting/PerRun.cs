namespace Crumbtown.Engine.Hosting;

/// <summary>
/// A static value that lasts for one run of the game, so that nothing leaks from a run into the next or into one beside it.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    /// <summary>A value that begins each run as its type's default.</summary>
    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get
        {
            var values = App.Current.RunValues;
            if (!values.TryGetValue(this, out var value))
                values[this] = value = create();
            return (T)value!;
        }
        set => App.Current.RunValues[this] = value;
    }
}

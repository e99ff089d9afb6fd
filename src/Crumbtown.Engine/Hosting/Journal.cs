namespace Crumbtown.Engine.Hosting;

/// <summary>Keeps the log of a run: the latest entries in memory, and all of them in a file in the data folder.</summary>
public sealed class Journal(Host host)
{
    private const int KeptEntries = 200;

    private readonly BoundedFile _file = new(Path.Combine(host.DataFolder, "game.log"));
    private readonly Queue<LogEntry> _recent = new();

    public event Action<LogEntry>? Written;

    public LogLevel Level { get; set; } = LogLevel.Warning;

    public IReadOnlyCollection<LogEntry> Recent => _recent;

    public void Write(LogEntry entry)
    {
        if (entry.Level < Level)
            return;
        if (_recent.Count == KeptEntries)
            _recent.Dequeue();
        _recent.Enqueue(entry);
        _file.AppendLine($"{host.Time.GetLocalNow():s} {entry.Level}: {entry.Text}");
        Written?.Invoke(entry);
    }
}

namespace Crumbtown.Game.Framework.Windows;

/// <summary>Something that the window manager shows and hides. It cannot be shown before its first opening.</summary>
public abstract class UIBase : Component
{
    private bool _visible;

    public bool IsOnInit { get; private set; }

    public bool Available { get; private set; }

    /// <summary>Counts the openings, so that something late can tell whether the one it belongs to is still the latest.</summary>
    public int Opening { get; private set; }

    public string Name { get => Node.Name; set => Node.Name = value; }

    public bool Visible
    {
        get => Available && _visible;
        set
        {
            if (!Available)
            {
                Log.Info($"UI form '{Name}' is not available.");
            }
            else if (_visible != value)
            {
                _visible = value;
                InternalSetVisible(value);
            }
        }
    }

    public virtual void OnInit() => IsOnInit = true;

    /// <summary>Runs at every opening. An override calls the base first and then unpacks its arguments.</summary>
    public virtual void OnOpen(object[] args)
    {
        Opening++;
        Available = true;
        Visible = true;
    }

    public virtual void OnClose(bool isShutdown, object? userData)
    {
        Visible = false;
        Available = false;
    }

    public virtual void OnRecycle()
    {
    }

    protected virtual void InternalSetVisible(bool visible) => Node.Active = visible;
}

namespace Crumbtown.Game.Framework.Entry;

/// <summary>The messenger's trace switches. A developer turns them on while hunting an event.</summary>
public static class FrameWorkDefine
{
    private static readonly PerRun<bool> MessageLog = new();
    private static readonly PerRun<bool> OpenLog = new();

    /// <summary>Traces broadcasts without arguments.</summary>
    public static bool IsOpenMessageLog { get => MessageLog.Value; set => MessageLog.Value = value; }

    /// <summary>Traces broadcasts with arguments.</summary>
    public static bool IsOpenLog { get => OpenLog.Value; set => OpenLog.Value = value; }
}

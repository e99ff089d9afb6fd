namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>The kinds of vibration. A desktop has nothing to shake.</summary>
public static class VibrationEffect
{
    public const int DefaultAmplitude = -1;
    public const int EffectClick = 0;
    public const int EffectDoubleClick = 1;
    public const int EffectTick = 2;
    public const int EffectHeavyClick = 5;

    public static void TriggerVibration()
    {
    }
}

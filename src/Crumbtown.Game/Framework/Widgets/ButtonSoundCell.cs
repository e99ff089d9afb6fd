using Crumbtown.Game.Config;

namespace Crumbtown.Game.Framework.Widgets;

/// <summary>The sound of one pointer action on a button.</summary>
public sealed record ButtonSoundCell(
    ButtonSoundType ButtonSoundType, SoundName ButtonUISoundName, ButtonSoundAssetType ButtonSoundAssetType = ButtonSoundAssetType.Hotfix)
{
    /// <summary>What a click sounds like unless a button says otherwise.</summary>
    public static ButtonSoundCell Click { get; } = new(ButtonSoundType.Click, SoundName.UiClickButton);
}

/// <summary>The pointer actions that can have a sound.</summary>
public enum ButtonSoundType
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    Drag,
}

/// <summary>Whether a sound belongs to the game or to the launcher.</summary>
public enum ButtonSoundAssetType
{
    Hotfix,
    Native,
}

using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>The settings: sound, and vibration, which a computer keeps but cannot use.</summary>
public sealed partial class GameSetting : DialogWindow
{
    private Node m_Trans_SoundToggle = null!;
    private UIButtonSuper m_Btn_Sound = null!;
    private Node m_Trans_ShakeToggle = null!;
    private UIButtonSuper m_Btn_Shake = null!;
    private Image m_Img_Sound = null!;
    private Image m_Img_Shake = null!;

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    /// <summary>A setting's "Select" is its look when it is off.</summary>
    public static void UpdateState(Node toggle, bool isOn) => Kit.ShowSelected(toggle, !isOn);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Sound.Clicked += Btn_SoundEvent;
        m_Btn_Shake.Clicked += Btn_ShakeEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        ShowStates();
    }

    /// <summary>Codes are redeemed in <see cref="UIGameMore"/>; this window's code field is hidden and does nothing.</summary>
    public void Btn_ChangeEvent()
    {
    }

    private void Btn_SoundEvent()
    {
        Hub.SetVoice(!Hub.IsVoiceState);
        ShowStates();
    }

    private void Btn_ShakeEvent()
    {
        Hub.SetShark(!Hub.IsSharkeState);
        ShowStates();
    }

    private void ShowStates()
    {
        UpdateState(m_Trans_SoundToggle, Hub.IsVoiceState);
        UpdateState(m_Trans_ShakeToggle, Hub.IsSharkeState);
        m_Img_Sound.Sprite = Sprite.Get(Hub.IsVoiceState ? SpriteKey.Icons.SoundOn : SpriteKey.Icons.SoundOff);
        m_Img_Shake.Sprite = Sprite.Get(Hub.IsSharkeState ? SpriteKey.Icons.Vibration : SpriteKey.Icons.VibrationOff);
    }
}

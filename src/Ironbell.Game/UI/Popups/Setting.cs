using Ironbell.Services;
using Ironbell.UI.Audio;

namespace Ironbell.UI.Popups;

/// <summary>The settings: music and sounds on or off, and the restoring of purchases.</summary>
public sealed class Setting : Component
{
    /// <summary>Until the switches show the stored settings, their changes are not the player's.</summary>
    private bool _isStart;

    public required Toggle MusicToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public void OnMusicToggle(bool isOn)
    {
        if (_isStart)
        {
            AudioManager.GetInstance().SetMusicSetting(isOn);
        }
    }

    public void OnSoundToggle(bool isOn)
    {
        if (_isStart)
        {
            AudioManager.GetInstance().SetSoundSetting(isOn);
        }
    }

    public void OnRestoreClick() => NativeBridgeManager.PurchaseRestore();

    protected override void OnStart()
    {
        MusicToggle.IsOn = AudioManager.GetInstance().IsMusicOn;
        SoundToggle.IsOn = AudioManager.GetInstance().IsSoundOn;
        _isStart = true;
    }
}

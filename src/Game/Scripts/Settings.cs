using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>The settings screen: the effects-volume slider; the resets are in the other half of this class.</summary>
public sealed partial class Settings : Component
{
    public Slider? SFXVolumeSlider;

    protected override void OnFirstActivate()
    {
        fullResetPromptGO?.SetActive(false);
        var prefs = GameServices.Prefs(Scene);
        if (!prefs.HasKey(AudioManager.VolumeKey))
        {
            prefs.SetFloat(AudioManager.VolumeKey, AudioManager.DefaultVolume);
        }

        if (SFXVolumeSlider is not null)
        {
            SFXVolumeSlider.SetValueWithoutNotify(prefs.GetFloat(AudioManager.VolumeKey));
        }
    }

    /// <summary>The slider's value-changed entry: stores and applies the volume.</summary>
    public void SetSFXVolume(float volume)
    {
        GameServices.Prefs(Scene).SetFloat(AudioManager.VolumeKey, volume);
        ServerLocator.InstanceOf(Scene)?.AudioManager?.UpdateVolume(volume);
    }
}

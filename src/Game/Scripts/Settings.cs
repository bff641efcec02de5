using System.Globalization;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The settings screen: the effects volume (its value shown, a test sound when the slider is let
/// go), text size, message speed and reduced motion. Each is stored at once and takes effect at
/// once. The resets are in the other half of this class.
/// </summary>
public sealed partial class Settings : Component
{
    public const string TestSound = "msg";

    public Slider? SFXVolumeSlider;
    public Label? volumeValue;

    /// <summary>The three steps' buttons of text size and of message speed, in step order.</summary>
    public Image[] textSizeButtons = [];
    public Image[] speedButtons = [];
    public Toggle? reducedMotionToggle;
    public TextSizer? textSizer;
    public Color chosenColor = Color.White;
    public Color otherColor = Color.White;
    public Color chosenTextColor = Color.White;
    public Color otherTextColor = Color.Black;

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

        reducedMotionToggle?.SetIsOnWithoutNotify(PlayerOptions.ReducedMotion(Scene));
        ShowChoices();
    }

    /// <summary>The slider's value-changed entry: stores and applies the volume.</summary>
    public void SetSFXVolume(float volume)
    {
        GameServices.Prefs(Scene).SetFloat(AudioManager.VolumeKey, volume);
        ServerLocator.InstanceOf(Scene)?.AudioManager?.UpdateVolume(volume);
        ShowVolume(volume);
    }

    /// <summary>The slider's release: a short sound at the volume just set.</summary>
    public void PlayTestSound(float volume) => ServerLocator.InstanceOf(Scene)?.AudioManager?.Play(TestSound, 1f);

    public void SetTextSize(int step)
    {
        GameServices.Prefs(Scene).SetInt(PlayerOptions.TextSizeKey, Math.Clamp(step, 0, 2));
        textSizer?.Apply();
        ShowChoices();
    }

    public void SetMessageSpeed(int step)
    {
        GameServices.Prefs(Scene).SetInt(PlayerOptions.MessageSpeedKey, Math.Clamp(step, 0, 2));
        ShowChoices();
    }

    public void SetReducedMotion(bool on)
    {
        GameServices.Prefs(Scene).SetInt(PlayerOptions.ReducedMotionKey, on ? 1 : 0);
    }

    private void ShowChoices()
    {
        Highlight(textSizeButtons, PlayerOptions.TextSize(Scene));
        Highlight(speedButtons, PlayerOptions.MessageSpeed(Scene));
        ShowVolume(SFXVolumeSlider?.Value ?? GameServices.Prefs(Scene).GetFloat(AudioManager.VolumeKey));
    }

    private void ShowVolume(float volume)
    {
        volumeValue?.Text = Math.Round(volume * 100).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void Highlight(Image[] buttons, int chosen)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Color = i == chosen ? chosenColor : otherColor;
            buttons[i].View.GetComponentInChildren<Label>()?.Color = i == chosen ? chosenTextColor : otherTextColor;
        }
    }
}

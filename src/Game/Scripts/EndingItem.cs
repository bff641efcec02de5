using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// One tile of the endings screen: unlocked exactly when its progress node is lit. The ending's
/// name and picture stay in the tile; a locked tile only covers them.
/// </summary>
public sealed class EndingItem : Component
{
    public const string LockedName = "???";

    public ProgNode? edNode;
    public Label? EndingNameField;
    public View? Cover;
    public Image? EndingPic;
    public Image? EndingBGImage;
    public Color UnlockedColor;
    public Picture? UnlockedSprite;
    public string UnlockedEndingName = string.Empty;
    public Picture? LockedSprite;
    public Color LockedColor = new(0.2784314f, 0.29411766f, 0.33333334f, 1f);

    /// <summary>The name's colour on the locked tile: light, so the "???" reads on the dark tile.</summary>
    public Color LockedNameColor = new(0.9f, 0.91f, 0.93f, 1f);

    private Color _unlockedNameColor;

    private bool _shownUnlocked;

    protected override void OnCreate()
    {
        UnlockedSprite = EndingPic?.Picture;
        UnlockedEndingName = EndingNameField?.Text ?? string.Empty;
        UnlockedColor = EndingBGImage?.Color ?? Color.White;
        _unlockedNameColor = EndingNameField?.Color ?? Color.Black;
    }

    public void SetEnding()
    {
        var unlocked = edNode?.isOn == true;
        var vorn = ServerLocator.InstanceOf(Scene)?.VornManager;
        if (unlocked && !_shownUnlocked && vorn?.RebuildingAtStart != true)
        {
            var index = Array.IndexOf(vorn?.serializedEndingItems ?? [], this);
            PhoneObservers.Of(Scene).OnEnding(index, UnlockedEndingName);
        }

        _shownUnlocked = unlocked;
        Cover?.SetActive(!unlocked);
        if (EndingNameField is not null)
        {
            EndingNameField.Text = unlocked ? UnlockedEndingName : LockedName;
            EndingNameField.Color = unlocked ? _unlockedNameColor : LockedNameColor;
        }

        if (EndingBGImage is not null)
        {
            EndingBGImage.Color = unlocked ? UnlockedColor : LockedColor;
        }
    }

    /// <summary>Announces this tile's ending and refreshes it.</summary>
    public void UnlockEnding()
    {
        PopupMessage.CreateEnding(Scene, UnlockedSprite, UnlockedEndingName);
        SetEnding();
    }
}

using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The heroine screen around the cards: each time it opens the cards are refreshed (the four
/// heroines, or the Halloween night alone), the strip is measured again and the page dots follow
/// the selected card. A card prompt left open closes with the screen.
/// </summary>
public sealed class HeroineScreen : Component
{
    public static readonly Color DotOn = PhoneLook.Accent;
    public static readonly Color DotOff = Color.FromBytes(196, 201, 212);

    public VornManager? vorn;
    public SwipeSnap? strip;
    public List<Image> dots = [];
    public List<View> cardPrompts = [];
    public View? halloweenPill;
    public View? everyonePill;
    public Label? galleryTitle;

    /// <summary>True while the Halloween card is shown alone.</summary>
    public bool halloweenShown;

    protected override void OnCreate() => strip?.TabSelected.Add(ShowDot);

    protected override void OnActivate() => Show(halloweenShown);

    /// <summary>Refreshes the cards: the Halloween night alone, or the four heroines.</summary>
    public void Show(bool halloween)
    {
        halloweenShown = halloween;
        if (halloween)
        {
            vorn?.OnHALLOWEENSim();
        }
        else
        {
            vorn?.OnEnableSim();
        }

        foreach (var prompt in cardPrompts)
        {
            prompt.SetActive(false);
        }

        halloweenPill?.SetActive(!halloween);
        everyonePill?.SetActive(halloween);
        if (strip is null)
        {
            return;
        }

        strip.RecalculatePivot();
        var count = strip.ItemPositions.Count;
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].View.SetActive(i < count && count > 1);
        }

        strip.SelectTab(Math.Min(strip.SelectedTabIndex, Math.Max(count - 1, 0)));
        ShowDot(strip.SelectedTabIndex);
    }

    /// <summary>Opens one heroine's gallery over the cards.</summary>
    public void OpenGallery(string heroine, string displayName)
    {
        vorn?.LoadGalleryItems(heroine);
        galleryTitle?.Text = displayName;
        vorn?.VornGalleryGO?.SetActive(true);
    }

    private void ShowDot(int index)
    {
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Color = i == index ? DotOn : DotOff;
        }
    }
}

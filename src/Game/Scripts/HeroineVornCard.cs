using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// One heroine's card: one of her pictures (more become available as more of her gallery is
/// unlocked), her gallery counter, and the route button that begins or switches to her route
/// (an "assignment"), or says, greyed, why it cannot.
/// </summary>
public sealed class HeroineVornCard : Component
{
    public const string StartPromptText = "Begin this assignment from its first day?";
    public const string SwitchPromptText = "Switch to this assignment? Where you are now stays saved.";

    public string route = string.Empty;
    public Image? VornImage;
    public Picture[]? VornSprites;
    public int VornSpriteUnlockCounter;
    public int VornSpriteIterator;
    public View? IterateSpriteButton;
    public Label? GalleryUnlockCounter1;
    public Label? GalleryUnlockCounter2;
    public Button? routeActivationButton;
    public Label? routeActivationButtonText;
    public int buttonMode;
    public View? VornRouteStartButtonPrompt;
    public Button? PromptButton;
    public ProgNode? StartingNode;
    public Color StartButtonActiveColor = Color.FromBytes(118, 150, 183);
    public Color StartButtonInactiveColor = Color.FromBytes(45, 72, 100);
    public Color StartButtonLabelColor = Color.FromBytes(255, 255, 255);
    public string StartAssignmentLabel = "Begin assignment";
    public string CurrentAssignmentLabel = "Current assignment";
    public string SwitchAssignmentLabel = "Switch assignment";
    public string CompleteAssignmentLabel = "Assigment complete!";
    public string CompleteTutorialLabel = "Complete tutorial";

    /// <summary>The caption of a card whose route has no script in this content.</summary>
    public string ComingSoonLabel = "Coming soon";

    /// <summary>The prompt's question; set by the scene, filled when the prompt is toggled.</summary>
    public Label? PromptTextField;

    /// <summary>The caption the route button shows now.</summary>
    public string Caption => routeActivationButtonText?.Text ?? string.Empty;

    /// <summary>Whether the route button can be pressed now.</summary>
    public bool CanBePressed => routeActivationButton?.Interactable == true;

    public void SetHeroineVornGalleryInfo(string galleryUnlockString, float unlockPercentage)
    {
        if (routeActivationButton?.View.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
        {
            caption.Color = StartButtonLabelColor;
        }

        SetRouteActivationButton();
        GalleryUnlockCounter1?.Text = galleryUnlockString;
        GalleryUnlockCounter2?.Text = galleryUnlockString;

        var n = VornSprites?.Length ?? 0;
        var k = 0;
        if (n > 1)
        {
            var fraction = float.IsNaN(unlockPercentage) ? 0f : Math.Clamp(unlockPercentage, 0f, 1f);
            k = Math.Min((int)MathF.Floor(fraction * n), n - 1);
            VornImage?.Picture = VornSprites![k];
        }
        else if (n == 1)
        {
            VornImage?.Picture = VornSprites![0];
        }
        else
        {
            Log.Error("[HeroineVornCard] No sprites assigned for " + View.Name);
        }

        VornSpriteUnlockCounter = k;
        VornSpriteIterator = k;
        IterateSpriteButton?.SetActive(k > 0);
    }

    public void SetRouteActivationButton()
    {
        var prefs = GameServices.Prefs(Scene);
        var manager = ServerLocator.InstanceOf(Scene)?.ChatManager;
        if (prefs.GetInt(ChatManager.TutorialKey) != 0)
        {
            SetButton(CompleteTutorialLabel, false);
        }
        else if (manager?.routeDictionary.ContainsKey(route) != true)
        {
            SetButton(ComingSoonLabel, false);
        }
        else if (prefs.GetString(ChatManager.CurrentRouteKey) == route)
        {
            SetButton(CurrentAssignmentLabel, false);
        }
        else if (manager!.CheckIfStoryEnded(route))
        {
            SetButton(CompleteAssignmentLabel, false);
        }
        else if (prefs.HasKey(route))
        {
            SetButton(SwitchAssignmentLabel, true);
            buttonMode = 1;
        }
        else
        {
            SetButton(StartAssignmentLabel, true);
            buttonMode = 0;
        }
    }

    public void IterateSprite()
    {
        VornSpriteIterator = VornSpriteUnlockCounter < VornSpriteIterator + 1 ? 0 : VornSpriteIterator + 1;
        if (VornSprites is { Length: > 0 } sprites && VornSpriteIterator < sprites.Length)
        {
            VornImage?.Picture = sprites[VornSpriteIterator];
        }
    }

    public void RouteActivationButton()
    {
        if (VornRouteStartButtonPrompt is not null)
        {
            VornRouteStartButtonPrompt.SetActive(!VornRouteStartButtonPrompt.ActiveSelf);
        }

        PromptTextField?.Text = buttonMode == 0 ? StartPromptText : SwitchPromptText;
        if (PromptButton is null)
        {
            return;
        }

        PromptButton.onClick.RemoveAll();
        PromptButton.onClick.Add(() => VornRouteStartButtonPrompt?.SetActive(false));
        PromptButton.onClick.Add(buttonMode == 0 ? StartHeroineRoute : SwitchToHeroineRoute);
    }

    public void StartHeroineRoute()
    {
        StartingNode?.SetSaveState();
        ServerLocator.InstanceOf(Scene)?.HPManager?.HomeButton();
    }

    public void SwitchToHeroineRoute()
    {
        var locator = ServerLocator.InstanceOf(Scene);
        CurrentRoute.Store(Scene, route);
        locator?.ActivePopup?.RemovePopup();
        locator?.ChatManager?.SetContactList(true);
        locator?.HPManager?.HomeButton();
    }

    private void SetButton(string caption, bool pressable)
    {
        routeActivationButtonText?.Text = caption;
        if (routeActivationButton is null)
        {
            return;
        }

        routeActivationButton.Interactable = pressable;
        routeActivationButton.GetComponent<Image>()?.Color = pressable ? StartButtonActiveColor : StartButtonInactiveColor;
    }
}

using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Headless;

/// <summary>
/// Presses the controls a player presses for a checkpoint jump, a card's route button, and the
/// resets, in the headless phone: each opens its app first, and a control that a player could
/// not press (a dark node, a greyed button) is one error line and changes nothing.
/// </summary>
public static class PhoneControls
{
    /// <summary>A lit node and the prompt's Restart.</summary>
    public static bool Jump(PhoneScene phone, string checkpoint)
    {
        var node = phone.Vorn.progNodeList.FirstOrDefault(n => n.knotPath == checkpoint);
        if (node is null)
        {
            Log.Error("No progress node for checkpoint " + checkpoint);
            return false;
        }

        if (!HasApp(phone, PhoneSceneBuilder.ProgressApp))
        {
            return false;
        }

        if (!ShowNode(phone, node) || !Press(node.GetComponent<Button>()))
        {
            Log.Error("Checkpoint " + checkpoint + " is not reached yet: its node cannot be pressed");
            return false;
        }

        return Press(phone.Vorn.nodeJumpPrompt?.ConfirmButton);
    }

    /// <summary>Opens the progress screen on the node's chart and asks for its prompt, as a player would.</summary>
    public static bool ShowNode(PhoneScene phone, ProgNode node, bool stepFrame = true)
    {
        OpenApp(phone, PhoneSceneBuilder.ProgressApp, stepFrame);
        var chart = node.View.Parent;
        if (chart is not null && phone.Vorn.ProgScreenGO?.GetComponent<ChartTabs>() is { } tabs && tabs.Tabs.Any(t => ReferenceEquals(t.Chart, chart)))
        {
            tabs.Select(chart);
        }

        return node.isOn;
    }

    /// <summary>A card's route button and its prompt's confirmation.</summary>
    public static bool Begin(PhoneScene phone, string heroine)
    {
        var index = Array.IndexOf(VornManager.HeroineNames, heroine);
        if (index < 0 || index >= phone.Vorn.HeroineCards.Count)
        {
            Log.Error("No heroine named " + heroine + " (" + string.Join(", ", VornManager.HeroineNames) + ")");
            return false;
        }

        if (!HasApp(phone, PhoneSceneBuilder.HeroinesApp))
        {
            return false;
        }

        var card = ShowCard(phone, index);
        if (!Press(card.routeActivationButton))
        {
            Log.Error("The " + heroine + " card's button is greyed: " + card.Caption);
            return false;
        }

        return Press(card.PromptButton);
    }

    /// <summary>Opens the heroine screen on one card (the Halloween night behind its pill).</summary>
    public static HeroineVornCard ShowCard(PhoneScene phone, int index, bool stepFrame = true)
    {
        OpenApp(phone, PhoneSceneBuilder.HeroinesApp, stepFrame);
        var screen = phone.Scene.Root.GetComponentInChildren<HeroineScreen>(includeInactive: true);
        var halloween = index == VornManager.HalloweenCard;
        if (screen is not null)
        {
            if (screen.halloweenShown != halloween || !screen.IsActive)
            {
                screen.Show(halloween);
            }

            var tab = halloween ? 0 : index > VornManager.HalloweenCard ? index - 1 : index;
            screen.strip?.SelectTab(tab);
        }
        else if (halloween)
        {
            phone.Vorn.OnHALLOWEENSim();
        }
        else
        {
            phone.Vorn.OnEnableSim();
        }

        return phone.Vorn.HeroineCards[index];
    }

    /// <summary>The reset a checkpoint jump runs first, for one route.</summary>
    public static bool ResetRoute(PhoneScene phone, string route)
    {
        if (Settings.ChatsOf(route.Trim(), phone.ChatManager) is null)
        {
            Log.Error("No route " + route + " to reset");
            return false;
        }

        phone.Settings.ResetRoute(route);
        return true;
    }

    /// <summary>The settings screen's reset control and its prompt's confirmation.</summary>
    public static bool FullReset(PhoneScene phone)
    {
        if (!HasApp(phone, PhoneSceneBuilder.SettingsApp))
        {
            return false;
        }

        OpenApp(phone, PhoneSceneBuilder.SettingsApp);
        return Press(phone.Settings.fullResetButton) && Press(phone.Settings.fullResetConfirm);
    }

    /// <summary>
    /// Switches an app on as its icon does, and lets one frame show it before anything in it is
    /// pressed (not from inside a frame: <paramref name="stepFrame"/> false).
    /// </summary>
    public static void OpenApp(PhoneScene phone, string app, bool stepFrame = true)
    {
        if (phone.AppToggles.TryGetValue(app, out var toggle) && !toggle.IsOn)
        {
            toggle.IsOn = true;
            if (stepFrame)
            {
                phone.Scene.Step(PhoneBot.Frame);
            }
        }
    }

    private static bool HasApp(PhoneScene phone, string app)
    {
        if (phone.AppToggles.ContainsKey(app))
        {
            return true;
        }

        Log.Error("This content has no " + app + " app, so its controls cannot be pressed");
        return false;
    }

    /// <summary>Presses a control as a pointer would: only when it is shown, takes input and is interactable.</summary>
    public static bool Press(Button? button)
    {
        if (button is null || !button.IsActive || !button.IsInteractable() || !FadeGroup.ReceivesInput(button.View))
        {
            return false;
        }

        button.Press();
        return true;
    }
}

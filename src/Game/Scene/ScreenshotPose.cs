using System.Globalization;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.CommandLine;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scene;

/// <summary>
/// A tool for screenshots and look checks, never part of play: puts the phone into a state from
/// the command line. <c>--autoplay N</c> plays as a patient player for N actions (send, shoot,
/// choose), then leaves the phone as it stands; run it with the headless host to fill a data
/// directory fast. <c>--open-app NAME</c>, <c>--open-chat NAME</c> and <c>--show lock|popup|photo</c>
/// open an app, a chat, the lock screen, a sample message popup, the first unlocked photo full screen,
/// the jump prompt of the last lit node, the heroine cards mid-swipe, Rachel's gallery or the
/// full reset's prompt on the first frame.
/// </summary>
public sealed class ScreenshotPose : Component
{
    public const string AutoplayOption = "--autoplay";
    public const string OpenAppOption = "--open-app";
    public const string OpenChatOption = "--open-chat";
    public const string ShowOption = "--show";

    /// <summary>The options that take a value, for hosts that check their command line.</summary>
    public static readonly string[] Options = [AutoplayOption, OpenAppOption, OpenChatOption, ShowOption];

    private bool _posed;
    private Action? _next;

    public PhoneScene? Phone { get; set; }

    public int Autoplay { get; set; }

    public string? OpenApp { get; set; }

    public string? OpenChat { get; set; }

    public string? Show { get; set; }

    public int ActionsTaken { get; private set; }

    /// <summary>Adds a pose to <paramref name="phone"/> when the command line asks for one.</summary>
    public static ScreenshotPose? AddTo(PhoneScene phone, ParsedArguments args)
    {
        var autoplay = args.Value(AutoplayOption);
        var openApp = args.Value(OpenAppOption);
        var openChat = args.Value(OpenChatOption);
        var show = args.Value(ShowOption);
        if (autoplay is null && openApp is null && openChat is null && show is null)
        {
            return null;
        }

        var pose = phone.Scene.CreateView("ScreenshotPose", phone.Scene.Root).AddComponent<ScreenshotPose>();
        pose.Phone = phone;
        pose.OpenApp = openApp;
        pose.OpenChat = openChat;
        pose.Show = show;
        if (autoplay is not null)
        {
            if (int.TryParse(autoplay, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                pose.Autoplay = n;
            }
            else
            {
                Log.Error($"Option {AutoplayOption} needs a whole number, got: {autoplay}");
            }
        }

        return pose;
    }

    protected override void OnFrame()
    {
        if (Phone is null)
        {
            return;
        }

        if (_next is { } next)
        {
            _next = null;
            next();
        }

        if (!_posed)
        {
            _posed = true;
            Pose(Phone);
        }

        if (ActionsTaken < Autoplay)
        {
            Act(Phone);
        }
    }

    private void Pose(PhoneScene phone)
    {
        if (OpenApp is not null)
        {
            if (phone.AppToggles.TryGetValue(OpenApp, out var toggle))
            {
                toggle.IsOn = true;
            }
            else
            {
                Log.Error($"No app named {OpenApp}");
            }
        }

        if (OpenChat is not null)
        {
            if (phone.Chats.TryGetValue(OpenChat, out var chat))
            {
                chat.CallFromContactList();
            }
            else
            {
                Log.Error($"No chat named {OpenChat}");
            }
        }

        switch (Show)
        {
            case null:
                break;
            case "lock":
                phone.LockScreen.View.SetActive(true);
                if (phone.LockScreen.Day is { } day)
                {
                    day.Text = "Monday";
                }

                break;
            case "popup":
                var first = phone.Chats.Values.FirstOrDefault(c => c.View.ActiveInTree && c.ContactName is not null);
                if (first is not null)
                {
                    PopupMessage.Create(first, first.ContactPic?.Picture, first.ContactName!.Text, "Are you still there? I have something to show you 📷");
                }

                break;
            case "photo":
                var photo = phone.Pack.Gallery.Values.SelectMany(list => list).FirstOrDefault(item => item.unlockStatus)
                    ?? phone.Pack.Gallery.Values.SelectMany(list => list).FirstOrDefault();
                if (photo is not null)
                {
                    FullScreenPhoto.Open(phone.Locator, photo);
                }

                break;
            case "jump":
                var current = CurrentRoute.Of(phone.Scene);
                if ((phone.Vorn.progNodeList.LastOrDefault(n => n.isOn && n.route == current) ?? phone.Vorn.progNodeList.LastOrDefault(n => n.isOn)) is { } node && Headless.PhoneControls.ShowNode(phone, node, stepFrame: false))
                {
                    node.CallPrompt();
                }

                break;
            case "swipe":
                Headless.PhoneControls.ShowCard(phone, 0, stepFrame: false);
                if (phone.Scene.Root.GetComponentInChildren<HeroineScreen>()?.strip is { scrollRect: { } strip } snap)
                {
                    // A finger held a little past the first card.
                    snap.isDragging = true;
                    strip.HorizontalNormalizedPosition = 0.14f;
                }

                break;
            case "heroine-gallery":
                Headless.PhoneControls.ShowCard(phone, 0, stepFrame: false);
                phone.Scene.Root.GetComponentInChildren<HeroineScreen>()?.OpenGallery("rachel", "Rachel");
                break;
            case "reset":
                // Pressed on the next frame: the screen's first activation hides the prompt.
                Headless.PhoneControls.OpenApp(phone, PhoneSceneBuilder.SettingsApp, stepFrame: false);
                _next = () => phone.Settings.fullResetButton?.Press();
                break;
            default:
                Log.Error($"Option {ShowOption} takes lock, popup, photo, jump, swipe, heroine-gallery or reset, got: {Show}");
                break;
        }
    }

    // The same moves as the headless player's bot, always taking the first reply.
    private void Act(PhoneScene phone)
    {
        _bot ??= new PhoneBot(phone, Enumerable.Repeat(0, Math.Max(Autoplay, 0)));
        if (_bot.Act())
        {
            ActionsTaken++;
        }
    }

    private PhoneBot? _bot;
}

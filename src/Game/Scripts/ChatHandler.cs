using System.Numerics;
using ChatPhone.Game.History;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// One chat window of the messenger. The active window takes each story line from the story
/// controller, acts on its tags in order, prints it after its typing delay, offers the two choices
/// at a branch and takes the player's actions (send, hurry, fast-forward, choose). This half holds
/// the window's state, opening, the tags, the choices and the input; printing and the rebuild from
/// the log are in the other halves.
/// </summary>
public sealed partial class ChatHandler : Component
{
    public const string SPEAKER_TAG = PhoneTags.Speaker;
    public const string IMAGE_TAG = PhoneTags.Image;
    public const string CHAT_TAG = PhoneTags.Chat;
    public const string TUTORIAL_TAG = PhoneTags.Tutorial;
    public const string CONTACT_TAG = PhoneTags.Contact;
    public const string DAYSKIP_TAG = PhoneTags.DaySkip;
    public const string TIMESKIP_TAG = PhoneTags.TimeSkip;
    public const string ENDING_TAG = PhoneTags.Ending;
    public const string PROGRESS_SAVE_TAG = PhoneTags.Progress;

    public const string IdleInputText = "Message";
    public const string PendingPhotoText = "image.png";
    public const string PhotoPreviewText = ChatLogRebuild.PhotoPreview;

    public bool CurrentlyDisplayed;
    public bool SkipBlocked;
    public string chatName = string.Empty;
    public string routeName = string.Empty;

    /// <summary>Other routes whose lines may appear here (the tutorial's chat hosts a later route).</summary>
    public string[] alsoRoutes = [];
    public bool skipActive;
    public bool choiceMenuIsOn;
    public PhoneCamera? cam;
    public View? ChatWindow;
    public Label? InputField;
    public View? typingIndicator;
    public View? ChoiceUI;
    public Label? Choice1;
    public Label? Choice2;
    public Image? CamButtonImage;
    public Image? CamShade;
    public View? Viewport;
    public ScrollView? scrlRect;
    public Vector2 viewportBaseSizeDelta = new(0, -143);
    public Vector2 viewportChoiceSizeDelta = new(0, -200);
    public Color camButtonColor;
    public Image? TopBarContactPic;
    public Label? TopBarContactName;
    public AppAnimation? MessangerAnimationComponent;
    public Label? lastMessage;

    /// <summary>When the newest message shown live came; its contact row takes it (and clears it) the next frame.</summary>
    public MessageStamp? newestStamp;
    public Label? ContactName;
    public Image? ContactPic;
    public bool inputEnabled;
    public int typeOfInput;
    public View? msgTemplate;
    public View? mcMsgTemplate;
    public View? timePassedTemplate;
    public View? photoTemplate;
    public View? mcPhotoTemplate;
    public StoryRuntime? currentStory;
    public string currentLine = string.Empty;
    public SequenceHandle? TypingReference;
    public SequenceHandle? SendingPhotoReference;
    public SequenceHandle? PauseDelayReference;
    public Color UIgrey = new(0.42745098f, 0.49803922f, 0.56078434f, 1f);
    public GalleryItemSO? photoBuffer;

    // Who the running typing or photo sequence prints for, so hurrying it keeps the bubble's side.
    private int _outputSpeaker = 1;

    public GalleryManager? gMan { get; private set; }

    public ChatManager? chMan { get; private set; }

    public BacklogManager? baMan { get; private set; }

    /// <summary>The layout rectangle of <see cref="ChatWindow"/>.</summary>
    public View? _cwindowRT { get; private set; }

    /// <summary>This window's own app window.</summary>
    public AppAnimation? AppAnimationReference { get; private set; }

    public override int CreationOrder => CreationOrders.Views;

    protected override void OnCreate()
    {
        _cwindowRT = ChatWindow;
        AppAnimationReference = GetComponent<AppAnimation>();
        // The managers are read once and kept, so the locator must already exist. Its creation
        // order of -100 against 0 for the views ensures that.
        var locator = ServerLocator.InstanceOf(Scene);
        gMan = locator?.GalleryManager;
        chMan = locator?.ChatManager;
        baMan = locator?.BacklogManager;
        if (CamButtonImage is not null)
        {
            // HandlePhoto paints the button white when the camera is wanted, so the idle colour
            // has to be saved before any line is played.
            camButtonColor = CamButtonImage.Color;
            CamButtonImage.ReceivesPointer = false;
        }

        CamShade?.View.SetActive(false);
        if (TopBarContactName is not null && ContactName is not null)
        {
            TopBarContactName.Text = ContactName.Text;
        }

        if (TopBarContactPic is not null && ContactPic is not null)
        {
            TopBarContactPic.Picture = ContactPic.Picture;
        }

        ChoiceUI?.SetActive(false);
        typingIndicator?.SetActive(false);
    }

    /// <summary>Opens this window (the contact entry's action, and a message popup's tap).</summary>
    public void CallFromContactList()
    {
        // From here on Alert raises no popup for this window.
        CurrentlyDisplayed = true;
        View.LocalPosition = new Vector3(0, 0, View.LocalPosition.Z);
        MessangerAnimationComponent?.EnableNoAnimation();
        AppAnimationReference?.EnableAnimation();
        // The history goes in before the layout is rebuilt, so the rebuild covers it, and the chat
        // manager takes up the current line only after both.
        ShowHistoryOnOpen();
        ViewLayout.RebuildNow(ChatWindow);
        chMan?.ProcesssCurrentChat(this);
    }

    /// <summary>Takes a line: with <paramref name="skipTags"/> it is already on screen and only its choices show.</summary>
    public void ProcessLine(IReadOnlyList<string> tags, string line, StoryRuntime runtime, bool skipTags)
    {
        currentStory = runtime;
        currentLine = line ?? string.Empty;
        if (skipTags)
        {
            DisplayChoices();
            return;
        }

        var parsed = LineTags.Of(tags, report: true);

        // The line's own chat tag wins over a stitch start tag attached before it, and the move
        // comes before any other tag acts: every tag of the line acts once, in the chat it names.
        if (parsed.Chat is { } chat && chat != chatName)
        {
            MoveConversationTo(chat);
            return;
        }

        var prints = parsed.PrintedKind is not null;
        var printing = false;
        foreach (var (tag, raw) in parsed.All)
        {
            if (LineTags.PrintedKindOf(tag) is not null)
            {
                // A line is one bubble: a second sp or ph tag would print it twice and ask for
                // the next line twice, so one line of the story would be lost.
                if (printing)
                {
                    Log.Error("Line has more than one sp or ph tag; only the first prints:" + LogQuote.Cut(raw));
                    continue;
                }

                printing = true;
            }

            HandleTag(tag, raw);
        }

        // Nothing will print this line, so nothing asks for the next one: said once, not left
        // to look like a story waiting. (A tag that loaded another route took the story along.)
        if (!prints && chMan is not null && ReferenceEquals(chMan.currentStory, runtime))
        {
            chMan.StopOnLineWithoutOutput(currentLine);
        }
    }

    /// <summary>
    /// Plays the day skip of a line that was printed but whose skip never released the story
    /// (the app stopped during it); the line itself is not shown again.
    /// </summary>
    public void ReplayUnfinishedDaySkip(IReadOnlyList<string> tags)
    {
        foreach (var (tag, raw) in LineTags.Of(tags, report: false).All)
        {
            if (tag.Key == DAYSKIP_TAG)
            {
                HandleDaySkip(tag.Value, raw);
                return;
            }
        }
    }

    /// <summary>Whether a typing, photo or pause sequence of this window is still to print.</summary>
    public bool IsOutputRunning =>
        TypingReference?.IsRunning == true || SendingPhotoReference?.IsRunning == true || PauseDelayReference?.IsRunning == true;

    /// <summary>Ends the typing, photo and pause sequences: the line they would print belongs to another window now.</summary>
    public void StopOutput()
    {
        StopSequence(TypingReference);
        StopSequence(SendingPhotoReference);
        StopSequence(PauseDelayReference);
        typingIndicator?.SetActive(false);
    }

    // ---- tags ----

    private void MoveConversationTo(string chat)
    {
        SkipBlocked = true;
        skipActive = false;
        StopOutput();
        chMan?.ChangeChat(chat);
    }

    /// <summary>Acts on one tag of a line that stays in this window.</summary>
    private void HandleTag(StoryTag tag, string rawTag)
    {
        switch (tag.Key)
        {
            case SPEAKER_TAG:
                HandleSpeaker(tag.Value);
                break;
            case IMAGE_TAG:
                HandlePhoto(tag.Value);
                break;
            case DAYSKIP_TAG:
                HandleDaySkip(tag.Value, rawTag);
                break;
            case TUTORIAL_TAG:
                HandleTutorial(tag.Value);
                break;
            case CONTACT_TAG:
                HandleContact(tag.Value, rawTag);
                break;
            case ENDING_TAG:
                skipActive = false;
                SkipBlocked = true;
                if (TryParseNumber(tag.Value, rawTag, out var ending))
                {
                    Locator?.VornManager?.UnlockEnding(ending);
                }

                break;
            case TIMESKIP_TAG:
                if (!TryParseNumber(tag.Value, rawTag, out var minutes))
                {
                    break;
                }

                if (minutes < 0)
                {
                    // Story time does not run backwards; a stored clock of "01:-29" would not load again.
                    Log.Error("Wrong tag value:" + LogQuote.Cut(rawTag));
                }
                else
                {
                    Locator?.CornerClock?.ProgressTime(minutes);
                }

                break;
            case PROGRESS_SAVE_TAG:
                var id = chMan?.GetCurrentStitch() ?? string.Empty;
                baMan?.WriteProgressNodeLine(id);
                Locator?.VornManager?.SwitchProgressNode(true, id);
                break;
        }
    }

    private void HandleSpeaker(string value)
    {
        switch (value)
        {
            case PhoneTags.Player:
                Alert();
                if (skipActive)
                {
                    TypingReference = Type(0f, 0.1f, 0);
                }
                else
                {
                    ShowPendingInput(TextFixUp.Apply(currentLine), 0);
                }

                break;
            case PhoneTags.OtherParty:
                TypingReference = skipActive ? Type(0f, 0.08f, 1) : Type(1f, 0.4f, 1);
                break;
            case PhoneTags.Pause:
                PauseDelayReference = StartOutput(PauseDelay());
                break;
        }
    }

    private void HandlePhoto(string value)
    {
        photoBuffer = null;
        if (GalleryManager.TryParseId(currentLine.Trim(), out var key, out var position))
        {
            photoBuffer = gMan?.GetGalleryItem(key, position, true);
        }
        else
        {
            Log.Error("Wrong photo line:" + LogQuote.Cut(currentLine));
        }

        switch (value)
        {
            case PhoneTags.Player:
                Alert();
                if (skipActive)
                {
                    SendingPhotoReference = Send(0f, 0.08f, 0);
                }
                else
                {
                    ShowPendingInput(PendingPhotoText, 1);
                }

                break;
            case PhoneTags.OtherParty:
                SendingPhotoReference = skipActive ? Send(0f, 0.1f, 1) : Send(1f, 0.4f, 1);
                break;
            case PhoneTags.CameraPhoto:
                Alert();
                if (skipActive)
                {
                    SendingPhotoReference = Send(0f, 0.1f, 0);
                }
                else
                {
                    cam?.SetupCamera(photoBuffer?.sprite, this);
                    if (CamButtonImage is not null)
                    {
                        CamButtonImage.ReceivesPointer = true;
                        CamButtonImage.Color = Color.White;
                    }

                    SkipBlocked = true;
                    CamShade?.View.SetActive(true);
                }

                break;
        }
    }

    private void HandleDaySkip(string value, string rawTag)
    {
        SkipBlocked = true;
        if (value.Contains('_'))
        {
            var (day, time) = TagParser.SplitPair(value);
            // The result is ignored on purpose of the flow: an unreadable or missing time is
            // logged and comes back as 0, so the day still changes, just as it does for a value
            // without an underscore.
            TryParseNumber(time ?? string.Empty, rawTag, out var setTime);
            chMan?.SetDaySkip(day, setTime);
        }
        else
        {
            chMan?.SetDaySkip(value, 0);
        }

        skipActive = false;
    }

    private void HandleTutorial(string value)
    {
        var prefs = GameServices.Prefs(Scene);
        if (value == PhoneTags.TutorialSetup)
        {
            prefs.SetInt(ChatManager.TutorialKey, 1);
        }
        else if (value == PhoneTags.TutorialFinish)
        {
            chMan?.SetContact(false, 0);
            chMan?.SetContact(true, 2);
            // Route one's state and the current route are stored before the tutorial is marked
            // done: a start in between would otherwise find neither and show no contact at all.
            chMan?.ChangeRoute("route1");
            CurrentRoute.Store(Scene, "route1");
            prefs.SetInt(ChatManager.TutorialKey, 0);
            var locator = Locator;
            foreach (var id in ChatManager.StartingCheckpoints)
            {
                baMan?.WriteProgressNodeLine(id);
            }

            foreach (var id in ChatManager.StartingCheckpoints)
            {
                locator?.VornManager?.SwitchProgressNode(true, id);
            }

            locator?.VornManager?.SetEndingItems();
        }
    }

    private void HandleContact(string value, string rawTag)
    {
        if (value == PhoneTags.ContactClear)
        {
            chMan?.SetAllContact(false);
            baMan?.ClearChatLogForStory(this);
            return;
        }

        var (name, flag) = TagParser.SplitPair(value);
        if (flag is null)
        {
            Log.Error("Wrong tag value:" + LogQuote.Cut(rawTag));
            return;
        }

        if (TryParseNumber(flag, rawTag, out var number))
        {
            chMan?.SetContact(number != 0, name);
        }
    }

    /// <summary>An alert popup for this chat when it is not on screen.</summary>
    private void Alert()
    {
        if (!CurrentlyDisplayed)
        {
            PopupMessage.CreateAlert(this, ContactPic?.Picture, ContactName?.Text ?? string.Empty);
        }
    }

    private static bool TryParseNumber(string value, string rawTag, out int number)
    {
        if (TagParser.TryNumber(value, out number))
        {
            return true;
        }

        Log.Error("Wrong tag value:" + LogQuote.Cut(rawTag));
        number = 0;
        return false;
    }

    // ---- choices ----

    /// <summary>Shows the two choices if the runtime offers any; otherwise asks for the next line at once.</summary>
    private void DisplayChoices()
    {
        var choices = currentStory?.CurrentChoices;
        if (choices is null || choices.Count == 0)
        {
            chMan?.ContinueChat();
            return;
        }

        skipActive = false;
        choiceMenuIsOn = true;
        SkipBlocked = true;
        FitViewport();

        ChoiceUI?.SetActive(true);
        if (Choice1 is not null)
        {
            Choice1.Text = TextFixUp.Apply(choices[0].Text);
        }

        if (Choice2 is not null)
        {
            Choice2.Text = choices.Count > 1 ? TextFixUp.Apply(choices[1].Text) : string.Empty;
        }

        GetComponent<ChoicePanelFit>()?.Fit();
        PhoneObservers.Of(Scene).OnChoices(chatName, TextFixUp.Apply(choices[0].Text), choices.Count > 1 ? TextFixUp.Apply(choices[1].Text) : string.Empty);
    }

    /// <summary>Sizes the message list for what is shown: it ends above the choice panel while choices wait, above the input bar otherwise.</summary>
    public void FitViewport()
    {
        if (Viewport is not null)
        {
            Viewport.SizeOffset = choiceMenuIsOn ? viewportChoiceSizeDelta : viewportBaseSizeDelta;
        }
    }

    /// <summary>Picks a choice (the choice buttons, with 0 and 1).</summary>
    public void MakeChoice(int choiceIndex)
    {
        // A button without a choice behind it (a branch of one) is ignored rather than losing the story.
        if (currentStory is null || choiceIndex < 0 || choiceIndex >= currentStory.CurrentChoices.Count)
        {
            return;
        }

        PhoneObservers.Of(Scene).OnChoose(chatName, choiceIndex);
        ChoiceUI?.SetActive(false);
        currentStory.ChooseChoice(choiceIndex);
        ClearInput();
        choiceMenuIsOn = false;
        SkipBlocked = false;
        FitViewport();

        // Stopping the movement is what switching the list off and on achieves: no fling carries on.
        scrlRect?.StopMovement();

        chMan?.ContinueChatAfterChoice();
    }

    // ---- input ----

    public void ClearInput()
    {
        if (InputField is not null)
        {
            InputField.Text = IdleInputText;
            InputField.Color = UIgrey;
        }

        // This value matches neither sendable type, and with inputEnabled off a further send call
        // returns at once.
        typeOfInput = 5;
        inputEnabled = false;
    }

    /// <summary>Sends the pending player message or photo.</summary>
    public void InputContinueCall()
    {
        if (!inputEnabled)
        {
            return;
        }

        // Copied first because ClearInput overwrites typeOfInput. Clearing before printing also
        // means a second tap finds nothing left to send.
        var type = typeOfInput;
        ClearInput();
        switch (type)
        {
            case 1:
                PrintPhoto(0);
                break;
            case 0:
                PrintMessage(0);
                break;
            default:
                Log.Error("wrong input type");
                break;
        }
    }

    /// <summary>Shows the other party's pending message at once, or sends the player's pending one.</summary>
    public void NextMsg()
    {
        if (!IsActiveWindow() || SkipBlocked || currentStory is null || !currentStory.CanContinue)
        {
            return;
        }

        if (inputEnabled)
        {
            InputContinueCall();
            return;
        }

        // A time-passed marker prints itself after its short wait; hurrying it would print it twice.
        if (PauseDelayReference?.IsRunning == true)
        {
            return;
        }

        typingIndicator?.SetActive(false);
        HurryOutput();
    }

    /// <summary>Switches fast-forward on (printing the pending message at once) or off.</summary>
    public void SkipMessage()
    {
        if (skipActive)
        {
            skipActive = false;
            return;
        }

        if (!IsActiveWindow() || SkipBlocked || choiceMenuIsOn || currentStory is null || !currentStory.CanContinue)
        {
            return;
        }

        skipActive = true;
        typingIndicator?.SetActive(false);
        if (inputEnabled)
        {
            InputContinueCall();
            return;
        }

        ClearInput();

        // A running time-passed marker prints itself; the lines after it follow in fast-forward.
        if (PauseDelayReference?.IsRunning != true)
        {
            HurryOutput();
        }
    }

    /// <summary>
    /// Prints at once what the running typing or photo sequence would print, for the side it
    /// types for. Only a running sequence is hurried: a finished one's line is already shown.
    /// </summary>
    private void HurryOutput()
    {
        if (TypingReference?.IsRunning == true)
        {
            StopSequence(TypingReference);
            PrintMessage(_outputSpeaker);
        }
        else if (SendingPhotoReference?.IsRunning == true)
        {
            StopSequence(SendingPhotoReference);
            PrintPhoto(_outputSpeaker);
        }
    }

    /// <summary>Returns the window to idle: no pending input, choices or output.</summary>
    public void ResetChat()
    {
        SkipBlocked = false;
        skipActive = false;
        ClearInput();
        ChoiceUI?.SetActive(false);
        choiceMenuIsOn = false;
        FitViewport();

        typingIndicator?.SetActive(false);
        if (lastMessage is not null)
        {
            lastMessage.Text = string.Empty;
        }

        StopSequence(TypingReference);
        StopSequence(SendingPhotoReference);
        StopSequence(PauseDelayReference);
        photoBuffer = null;
    }

    private ServerLocator? Locator => ServerLocator.InstanceOf(Scene);

    /// <summary>
    /// The window must be the very object the chat manager holds as its active chat. Without a
    /// manager the answer is false, so NextMsg does nothing and SkipMessage can only switch off.
    /// </summary>
    private bool IsActiveWindow() => chMan is not null && ReferenceEquals(chMan.activeChat, this);

    /// <summary>
    /// Type is 0 for text and 1 for a photo, and must match what currentLine or photoBuffer holds,
    /// since the field shows only a preview. No timer runs: the line stays until it is sent or
    /// cleared.
    /// </summary>
    private void ShowPendingInput(string text, int type)
    {
        if (InputField is not null)
        {
            InputField.Text = text;
            InputField.Color = Color.White;
        }

        typeOfInput = type;
        inputEnabled = true;
    }
}

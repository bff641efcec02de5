using System.Globalization;
using ChatPhone.Game.History;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The story controller: owns the runtime of the route being played, hands each line to the chat
/// window it belongs to, saves the runtime's whole state under the route's name after every line
/// it produces, holds the story while a day skip plays, and moves the corner clock on by a minute
/// every fifth line step. Contacts and the tutorial are in the other half of this class.
/// </summary>
public sealed partial class ChatManager : Component
{
    public const string CurrentRouteKey = "currentRoute";

    // Saved states that did not load, by route, so one bad state is reported once, not at every load.
    private readonly Dictionary<string, string> _unloadableStates = new(StringComparer.Ordinal);

    // Saved states of another script version already reported this run.
    private readonly HashSet<string> _movedStates = new(StringComparer.Ordinal);
    private PrefsStore? _prefs;

    public bool pauseStoryExecution;
    public StoreStoryCallDelegate? StoreStoryCall;
    public View? lockScreenGO;
    public List<RouteScript> serializedRouteList = [];
    public Dictionary<string, RouteScript> routeDictionary = new(StringComparer.Ordinal);
    public List<ChatHandler> serializedChatList = [];
    public List<View> serializedContactList = [];
    public Dictionary<string, View> contactDictionary = new(StringComparer.Ordinal);
    public RouteScript? CurrentStoryJSON;
    public StoryRuntime? currentStory;
    public int ClockCounter;

    public LockScreen? lockScreen { get; private set; }

    /// <summary>The route whose runtime is loaded; empty when none.</summary>
    public string currentActiveRoute { get; private set; } = string.Empty;

    /// <summary>The chat window that receives the story's lines.</summary>
    public ChatHandler? activeChat { get; private set; }

    public Clock? cornerClock { get; private set; }

    /// <summary>The loaded route stopped on a line it cannot show rather than at its end.</summary>
    public bool StoppedOnError { get; private set; }

    public override int CreationOrder => CreationOrders.Managers;

    private PrefsStore Prefs => _prefs ??= GameServices.Prefs(Scene);

    private ServerLocator? Locator => ServerLocator.InstanceOf(Scene);

    protected override void OnCreate()
    {
        lockScreen = lockScreenGO?.GetComponent<LockScreen>();
        cornerClock = Locator?.CornerClock;
        FillDictionaries();
    }

    protected override void OnFirstActivate() => Contacts.SetContactList(false, heard: false);

    public void FillDictionaries()
    {
        routeDictionary = new Dictionary<string, RouteScript>(StringComparer.Ordinal);
        foreach (var route in serializedRouteList)
        {
            if (!routeDictionary.TryAdd(route.name, route))
            {
                Log.Error("Route script listed twice: " + route.name);
            }
        }

        contactDictionary = new Dictionary<string, View>(StringComparer.Ordinal);
        foreach (var entry in serializedContactList)
        {
            if (!contactDictionary.TryAdd(entry.Name, entry))
            {
                Log.Error("Contact entry listed twice: " + entry.Name);
            }
        }
    }

    public List<ChatHandler> GetChatList() => serializedChatList;

    // ---- handing out lines ----

    public void ContinueChat()
    {
        if (pauseStoryExecution)
        {
            StoreStoryCall = ContinueChat;
            return;
        }

        ProgressClock();
        var line = ProduceLine();
        if (line is not null)
        {
            activeChat?.ProcessLine(currentStory!.CurrentTags, line, currentStory, false);
        }
    }

    public void ContinueChatAfterChoice()
    {
        if (pauseStoryExecution)
        {
            StoreStoryCall = ContinueChatAfterChoice;
            return;
        }

        ProgressClock();
        var line = ProduceLine();
        if (line is not null)
        {
            activeChat?.PrintCallAfterChoice(line);
        }
    }

    public void RepeatChat()
    {
        if (pauseStoryExecution)
        {
            StoreStoryCall = RepeatChat;
            return;
        }

        ProgressClock();
        if (currentStory is null || activeChat is null)
        {
            // A loaded route without a window for its line (already reported) can show nothing more.
            StoppedOnError |= currentStory is not null;
            return;
        }

        var line = currentStory.CurrentText ?? string.Empty;
        var tags = currentStory.CurrentTags;
        var echo = CurrentStoryJSON?.Script.IsChoiceLine(currentStory.CurrentPath) == true;
        if (ChatThatLogged(line, tags, echo) is { } logged)
        {
            // Printed before the restart (or before the route was left): it is not printed,
            // logged or acted on again; its choices show, or the story goes on after it. Only a
            // day skip the story was still waiting for (its release takes the next step, so
            // the route would have moved on) plays again, to the time it sets.
            activeChat = logged;
            if (currentStory.CanContinue)
            {
                logged.ReplayUnfinishedDaySkip(tags);
            }

            logged.ProcessLine(tags, line, currentStory, true);
            return;
        }

        if (echo)
        {
            // The echo of a choice, saved before the line after it: its tags were never what
            // showed it, so it is printed again as the player's message, as it was produced.
            activeChat.PrintCallAfterChoice(line);
            return;
        }

        activeChat.ProcessLine(tags, line, currentStory, false);
    }

    /// <summary>
    /// Moves the conversation to the window <paramref name="name"/>, which handles the same line.
    /// The line's window is the one its last chat tag names, so it never sends the line on.
    /// </summary>
    public void ChangeChat(string name)
    {
        var target = FindChatByName(name);
        if (activeChat is not null && !ReferenceEquals(activeChat, target))
        {
            // Whatever the old window was about to print belongs to the new one now.
            activeChat.StopOutput();
        }

        activeChat = target;
        if (target is null)
        {
            // The line names a window that does not exist (already reported): nothing can show it.
            StoppedOnError = true;
            return;
        }

        target.SkipBlocked = false;
        RepeatChat();
    }

    /// <summary>
    /// The line's window reports that the line can print nothing (no "sp" or "ph" tag with a
    /// value the phone prints): one error line with the line and its place, and the story stops
    /// there instead of waiting for a bubble that never comes.
    /// </summary>
    public void StopOnLineWithoutOutput(string line)
    {
        var path = currentStory?.CurrentPath ?? GetCurrentStitch();
        Log.Error("Story line has no sp or ph tag the phone can print; " + currentActiveRoute + " stops at " + path + ": \"" + LogQuote.Cut(line.Trim()) + "\"");
        StoppedOnError = true;
    }

    /// <summary>The player opened <paramref name="chat"/>: its route is loaded unless it already is.</summary>
    public void ProcesssCurrentChat(ChatHandler chat)
    {
        var route = RouteOfChat(chat);
        if (currentActiveRoute != route)
        {
            ChangeRoute(route);
        }
    }

    /// <summary>
    /// The route that opening <paramref name="chat"/> plays: its own, unless it also hosts the
    /// route being played, or, with none loaded once the tutorial is over, the stored current route.
    /// So the tutorial's chat plays the tutorial while it runs and a later route that shares it after.
    /// </summary>
    public string RouteOfChat(ChatHandler chat)
    {
        if (chat.alsoRoutes.Length == 0)
        {
            return chat.routeName;
        }

        var playing = currentActiveRoute;
        if (string.IsNullOrEmpty(playing) && Prefs.HasKey(TutorialKey) && Prefs.GetInt(TutorialKey) == 0)
        {
            playing = CurrentRoute.Of(Scene);
        }

        return !string.IsNullOrEmpty(playing) && chat.alsoRoutes.Contains(playing) ? playing : chat.routeName;
    }

    /// <summary>Loads a route from its saved state, or starts it when it has none, and hands out its current line.</summary>
    public void ChangeRoute(string routeName)
    {
        var script = ScriptOf(routeName);
        if (script is null)
        {
            return;
        }

        ResetActiveChatKeepingPreview();
        if (!Prefs.HasKey(routeName))
        {
            StartNewRoute(routeName);
            return;
        }

        var runtime = LoadStoredState(script);
        if (runtime is null)
        {
            StartNewRoute(routeName);
            return;
        }

        currentActiveRoute = routeName;
        CurrentStoryJSON = script;
        currentStory = runtime;
        StoppedOnError = false;
        activeChat = FindChatByName(ChatOfCurrentLine());
        ReloadChatsForCurrentStory();
        if (runtime.LineFromOtherVersion)
        {
            // The saved line is the old script's: the route goes on from its stitch start
            // without printing that line again.
            ContinueChat();
            return;
        }

        RepeatChat();
    }

    /// <summary>
    /// A new version of a route's script, saved by a writer while the phone runs. Later loads of
    /// the route take it; the loaded route goes on at once from the start of its current stitch,
    /// as a state saved from another version does, and every chat keeps its bubbles.
    /// </summary>
    public void ReplaceScript(RouteScript script)
    {
        var index = serializedRouteList.FindIndex(r => r.name == script.name);
        if (index >= 0)
        {
            serializedRouteList[index] = script;
        }
        else
        {
            serializedRouteList.Add(script);
        }

        routeDictionary[script.name] = script;
        _unloadableStates.Remove(script.name);
        if (script.name != currentActiveRoute || currentStory is null)
        {
            return;
        }

        // The state as it stands now, then loaded again into the new script.
        SaveState();
        activeChat?.StopOutput();
        ChangeRoute(script.name);
    }

    /// <summary>Starts a route at its knot: the first line is produced, saved and handed out.</summary>
    public void StartNewRoute(string routeName)
    {
        var script = ScriptOf(routeName);
        if (script is null)
        {
            return;
        }

        currentActiveRoute = routeName;
        CurrentStoryJSON = script;
        currentStory = script.NewRuntime();
        StoppedOnError = false;
        currentStory.JumpToPath(routeName);
        if (currentStory.CanContinue)
        {
            currentStory.Continue();
        }

        activeChat = FindChatByName(GetChatTagFromCurrentLine());
        SaveState();
        ReloadChatsForCurrentStory();
        RepeatChat();
    }

    /// <summary>Jumps a route to a checkpoint, sets the listed contact variables and goes on from there.</summary>
    public void LoadSaveState(string route, string path, IReadOnlyList<string> contacts)
    {
        CurrentRoute.Store(Scene, route);
        var script = ScriptOf(route);
        if (script is null)
        {
            return;
        }

        currentActiveRoute = route;
        CurrentStoryJSON = script;
        currentStory = script.NewRuntime();
        StoppedOnError = false;
        EnterDialogue(path, false);
        activeChat = FindChatByName(GetChatTagFromCurrentLine());
        foreach (var name in contacts ?? [])
        {
            if (currentStory.GetVariable(name) is null)
            {
                Log.Error("contact variable doesnt exist:" + name);
                return;
            }

            currentStory.SetVariable(name, true);
        }

        ReloadChatsForCurrentStory();
        SetContactsFromCurrentStory();
        SaveState();
        ContinueChat();
    }

    public void EnterDialogue(string knot, bool continueChat)
    {
        currentStory?.JumpToPath(knot);
        if (continueChat)
        {
            ContinueChat();
        }
    }

    /// <summary>Whether the stored state of a route is at its end; the loaded route is not touched.</summary>
    public bool CheckIfStoryEnded(string routeName)
    {
        var script = ScriptOf(routeName, report: false);
        var stored = Prefs.GetString(routeName);
        if (script is null || string.IsNullOrEmpty(stored))
        {
            return false;
        }

        var runtime = LoadStoredState(script);
        return runtime is not null && !runtime.CanContinue && runtime.CurrentChoices.Count == 0;
    }

    // ---- paths and chat tags ----

    /// <summary>The stitch (first two path parts) of the runtime's position, or of the first offered choice.</summary>
    public string GetCurrentStitch() => StoryPosition.CurrentStitch(currentStory);

    /// <summary>The chat named by the "chat" tag at the start of the current stitch.</summary>
    public string GetChatTagFromCurrentLine()
    {
        const string notFound = "Chat tag not found";
        var tags = currentStory?.TagsAtPath(GetCurrentStitch()) ?? [];
        string? chat = null;
        foreach (var tag in tags)
        {
            var parsed = TagParser.Parse(tag);
            if (parsed.Key != ChatHandler.CHAT_TAG)
            {
                continue;
            }

            if (chat is not null)
            {
                Log.Error("more that one chat found");
            }

            chat = parsed.Value;
        }

        if (chat is null)
        {
            Log.Error(notFound);
            return notFound;
        }

        return chat;
    }

    /// <summary>
    /// The chat the conversation is in at the current line, for a resume: the last chat tag of
    /// this or an earlier line of its stitch (a line's own tag moves the rest of the stitch
    /// with it), else the stitch's start tag as <see cref="GetChatTagFromCurrentLine"/> finds it.
    /// Choice bodies the flow did not come through are not looked into.
    /// </summary>
    public string ChatOfCurrentLine()
    {
        var parts = (StoryPosition.PathOf(currentStory) ?? string.Empty).Split('.');
        for (var depth = parts.Length; depth > 2 && currentStory is not null; depth--)
        {
            if (!int.TryParse(parts[depth - 1], NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                break;
            }

            var container = string.Join('.', parts, 0, depth - 1);
            for (var i = index; i >= 0; i--)
            {
                string? chat = null;
                foreach (var tag in currentStory.TagsAtPath(container + "." + i.ToString(CultureInfo.InvariantCulture)))
                {
                    var split = TagParser.Split(tag);
                    if (split.Key == PhoneTags.Chat)
                    {
                        chat = split.Value;
                    }
                }

                if (chat is not null)
                {
                    return chat;
                }
            }
        }

        return GetChatTagFromCurrentLine();
    }

    public ChatHandler? FindChatByName(string name)
    {
        foreach (var chat in serializedChatList)
        {
            if (chat.chatName == name)
            {
                return chat;
            }
        }

        Log.Error("chat tag and chat name don't match (" + name + ")");
        return null;
    }

    /// <summary>Makes the loaded route's chat windows available; windows on screen stay.</summary>
    public void ReloadChatsForCurrentStory()
    {
        foreach (var chat in serializedChatList)
        {
            if (!chat.CurrentlyDisplayed)
            {
                chat.View.SetActive(false);
            }
        }

        foreach (var tag in currentStory?.GlobalTags ?? [])
        {
            var parsed = TagParser.Parse(tag);
            if (parsed.Key != PhoneTags.Chats)
            {
                continue;
            }

            foreach (var name in parsed.Value.Split(','))
            {
                FindChatByName(name)?.View.SetActive(true);
            }
        }
    }

    /// <summary>Closes every chat window on screen with its closing animation.</summary>
    public void HideActiveChat()
    {
        foreach (var chat in serializedChatList)
        {
            if (chat.CurrentlyDisplayed)
            {
                chat.AppAnimationReference?.DisableAnimation();
            }
        }
    }

    // ---- pause and clock ----

    public void SetDaySkip(string day, int setTime)
    {
        pauseStoryExecution = true;
        lockScreenGO?.SetActive(true);
        lockScreen?.SkipDay(setTime, day);
    }

    public void ReleaseStoryPause()
    {
        pauseStoryExecution = false;
        StoreStoryCall?.Invoke();
        StoreStoryCall = null;
        if (activeChat is not null)
        {
            activeChat.SkipBlocked = false;
        }
    }

    public void ProgressClock()
    {
        ClockCounter++;
        if (ClockCounter % 5 == 0)
        {
            cornerClock?.ProgressTime(1);
        }
    }

    // ---- helpers ----

    /// <summary>Produces the next line and saves; null when no route is loaded or the story waits or has ended.</summary>
    private string? ProduceLine()
    {
        if (currentStory is null || !currentStory.CanContinue)
        {
            return null;
        }

        var line = currentStory.Continue();
        SaveState();
        return line;
    }

    /// <summary>
    /// Returns the active window to idle before another route is loaded. Its preview keeps the
    /// newest bubble's text: the window keeps its bubbles, so its contact entry keeps showing it.
    /// </summary>
    private void ResetActiveChatKeepingPreview()
    {
        if (activeChat is null)
        {
            return;
        }

        var preview = activeChat.lastMessage?.Text;
        activeChat.ResetChat();
        if (activeChat.lastMessage is not null && preview is not null)
        {
            activeChat.lastMessage.Text = preview;
        }
    }

    /// <summary>
    /// The window whose newest log line is this story line as it would be logged, or null. The
    /// window is the one the line's own chat tag names, else the active one.
    /// </summary>
    private ChatHandler? ChatThatLogged(string line, IReadOnlyList<string> tags, bool echo)
    {
        var parsed = LineTags.Of(tags, report: false);
        var kind = echo ? BubbleKind.PlayerMessage : parsed.PrintedKind;
        if (kind is null)
        {
            return null;
        }

        var chat = activeChat;
        if (!echo && parsed.Chat is { } name && name != chat?.chatName)
        {
            chat = serializedChatList.Find(c => c.chatName == name);
        }

        return chat?.NewestLogged is { } newest && newest == ChatLogLine.Format(line, kind.Value) ? chat : null;
    }

    private void SaveState()
    {
        if (currentStory is not null && currentActiveRoute.Length > 0)
        {
            Prefs.SetString(currentActiveRoute, currentStory.SaveState());
        }
    }

    private RouteScript? ScriptOf(string routeName, bool report = true)
    {
        if (routeDictionary.TryGetValue(routeName ?? string.Empty, out var script))
        {
            return script;
        }

        if (report)
        {
            Log.Error("No story script for route " + routeName);
        }

        return null;
    }

    /// <summary>
    /// A runtime of <paramref name="script"/> loaded with the state stored under its route, or null
    /// when that state no longer loads. The runtime warns why it did not load; the restart is the
    /// one error line, once per route and run.
    /// </summary>
    private StoryRuntime? LoadStoredState(RouteScript script)
    {
        var stored = Prefs.GetString(script.name);
        if (_unloadableStates.TryGetValue(script.name, out var bad) && bad == stored)
        {
            return null;
        }

        var runtime = script.NewRuntime();
        if (runtime.LoadState(stored, reportOtherVersion: !_movedStates.Contains(stored)))
        {
            if (runtime.LineFromOtherVersion)
            {
                // Said once per run: the start-up restore, the chat's opening and the cards all load it.
                _movedStates.Add(stored);
            }

            return runtime;
        }

        _unloadableStates[script.name] = stored;
        Log.Error("Saved story of " + script.name + " does not load; " + script.name + " starts again from its beginning");
        return null;
    }
}

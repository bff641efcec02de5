/*
 * Tests the heroine cards: the caption and state of the route button, the picture and counter
 * earned in the gallery, and the prompt that begins or switches a route. Most tests put
 * preferences and story progress into a known state, refresh the cards through OnEnableSim or by
 * opening the app, and read the result from the card. The card captures a mode when its button is
 * pressed, and the confirmation acts on that mode. Cards are addressed by index, with the
 * Halloween card kept apart from the other four.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Progress;

public class HeroineCardTests
{
    private static readonly Color Active = Color.FromBytes(118, 150, 183);
    private static readonly Color Inactive = Color.FromBytes(45, 72, 100);

    /// <summary>
    /// Each row names a setup built in the test, the exact caption expected, and whether the button
    /// can be pressed.
    /// </summary>
    public static TheoryData<string, string, bool> States => new()
    {
        { "tutorial", "Complete tutorial", false },
        { "current", "Current assignment", false },
        { "ended", "Assigment complete!", false },
        { "stored", "Switch assignment", true },
        { "none", "Begin assignment", true },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void TheRouteButtonSaysWhatItWillDo(string state, string caption, bool pressable)
    {
        using var h = ProgressPhone.Build(tutorialDone: state != "tutorial");
        h.Start();
        // The "current" and "ended" rows share this playthrough. They differ only in the current
        // route afterwards, so a finished route still reads "Current assignment" while it is the
        // current one.
        if (state is "current" or "ended" or "stored")
        {
            ProgressPhone.PlayToEnd(h);
        }

        if (state == "stored")
        {
            // Stored part of the way, and another route is the current one.
            h.Open("rachel");
            // The reset removes the finished state, and opening the chat and stepping stores a new
            // one short of the end. Without it this row would show the caption of a completed
            // route.
            h.Phone.Settings.ResetRoute("route1");
            h.Open("rachel");
            h.Step(0.5);
            h.Prefs.SetString("currentRoute", "route2");
        }
        else if (state == "ended")
        {
            h.Prefs.SetString("currentRoute", "route2");
        }
        else if (state is "none" or "tutorial")
        {
            h.Prefs.SetString("currentRoute", "route2");
        }

        var card = h.Phone.Vorn.HeroineCards[0];
        // Seven is not a mode the refresh sets, so finding it afterwards proves that buttonMode
        // was left alone.
        card.buttonMode = 7;
        h.Phone.Vorn.OnEnableSim();

        Assert.Equal(caption, card.Caption);
        Assert.Equal(pressable, card.routeActivationButton!.Interactable);
        Assert.Equal(pressable ? Active : Inactive, card.routeActivationButton.GetComponent<Image>()!.Color);
        Assert.Equal(Color.White, card.routeActivationButtonText!.Color);
        // Only pressable buttons get a mode: 1 to resume a stored route, 0 to begin one without
        // stored state. The other three rows keep the 7.
        Assert.Equal(state switch { "stored" => 1, "none" => 0, _ => 7 }, card.buttonMode);
    }

    [Fact]
    public void WhileTheTutorialRunsEveryCardSaysWhatOpensItUntilTheTutorialEnds()
    {
        // A tiny tutorial whose last line carries the finish tag, so the test can end it by
        // playing a single chat.
        using var h = PhoneHarness.Standard(
            route0: Stories.Lines("operator,rachel", "operator", "Welcome. #sp: speaker", "y #tutorial: finish"),
            more: p => p.AllApps());
        h.Start();
        h.Phone.AppToggles["heroines"].IsOn = true;
        h.Step(0.2);
        // The same views are held across the whole test, so the later checks show these notes
        // being hidden and not replaced by new ones.
        var notes = h.Phone.Vorn.HeroineCards.Select(c => c.View.FindDescendant("EmptyNote")!).ToArray();

        Assert.Equal(5, notes.Length);
        Assert.All(notes, n => Assert.True(n.ActiveSelf));
        Assert.All(notes, n => Assert.Equal(PhoneLook.HeroinesEmptyText, n.GetComponentInChildren<Label>(includeInactive: true)!.Text));
        Assert.Equal("Finish the tutorial to meet everyone", PhoneLook.HeroinesEmptyText);
        // Inside its card, under the route button: the footer's arrows, pill and dots stay clear.
        var card = h.Phone.Vorn.HeroineCards[0];
        var (note, panel, button) = (InScene(notes[0]), InScene(card.View.FindChild("Panel")!), InScene(card.routeActivationButton!.View));
        // The note must end before the button's edge and stay within the panel on the checked
        // sides; the message prints the three rectangles if it does not.
        Assert.True(note.Y >= panel.Y && note.YMax < button.Y && note.X >= panel.X && note.XMax <= panel.XMax, $"note {note}, card {panel}, button {button}");

        h.Phone.AppToggles["heroines"].IsOn = false;
        h.Open("operator");
        // The tutorial ends through its own script tag and not by setting the preference, so the
        // real hand-over is tested.
        Assert.True(h.StepUntil(() => h.Prefs.GetInt("tutorial") == 0));
        // Reopening the app refreshes the cards, which is when the notes go away.
        h.Phone.AppToggles["heroines"].IsOn = true;
        h.Step(0.2);

        // The Halloween card is left out here because it is not part of the regular view; it is
        // checked after its own view is shown below.
        Assert.All(notes.Where((_, i) => i != VornManager.HalloweenCard), n => Assert.False(n.ActiveSelf));
        h.Phone.Scene.Root.GetComponentInChildren<HeroineScreen>()!.Show(halloween: true);
        h.Step(0.1);
        Assert.False(notes[VornManager.HalloweenCard].ActiveSelf);
    }

    /// <summary>
    /// Turns a view's local rectangle into scene coordinates so that views with different parents
    /// can be compared. A view at (100, 200) with local rectangle (-50, -20, 100, 40) becomes (50,
    /// 180, 100, 40). Only the position is added, so scaling is not taken into account.
    /// </summary>
    private static RectF InScene(View view)
    {
        var at = view.ScenePosition;
        var local = view.LocalRect;
        return new RectF(at.X + local.X, at.Y + local.Y, local.Width, local.Height);
    }

    [Fact]
    public void ACardWhoseRouteHasNoScriptIsGreyed()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        h.Phone.Vorn.OnEnableSim();

        var alice = h.Phone.Vorn.HeroineCards[2];
        Assert.Equal("Coming soon", alice.Caption);
        Assert.False(alice.CanBePressed);
        using var log = LogCapture.Start();
        // The helper obeys the greyed button as a player would: it returns false and logs the
        // caption as the reason.
        Assert.False(PhoneControls.Begin(h.Phone, "alice"));
        Assert.Equal(["The alice card's button is greyed: Coming soon"], log.Errors);
    }

    /// <summary>
    /// The rows agree with rounding ratio times pictures down and stopping at the last index. With
    /// 4 pictures, 3/12 gives 1, 2/12 gives 0.67 and so 0, and 12/12 gives 4, held to 3. One
    /// picture can only give index 0.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 12, 1, true)]
    [InlineData(4, 12, 12, 3, true)]
    [InlineData(4, 0, 0, 0, false)]
    [InlineData(4, 2, 12, 0, false)]
    [InlineData(1, 12, 12, 0, false)]
    public void TheCardShowsTheLatestPictureItsGalleryHasEarned(int pictures, int unlocked, int total, int shown, bool cycles)
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var card = h.Phone.Vorn.HeroineCards[0];
        card.VornSprites = Enumerable.Range(0, pictures).Select(i => new ChatPhone.Platform.UI.Picture("p" + i, 10, 10)).ToArray();
        var counter = $"{unlocked}/{total}";

        // The cast comes before the division, so 3/12 is 0.25 and not 0. For the 0/0 row it yields
        // NaN instead of throwing, and the card must treat that as nothing earned.
        card.SetHeroineVornGalleryInfo(counter, (float)unlocked / total);

        Assert.Equal(counter, card.GalleryUnlockCounter1!.Text);
        Assert.Equal(counter, card.GalleryUnlockCounter2!.Text);
        Assert.Same(card.VornSprites[shown], card.VornImage!.Picture);
        Assert.Equal(shown, card.VornSpriteUnlockCounter);
        // The iterator starts on the picture being shown, so the first press of the cycle button
        // moves on from the latest one.
        Assert.Equal(shown, card.VornSpriteIterator);
        // With only the first picture earned there is nothing to cycle to, so the button is
        // hidden.
        Assert.Equal(cycles, card.IterateSpriteButton!.ActiveSelf);
    }

    [Fact]
    public void CyclingRunsFromTheFirstPictureToTheLatestAndRoundAgain()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var card = h.Phone.Vorn.HeroineCards[0];
        // A quarter unlocked makes index 1 the latest picture, and the card starts there.
        card.SetHeroineVornGalleryInfo("3/12", 0.25f);

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            card.IterateSprite();
            seen.Add(Array.IndexOf(card.VornSprites!, card.VornImage!.Picture));
        }

        // The first press wraps from 1 to 0, and later pictures are never reached because they are
        // not yet earned.
        Assert.Equal([0, 1, 0, 1], seen);
    }

    [Fact]
    public void ACardWithoutPicturesIsReportedAndStillSetsItsCounterAndButton()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var card = h.Phone.Vorn.HeroineCards[0];
        // An empty array leaves no valid index, so the card has to report it before it tries to
        // pick a picture.
        card.VornSprites = [];
        using var log = LogCapture.Start();

        card.SetHeroineVornGalleryInfo("1/2", 0.5f);

        Assert.Equal(["[HeroineVornCard] No sprites assigned for Card rachel"], log.Errors);
        Assert.Equal("1/2", card.GalleryUnlockCounter1!.Text);
        // The missing pictures must not cut the update short: the counter and the route button are
        // still set after the error.
        Assert.Equal("Current assignment", card.Caption);
    }

    [Fact]
    public void TheRouteButtonTogglesItsPromptAndTheConfirmationRunsTheModeOfTheLastPress()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        // Makes another route current, so that this card offers an action and its button can be
        // pressed.
        h.Prefs.SetString("currentRoute", "route2");
        h.Phone.AppToggles["heroines"].IsOn = true;
        var card = h.Phone.Vorn.HeroineCards[0];
        var prompt = card.VornRouteStartButtonPrompt!;

        // Pressing the route button only opens or closes the prompt; the route does not change
        // until the prompt's own button is pressed.
        card.RouteActivationButton();
        Assert.True(prompt.ActiveSelf);
        card.RouteActivationButton();
        Assert.False(prompt.ActiveSelf);
        card.buttonMode = 1;
        card.RouteActivationButton();
        // Changed after the press to show that the confirmation uses the mode captured then. If it
        // read the field now, it would begin the route instead of switching to it.
        card.buttonMode = 0;
        card.PromptButton!.Press();

        // Mode 1 at the press: a switch, not a start (no stored state, so nothing to resume).
        Assert.False(prompt.ActiveSelf);
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        Assert.False(h.Prefs.HasKey("route1"));
        Assert.DoesNotContain(h.Phone.Apps.Values, a => a.toggle!.IsOn);
    }

    [Fact]
    public void BeginningARouteStartsItAtItsStartingNodeAndGoesHome()
    {
        using var h = ProgressPhone.Build();
        // Set before the start, so the phone comes up on another route and the change to route1
        // can only come from the card.
        h.Prefs.SetString("currentRoute", "route2");
        h.Start();
        using var log = LogCapture.Start();

        // The captured errors serve as the failure message, since the helper logs why a card could
        // not be used.
        Assert.True(PhoneControls.Begin(h.Phone, "rachel"), string.Join("; ", log.Errors));

        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        // Beginning a route loads its story at once, at the first line of the starting node.
        Assert.Equal("route1.root11.0", h.Phone.ChatManager.currentStory!.CurrentPath);
        Assert.DoesNotContain(h.Phone.Apps.Values, a => a.toggle!.IsOn);
        // The caption is worked out on a refresh, so the cards are refreshed by hand before it is
        // read.
        h.Phone.Vorn.OnEnableSim();
        Assert.Equal("Current assignment", h.Phone.Vorn.HeroineCards[0].Caption);
    }

    [Fact]
    public void SwitchingToAStartedRouteRebuildsItsContactsWithAnAlert()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // Moves the phone to route2 after route1 has been played, so that route1 has stored state
        // to switch back to.
        h.Prefs.SetString("currentRoute", "route2");
        h.Phone.Settings.ResetRoute("route2");
        h.Step(6);
        var card = h.Phone.Vorn.HeroineCards[0];

        card.SwitchToHeroineRoute();

        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        Assert.True(h.Phone.Contacts["Jack"].ActiveSelf);
        // Rebuilding the contacts turns Jack on again, and that raises the same kind of popup as a
        // newly met contact.
        Assert.Equal("Contact Jack", h.Phone.Locator.ActivePopup!.Name!.Text);
        // Unlike beginning a route, switching restores the preference and the contacts but leaves
        // no story loaded.
        Assert.Null(h.Phone.ChatManager.currentStory);
    }

    [Fact]
    public void TheRefreshShowsFourCardsAndTheHalloweenVariantOnlyItsOwn()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var vorn = h.Phone.Vorn;

        vorn.OnEnableSim();
        // The order is that of the card indexes; the one false is index 3, the Halloween card.
        Assert.Equal([true, true, true, false, true], vorn.HeroineCards.Select(c => c.View.ActiveSelf));
        Assert.False(vorn.ProgScreenGO!.ActiveSelf);
        Assert.False(vorn.VornGalleryGO!.ActiveSelf);
        // The variant is the exact opposite of the normal refresh, so the two sets of cards are
        // never shown together.
        vorn.OnHALLOWEENSim();
        Assert.Equal([false, false, false, true, false], vorn.HeroineCards.Select(c => c.View.ActiveSelf));
        // This build has no routeHalloween script, so the card is visible but cannot be begun.
        Assert.Equal("Coming soon", vorn.HeroineCards[VornManager.HalloweenCard].Caption);
    }

    [Fact]
    public void TheHalloweenNightIsBegunFromItsOwnCardBehindThePill()
    {
        // The raw string drops the indentation of its closing quotes, so the headers and tags
        // start at the beginning of their lines as the story format needs.
        const string night = """
            # chats: street
            VAR Jack = true

            == routeHalloween ==
            = halloween1
            # chat: street
            Trick or treat. #sp: speaker
            -> END
            """;
        // Supplying the script and a chat for it is what turns the card from "Coming soon" into
        // one that can be begun.
        using var h = ProgressPhone.Build(more: p => p.Route("routeHalloween", night).Chat("street", "routeHalloween", "Jack"));
        h.Start();
        h.Phone.AppToggles["heroines"].IsOn = true;
        h.Step(0.2);
        var screen = h.Phone.Scene.Root.GetComponentInChildren<ChatPhone.Game.Scene.HeroineScreen>()!;
        // Strip and dots count the four regular cards only; the fifth is reached through the pill.
        Assert.Equal(4, screen.strip!.ItemPositions.Count);
        Assert.Equal(4, screen.dots.Count(d => d.View.ActiveSelf));
        Assert.True(screen.halloweenPill!.ActiveSelf);

        // Begins the night while the regular view is showing, so the helper has to reach a card
        // that is not in the strip at that moment.
        Assert.True(PhoneControls.Begin(h.Phone, "halloween"));

        Assert.Equal("routeHalloween", h.Prefs.GetString("currentRoute"));
        Assert.Equal("routeHalloween.halloween1.0", h.Phone.ChatManager.currentStory!.CurrentPath);
        h.Step(0.5);
        // Beginning the route went back to the home screen, so the app is opened again; with
        // routeHalloween current it must come up on the Halloween view.
        h.Phone.AppToggles["heroines"].IsOn = true;
        h.Step(0.2);
        Assert.True(screen.halloweenShown);
        Assert.Equal([false, false, false, true, false], h.Phone.Vorn.HeroineCards.Select(c => c.View.ActiveSelf));
        Assert.Equal("Current assignment", h.Phone.Vorn.HeroineCards[3].Caption);
        // The strip is rebuilt for one card, and the pill now offers the way back to the others.
        Assert.Single(screen.strip.ItemPositions);
        Assert.True(screen.everyonePill!.ActiveSelf);
        screen.Show(halloween: false);
        // Going back restores the four positions, even though the Halloween route is still the
        // current one.
        Assert.Equal(4, screen.strip.ItemPositions.Count);
    }
}

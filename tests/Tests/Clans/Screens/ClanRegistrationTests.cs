/*
 * Takes a newcomer through the two steps of the registration, first the nickname and then the icon
 * and country, and on to the landing. The constructor adds an unregistered player, whose screen
 * the tests drive with the helper Enter. Failures and slow answers come from the player's network,
 * which can be cut or made to hold an answer back. The last test leaves that player aside and
 * starts a whole game on the same server.
 */
namespace Radudi.Tests;

/// <summary>A newcomer's way through the registration screen.</summary>
public sealed class ClanRegistrationTests : IDisposable
{
    private readonly ClanWorld world = new();
    private readonly ClanPlayer player;

    public ClanRegistrationTests() => player = world.AddNewcomer();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_newcomer_registers_and_arrives_on_the_landing_without_the_clans_closing()
    {
        List<bool> shown = [];
        // Subscribed before the opening, so the list holds every change. It must stay at a single
        // true until Esc closes the clans, which shows that they did not close and reopen between
        // registration and landing.
        player.Core.OnClansShowStateChanged += shown.Add;
        player.OpenClans();
        player.Stage.Screenshot("register-start");

        Enter("Al");
        Assert.True(player.Shows(LocalizationKeys.ErrorShortNickname));
        Assert.False(player.Shows(LocalizationKeys.Save));
        player.Stage.Screenshot("register-short");

        // The field cuts the text at 15 characters: 6 and 5 letters, two spaces and "th". The
        // saved nickname below is that same cut text.
        player.Stage.TypeInto(player.Stage.Find<TextField>(), "Шахтёр Алиса the Great");
        Assert.True(player.Shows("15/15"));
        player.Click("CLANS_REGISTER_CONTINUE");
        // Continue leads only to the second step. The player is registered by Save.
        Assert.False(player.State.Registered);
        Assert.True(player.Shows("us"));

        // Read before the click, since the next icon is counted from here. The remainder covers a
        // start at the last icon, where the next one is 0.
        var icon = player.Stage.Find<IconEditController>().Icon.Id;
        player.Click("next_icon");
        player.Click("next_country");
        player.Stage.Wheel(player.Stage.Find<RecyclingList>(), -1);
        player.Calm();
        player.Stage.Screenshot("register-full");
        player.Click(LocalizationKeys.Save);

        var profile = player.State.ProfileCache.LocalPlayer;
        Assert.Equal(("Шахтёр Алиса th", "uz"), (profile.Nickname, profile.Country));
        Assert.Equal(new PredefinedIcon((icon + 1) % player.Core.ProfileIcons.Count), profile.Icon);
        Assert.Null(player.Stage.FindOrNull<PlayerRegisterClanPanel>());
        Assert.True(player.Shows(profile.Nickname));
        Assert.Equal([true], shown);

        player.Press(Key.Escape);
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void The_countries_follow_their_names_and_a_letter_jumps_to_them()
    {
        player.OpenClans();
        Enter("Alice");
        var selector = player.Stage.Find<CountrySelector>();
        // The first two entries stand outside the order by name, so they are skipped. The rest
        // must already be sorted without regard to case.
        var names = player.Core.Settings.Configuration.Countries.GetCountriesSorted(false).Skip(2)
            .Select(flag => flag.Name).ToList();
        Assert.Equal(names.Order(StringComparer.InvariantCultureIgnoreCase), names);

        // A small and a capital letter count as the same key. The second press moves on to the
        // next name with that letter, so the two stops are the first two names under G.
        player.Stage.PressLetter('g');
        player.Calm();
        var first = selector.Selected;
        player.Stage.PressLetter('G');
        player.Calm();
        player.Stage.Screenshot("register-letter");

        var jumped = new[] { first, selector.Selected }.Select(code => ClansLocalization.Get(code)).ToList();
        Assert.Equal(names.Where(name => name.StartsWith('G')).Take(2), jumped);
    }

    [Fact]
    public void A_failed_registration_keeps_the_form_and_can_be_sent_again()
    {
        player.OpenClans();
        Enter("Alice");
        // The form must survive the failure with its nickname, because Save is later clicked again
        // without any typing.
        player.App.Network.IsReachable = false;
        player.Click(LocalizationKeys.Save);
        Assert.True(player.Shows(LocalizationKeys.NotificationErrorCreatePlayer));
        Assert.False(player.State.Registered);

        player.App.Network.IsReachable = true;
        player.Click(LocalizationKeys.Save);
        Assert.Equal((true, "Alice"), (player.State.Registered, player.Game.Nickname));
    }

    [Fact]
    public void Neither_esc_nor_close_ends_the_screen_while_the_registration_is_on_its_way()
    {
        player.OpenClans();
        Enter("Alice");

        // The answer is held back, and frames run without waiting for it.
        var answer = new TaskCompletionSource();
        // The call stays unanswered until SetResult. The clock and the stage are then stepped by
        // hand for 60 frames, so Esc has time to take effect if it were going to.
        player.App.Network.Hold = _ => answer.Task;
        player.Stage.Click(LocalizationKeys.Save);
        player.Stage.Stage.Input.PressKey(Key.Escape);
        for (var frame = 0; frame < 60; frame++)
        {
            player.Stage.Clock.Advance(TestStage.FrameSeconds);
            player.Stage.Stage.Step();
        }

        // The screen refuses to close even when it is asked directly. After the answer it goes on
        // to the landing as usual.
        Assert.False(player.Stage.Find<PlayerRegisterClanPanel>().CloseRequest());
        answer.SetResult();
        player.Calm();
        Assert.True(player.State.Registered);
        Assert.True(player.Core.IsClansShowed);
        Assert.NotNull(player.Stage.FindOrNull<LandingClanPanel>());
    }

    [Fact]
    public void Esc_leaves_the_field_first_and_does_not_close_a_screen_that_is_still_arriving()
    {
        // A single step leaves the screen in the middle of its arrival. The first Esc only takes
        // the focus from the field, the second meets a moving screen and is ignored, and the third
        // closes it.
        player.Game.OpenClans();
        player.Stage.Step();
        player.Stage.PressKey(Key.Escape);
        Assert.Null(player.Stage.Stage.Input.FocusedField);
        player.Press(Key.Escape);
        Assert.True(player.Core.IsClansShowed);

        player.Press(Key.Escape);
        Assert.False(player.Core.IsClansShowed);
        Assert.Null(player.App.Feature<AlertsFeature>().CurrentAlert);
    }

    [Fact]
    public void The_games_tab_leads_to_the_registration_once_and_after_a_restart_to_the_landing()
    {
        using var game = TestGame.Start(record: 10, server: world.Server);
        // Just over the five minutes of play after which the tab opens the clans.
        game.Stage.Run(301, frame: 1);
        Tap("TAB_CLANS");
        game.Stage.Type("Alice");
        Tap("CLANS_REGISTER_CONTINUE");
        Tap(LocalizationKeys.Save);
        Tap("close_clans");
        Assert.False(game.Stage.Shows("Alice"));

        game.Restart();
        game.Stage.Run(1);
        Tap("TAB_CLANS");
        // The nickname and the landing's view appear straight from the tab, so the registration
        // was remembered across the restart.
        Assert.True(game.Stage.Shows("Alice") && game.Stage.Shows("CLANS_NONE_YET_TITLE"));

        // Lets a second pass after the click, so that the next name is looked for on a settled
        // screen.
        void Tap(string name)
        {
            game.Stage.Click(name);
            game.Stage.Run(1);
        }
    }

    /// <summary>
    /// Types without choosing a field, so it relies on the nickname field having the focus when the
    /// screen opens.
    /// </summary>
    private void Enter(string nickname)
    {
        player.Stage.Type(nickname);
        player.Press(Key.Enter);
    }
}

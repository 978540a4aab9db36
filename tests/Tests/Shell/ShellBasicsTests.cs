/*
 * Checks the basic pieces that the game's screens rest on: number formatting, the balance file,
 * saves, currency, pop-up scenes, routines, moves and text layout. Tests of saved state and
 * unlocking start a whole TestGame, while the others need just a TestStage, with an empty scene
 * "A" from Switcher or a small BoardPart. Time is stepped by hand through Run and Step, so the
 * tests can look at a state between two frames.
 */
using System.Text.Json;

namespace Radudi.Tests;

public sealed class ShellBasicsTests
{
    /// <summary>
    /// A suffix comes in only above 1000 of a unit, so 1000 stays as it is and 1E21 is still
    /// 1000KV. Two decimals are cut off, not rounded: 1999 gives 1.99K. They vanish when both are
    /// zero, as in 1001, but 1500 keeps its 1.50K. Beyond the last suffix the number just grows, as
    /// 12345YY does.
    /// </summary>
    [Theory]
    [InlineData("-5000", "-5000")]
    [InlineData("1000", "1000")]
    [InlineData("1001", "1K")]
    [InlineData("1050", "1.05K")]
    [InlineData("1500", "1.50K")]
    [InlineData("1999", "1.99K")]
    [InlineData("12345678", "12.34M")]
    [InlineData("1E21", "1000KV")]
    [InlineData("2E24", "2SS")]
    [InlineData("12345E33", "12345YY")]
    public void Amounts_are_shortened_without_rounding(string amount, string text) =>
        Assert.Equal(
            text, FormatDigits.Format(BigInteger.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture)));

    [Fact]
    public void The_balance_tolerates_unknown_and_missing_members_but_not_wrong_ones()
    {
        var config = Config.FromJson("""
            {"extra":1,"data":{"radudi_wallet_2":{"time_add":5},"x2_miner_scene_model_shop":{"kd":7}},
             "collections":{"bonuses":[{"id":1,"time":0,"upgrades":null,"count_crystal":"100000000000000000000"}]}}
            """);

        var bonus = config.Collections.Bonuses[0];
        Assert.Equal((5, 7), (config.Data.RadudiWallet2.TimeAdd, config.Data.X2MinerSceneModelShop.Kd));
        // The null list of upgrades has become an empty one, and the amount of 10^20, which is too
        // big for a long, arrives whole because it is written as a string.
        Assert.Equal((null, 0, 0, BigInteger.Pow(10, 20)),
            (bonus.MoneyFor, bonus.Time, bonus.Upgrades.Count, bonus.CountCrystal));
        // Refused are a null document, a null section, an amount with an exponent and a price
        // given as a bare number.
        Assert.All(
            ["null", """{"data":null}""", """{"collections":{"miners_model":[{"craft":"1e5"}]}}""",
                """{"collections":{"locations":[{"price":5}]}}"""],
            text => Assert.Throws<JsonException>(() => Config.FromJson(text)));
    }

    [Fact]
    public void The_locked_tabs_open_in_the_frame_that_the_record_is_reached()
    {
        using var game = TestGame.Start(balance: balance => balance.Quiet().WithData(data => data with
        {
            Clan = new(UnlockMinerLevel: 3),
            EventSettings = data.EventSettings with { UnlockMinerLevel = 3 },
        }));
        // Time alone must not open the tabs, however long the game runs.
        game.Stage.Run(301, frame: 1);
        Assert.Equal((false, false), (IsOpen("TAB_EVENT"), IsOpen("TAB_CLANS")));

        // The saved record counts from zero, so 2 is the third level and meets the limit of 3. A
        // single step must be enough for both tabs.
        game.Saves.PutInt(S.MaxLevel, 2);
        game.Stage.Step();
        Assert.Equal((true, true), (IsOpen("TAB_EVENT"), IsOpen("TAB_CLANS")));

        bool IsOpen(string tab) => game.Stage.FindOrNull<TabBtn>(button => button.Name == tab) is not null;
    }

    [Fact]
    public void The_save_section_keeps_live_nodes_and_converts_between_kinds()
    {
        using var game = TestGame.Start();
        JsonArray list = [];
        game.Saves.PutObject("list", list);
        // A JSON node can have only one parent, so storing the same list again must not try to
        // attach it twice. The 3 is added after both calls and must still be saved, which shows
        // that the section keeps the list itself and not a copy.
        game.Saves.PutObject("list", list);
        game.Saves.PutFloat("part", 12.75f);
        game.Saves.PutULong("huge", ulong.MaxValue);
        list.Add(3);
        Assert.Equal(12, game.Saves.GetLong("part"));

        game.Restart();

        var saves = game.Saves;
        Assert.Equal(
            ("[3]", 12, 12.75f, ulong.MaxValue, true),
            (saves.GetObject("list")?.ToJsonString(), saves.GetInt("part"), saves.GetFloat("part"),
                saves.GetULong("huge"), saves.GetBoolean("none", true)));
    }

    [Fact]
    public void A_currency_is_never_spent_below_zero_and_cannot_be_written_in_by_hand()
    {
        // A plain "123" in the save is not accepted as an amount, so the crystals start at 0.
        using var game = TestGame.Start(money: 50, save: saves => saves.PutString(S.Crystals, "123"));
        var money = MoneyController.Get;

        // TrySpend refuses a price above the balance and takes nothing, whereas Decrement takes
        // what there is and stops at 0.
        Assert.False(money.TrySpend(51));
        money.Decrement(51);
        Assert.Equal((0, 0), ((int)game.Money, (int)game.Crystals));
        // The same scale cannot be added twice, and different ones are summed: 2 and 3 make 5, not
        // 6. With none left the scale is 1.
        Assert.Equal((true, false, true, 5),
            (money.TryAddScale(2), money.TryAddScale(2), money.TryAddScale(3), money.ScaleCurrency));
        money.ClearScale();
        Assert.Equal(1, money.ScaleCurrency);
    }

    [Fact]
    public void A_pop_up_opens_once_and_gives_back_what_it_hid_before_it_reports()
    {
        using var stage = new TestStage();
        var (switcher, behind) = (Switcher(stage), stage.Show(new Node()));
        List<bool> reports = [];

        // The report notes whether the hidden node is visible at that very moment, so true means
        // that it was given back first. The second call must do nothing; if it counted, its false
        // would join the list.
        switcher.ShowSceneNow("A", behind, () => reports.Add(behind.Visible));
        switcher.ShowSceneNow("A", behind, () => reports.Add(false));
        stage.Run(0.1);
        Assert.False(behind.Visible);
        Assert.Single(stage.Stage[Layer.Popups].Children);
        switcher.UnloadSceneAdditive("A");
        stage.Step();

        Assert.Equal([true], reports);
        Assert.Throws<NotFindSceneException>(() => switcher.UnloadSceneAdditive("A", removeAfterLoad: true));
    }

    [Fact]
    public void A_scene_can_be_dismissed_while_it_loads_and_reloaded_while_it_is_up()
    {
        using var stage = new TestStage();
        var switcher = Switcher(stage);
        switcher.ShowSceneNow("A");
        // The scene is still loading here, and removeAfterLoad has it dropped when it arrives. For
        // a scene that is neither up nor on its way, the same call throws, as the test above
        // shows.
        switcher.UnloadSceneAdditive("A", removeAfterLoad: true);
        stage.Run(0.1);
        Assert.Equal((false, 0), (switcher.IsSceneAdded("A"), stage.Stage[Layer.Popups].Children.Count));

        switcher.AddSceneAdditive("A");
        var first = stage.Stage.Scenes.Find("A");
        switcher.ReloadScene("A");
        stage.Run(0.1);

        // The factory makes a new node for each load, so a different node, and only one, proves
        // that the old scene was replaced.
        Assert.NotSame(first, Assert.Single(stage.Stage[Layer.Popups].Children));
        Assert.True(switcher.IsLoadScene("A"));
    }

    [Fact]
    public void Routines_posted_on_a_hidden_board_part_start_in_order_once_it_is_shown_again()
    {
        using var stage = new TestStage();
        List<string> calls = [];
        var part = new BoardPart(calls);
        var node = stage.Show(new Node().With(part));
        stage.Run(0.1);
        part.PostAddRoutine(Step("at once"));
        node.Visible = false;
        // The part is hidden, so these two wait. They must start in the order of posting and
        // before the part is told that it is shown again.
        part.PostAddRoutine(Step("first"));
        part.PostAddRoutine(Step("second"));
        stage.Run(0.1);
        Assert.Equal(["at once"], calls);

        node.Visible = true;
        stage.Run(0.1);
        Assert.Equal(["at once", "first", "second", "shown again"], calls);

        // The body of an iterator runs only when it is first advanced, so a name in the list means
        // that the routine has started and not merely been posted.
        IEnumerator<Wait> Step(string name)
        {
            calls.Add(name);
            yield break;
        }
    }

    [Fact]
    public void Two_sequences_of_moves_do_not_cut_each_other_short()
    {
        using var stage = new TestStage();
        var (slow, quick) = (stage.Show(new Node()), stage.Show(new Node()));
        List<string> ended = [];
        RoutinesLauncher.Get.Run(Flight(slow, 1, "slow"));
        RoutinesLauncher.Get.Run(Flight(quick, 0.1f, "quick"));

        // At 0.5 seconds the quick node has finished both its moves of 0.1, while the slow one is
        // halfway through its first, near 50. The range leaves room for a frame or two, and at 2.1
        // seconds both slow moves are over.
        stage.Run(0.5);
        Assert.Equal(["quick"], ended);
        Assert.InRange(slow.Position.X, 48, 54);
        Assert.Equal(0, slow.Position.Y);
        stage.Run(1.6);

        Assert.Equal(["quick", "slow"], ended);
        Assert.Equal(new Vector2(100, 100), slow.Position);

        IEnumerator<Wait> Flight(Node node, float seconds, string name) => AnimUtil.SequenceRoutines(
            () => ended.Add(name), AnimUtil.MoveTo(node, new(100, 0), seconds),
            AnimUtil.MoveTo(node, new(100, 100), seconds));
    }

    [Fact]
    public void Parallel_moves_start_a_frame_apart_and_do_not_wait_for_each_other()
    {
        using var stage = new TestStage();
        var (slow, quick) = (stage.Show(new Node()), stage.Show(new Node()));
        var host = RoutinesLauncher.Get;

        host.Run(AnimUtil.ParallelRoutines(
            host, AnimUtil.MoveTo(slow, new(100, 0), 1), AnimUtil.MoveTo(quick, new(100, 0), 0)));
        // A move of 0 seconds lands in its first frame, so the quick node would be at 100 already
        // had it started along with the slow one. It starts a frame later, without waiting for the
        // slow move to end.
        Assert.Equal(0, quick.Position.X);

        stage.Step();
        Assert.Equal(100, quick.Position.X);
        Assert.InRange(slow.Position.X, 1, 10);
    }

    [Fact]
    public void Justifying_fills_the_lines_and_keeps_one_that_only_just_fits()
    {
        using var stage = new TestStage();
        const string Tight = "miners merge and earn";
        // The label is exactly as wide as these words, so the first line has no room to spare and
        // must be neither broken nor stretched.
        var width = TextLayout.Of(Tight, Theme.Body).Size.X;
        var label = stage.Show(
            new TextJustified(Theme.Body, $"{Tight} a b c d incomprehensibilities\nthe end").Sized(width, 0));

        var lines = TextLayout.Of(label.JustifiedText, Theme.Body, width).Lines;
        var space = TextLayout.Of("a b", Theme.Body).WidthBetween(1, 2);
        Assert.StartsWith($"{Tight} a", label.JustifiedText);
        Assert.EndsWith("\nthe end", label.JustifiedText);
        Assert.Equal(label.Text.Replace(" ", ""), label.JustifiedText.Replace(" ", ""));
        // The long word does not fit behind "a b c d", so that line is filled with spaces. As only
        // whole ones can be added, it may fall short by up to one space.
        Assert.InRange(lines[1].Width, width - space, width);
        // Four gaps share six spaces: the two extra ones go to the second and fourth gap and are
        // not heaped at one end.
        Assert.Equal("a b  c d  e", TextJustified.GenerateSentenceWithExtraSpaces(["a", "b", "c", "d", "e"], 1, 2));
    }

    [Fact]
    public void Tags_are_stripped_from_a_label()
    {
        using var stage = new TestStage();
        var label = Ui.Text(Theme.Body, "a <b>bold</b> move");

        // No frame is run afterwards, so the tags must be gone as soon as the label is on the
        // stage.
        stage.Show(label.With(new HtmlRemover(label)));

        Assert.Equal("a bold move", label.Text);
    }

    /// <summary>
    /// The scene must be registered before the switcher is asked for it by name.
    /// </summary>
    private static SceneSwitcher Switcher(TestStage stage)
    {
        stage.Stage.Scenes.Register("A", Layer.Popups, () => new Node());
        return SceneSwitcher.Get;
    }

    private sealed class BoardPart(List<string> calls) : CustomBehavior
    {
        protected override void OnEnabledAfterDisable() => calls.Add("shown again");
    }
}

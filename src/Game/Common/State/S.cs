namespace Radudi.Game.Common;

/// <summary>The keys of the game's save section. Times are game time unless said otherwise.</summary>
public static class S
{
    public const string LevelPlayer = "level_player";
    public const string ExpPlayer = "exp_player";

    /// <summary>The crystals of each level gift that has not been fetched, oldest first.</summary>
    public const string LevelGifts = "level_gifts";
    public const string Location = "location";

    /// <summary>The moment up to which the saved main board has been paid.</summary>
    public const string TimeQuit = "time_quit";
    /// <summary>The last moment at which the event's board was open and played.</summary>
    public const string EventTimeQuit = "time_quit_event";

    public const string Money = "money";
    public const string Crystals = "crystals";
    public const string AltCoins = "alt_coins";

    /// <summary>Followed by the 0-based level.</summary>
    public const string MinerBuy = "miner_buy_";
    public const string Cell = "cell";
    public const string AltCell = "alt_cell";
    public const string MaxLevel = "max_level";
    public const string MaxEventLevel = "max_event_level";
    public const string CountFortunePower = "count_fortune_power";
    public const string TimeStartRestorePower = "time_start_restore_power";

    // The sectors that were drawn and whose prizes have not arrived, and the won boxes that wait for room.
    public const string FortunePrize = "fortune_prize_sector";
    public const string RoulettePrize = "roulette_prize_sector";
    public const string BoxesOwed = "extra_boxes_owed";
    public const string EventBoxesOwed = "extra_boxes_owed_event";

    /// <summary>Followed by the kind of offer.</summary>
    public const string TimeShowX2Miner = "time_show_x2_miner";
    public const string FirstBuy = "first_buy_shop";

    /// <summary>In unix seconds.</summary>
    public const string FirstStartTime = "first_start_time";
    public const string PlayerCreatedTime = "player_created_time";
    public const string PlayerData = "playerData";
    public const string PlayMusic = "is_play_music";
    public const string PlaySound = "is_play_sound";
    public const string AltCoinId = "alt_coin_id";
    public const string EventStart = "event_start";

    /// <summary>Followed by the coin's id.</summary>
    public const string CdAltcoin = "cd_altcoin_";
    public const string EventStartShowed = "event_start_showed";
    public const string EventTutorialRewardShowed = "event_tutor_reward";
    public const string EventTutorialExitShowed = "event_tutor_exit";
    public const string EventRewardGot = "event_reward_got";
    public const string TimeInEvents = "time_in_events";
    public const string TimeInMainGame = "time_in_main_game";

    /// <summary>When the seconds of <see cref="TimeInMainGame"/> passed: an array of [start, seconds].</summary>
    public const string MainGameStretches = "main_game_stretches";

    /// <summary>Followed by the checkpoint's id.</summary>
    public const string EventCheckpointGot = "checkpoint_got_";
}

namespace Radudi.Game.Screens;

/// <summary>Spins a strip of miners that stops at the one in a surprise box. The box has already given it.</summary>
/// <param name="fortune">All that shows during the spin, <paramref name="content"/> and its shine included.</param>
/// <param name="prize">What shows afterwards.</param>
public sealed class RandomMinerScene(Node fortune, Node content, Node shineWinItem, Node prize) : PopupScene(Name)
{
    public const string Name = "RandomMinerScene";

    private const int ItemCount = 20;
    private const float Gap = 20;

    /// <summary>The item under the pointer before the spin.</summary>
    private const int StartItem = 2;

    /// <summary>A surprise stays this many levels below the record.</summary>
    private const int BelowRecord = 3;
    private const float SpinDelay = 0.2f;
    private const float ShineSeconds = 1;

    /// <summary>The 0-based level that the box gave.</summary>
    public static int LevelMiner
    {
        get => GameRun.Current.SceneInputs.RandomMinerLevel;
        private set => GameRun.Current.SceneInputs.RandomMinerLevel = value;
    }

    public static void Show(int levelMiner, Block? whenUnload = null)
    {
        LevelMiner = levelMiner;
        SceneSwitcher.Get.ShowSceneNow(Name, whenUnload: whenUnload);
    }

    protected override void OnFirstFrame() => Run(Spin());

    protected override void OnBack()
    {
        if (prize.Visible)
            Close();
    }

    private IEnumerator<Wait> Spin()
    {
        var toMiner = Stage.Random.Next(10, 15);
        var pitch = FillStrip(winner: StartItem + toMiner);
        yield return Wait.Seconds(SpinDelay);

        var seconds = float.Lerp(0.8f, 1.3f, Stage.Random.NextSingle());
        content.TweenPosition(new(-pitch * toMiner, 0), seconds).Eased(Ease.OutCubic);
        yield return Wait.Seconds(seconds);

        shineWinItem.Visible = true;
        GameMusic.Get.PlaySound(GameMusic.Get.WheelReward);
        yield return Wait.Seconds(ShineSeconds);

        fortune.Visible = false;
        prize.Visible = true;
    }

    /// <returns>The distance from one item to the next.</returns>
    private float FillStrip(int winner)
    {
        var above = Math.Max(0, BoardKind.Shown.Record - BelowRecord);
        var lowest = Math.Min(above, BoardKind.Shown.LevelFromBox);
        var pitch = 0f;
        for (var index = 0; index < ItemCount; index++)
        {
            var item = new SecondFortuneItem(index == winner ? LevelMiner : Stage.Random.Next(lowest, above));
            pitch = item.Width + Gap;
            content.Add(item.At((index - StartItem) * pitch, 0));
        }

        return pitch;
    }
}

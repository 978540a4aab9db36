namespace Radudi.Game.Screens;

/// <summary>Presents a miner of a new record level: two of the old ones merge into it.</summary>
/// <param name="oldMiners">Carries the <paramref name="animator"/> of the merge.</param>
/// <param name="details">What shows once the new miner has had its moment, the button included.</param>
public sealed class NewMinerScene(
    Node oldMiners, Animator animator, PlayParticle effect, Node newMiner, IReadOnlyList<Node> details)
    : PopupScene(Name)
{
    public const string Name = "NewMinerScene";
    public const float MergeSeconds = 0.7f;

    private const float EffectSeconds = 0.4f;
    private const float DetailsDelay = 1.4f;

    /// <summary>The 0-based level of the new miner.</summary>
    public static int LevelMiner
    {
        get => GameRun.Current.SceneInputs.NewMinerLevel;
        private set => GameRun.Current.SceneInputs.NewMinerLevel = value;
    }

    public static void Show(int levelMiner, Node? whatHide = null, Block? whenUnload = null)
    {
        LevelMiner = levelMiner;
        SceneSwitcher.Get.ShowSceneNow(Name, whatHide, whenUnload);
    }

    protected override void OnFirstFrame()
    {
        Analytics.SendProgress(AnalKeys.TakeNewMiner, $"id_{LevelMiner}");
        animator[Anim.Merge] = true;
        After(MergeSeconds, () => effect.Play(EffectSeconds));
        After(Wait.Until(() => animator[Anim.OkPlay]), ShowNewMiner);
        After(DetailsDelay, ShowDetails);
    }

    protected override void OnBack()
    {
        if (details[0].Visible)
            Close();
    }

    private void ShowNewMiner()
    {
        oldMiners.Visible = false;
        newMiner.Visible = true;
        VTGC.Features?.GetFeature<RateFeature>()?.TryToOpenRate();
    }

    private void ShowDetails()
    {
        foreach (var detail in details)
            detail.FadeIn();
    }
}

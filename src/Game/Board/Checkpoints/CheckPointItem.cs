/*
 * Draws one checkpoint as a disc over two half bars and lets the player claim its crystals. The
 * constructor only builds the nodes, so UpdateItem has to run once before the looks match the
 * saved state, and again after each change. A tap claims through the checkpoint rules and then
 * publishes UpdateCheckpoint, which makes the strip refresh its items, this one included.
 */
namespace Radudi.Game.Board;

/// <summary>One stop of the checkpoint strip, with its half of the bars to either neighbour.</summary>
public sealed class CheckPointItem : Node
{
    private const string Ready = "ready";
    private const float DiscSize = 92;
    private const float BarHeight = 18;

    private readonly int prev;
    private readonly int next;
    private readonly Panel leftProgress = new(Theme.Green);
    private readonly Panel rightProgress = new(Theme.Green);
    private readonly Panel disc = new(Theme.Raised, Panel.Round);
    private readonly Image shadow = Ui.Image("Effects/glow", 190).Tinted(Theme.Gold);
    private readonly Image checkIcon = Ui.Glyph("check", 54, Theme.Outline);
    private readonly Label levelText;
    private readonly Node prize;
    private readonly Button tapArea;
    private readonly Animator animator;

    /// <param name="prev">The level of the checkpoint before; 0 for the first.</param>
    /// <param name="next">The level of the checkpoint after; 0 for the last.</param>
    public CheckPointItem(CheckpointData data, int prev, int next)
    {
        (Data, this.prev, this.next) = (data, prev, next);
        levelText = Ui.Text(Theme.Heading.Sized(42), $"{data.Level}");
        prize = Ui.Row(4, Ui.Image(GameArt.Crystal, 34), Ui.Text(Theme.Caption.In(Theme.Text), $"{data.Crystals}"));
        // The negative inset stretches the tap area 40 below the disc, so that it also takes in
        // the prize hanging there.
        tapArea = new Button(OnTakeRewardClick).Fill(new Insets(0, 0, 0, -40));
        tapArea.StateChanged += state => shadow.Swell(state == ButtonState.Hovered, 1.25f);
        animator = new(() => disc.Scale = Vector2.One, new AnimationState(Ready, 0.9f, Swell) { Loops = true });

        // The last item's right track is made transparent rather than left out, because it must
        // keep its half of the width for the bars to meet behind the disc.
        var bars = new Node().AsRow(across: Align.Stretch).Fill(new Insets(0, (DiscSize - BarHeight) / 2))
            .Add(Track(leftProgress), Track(rightProgress).Faded(IsLast ? 0 : 1));
        disc.Sized(DiscSize).Add(levelText, checkIcon);
        this.Sized(0, DiscSize).Growing().With(animator)
            .Add(bars, shadow, disc, prize.At(Anchor.Bottom, 0, -42), tapArea);
    }

    public CheckpointData Data { get; }

    public float LeftFill => leftProgress.AnchorMax.X;

    public float RightFill => rightProgress.AnchorMax.X;

    private bool IsLast => next == 0;

    public void UpdateItem()
    {
        // A mark kept from an earlier event has to go while the record is still below this level;
        // once the level is reached, it would read as taken and block the claim.
        Data.ForgetOldClaim();
        var (isTaken, isClaimable) = (Data.IsTaken, Data.IsClaimable);
        tapArea.Visible = shadow.Visible = animator[Ready] = isClaimable;
        checkIcon.Visible = isTaken;
        levelText.Visible = !isTaken;
        levelText.Color = isClaimable ? Theme.Outline : Theme.Text;
        prize.Alpha = isTaken ? 0.35f : 1;
        disc.Color = isTaken ? Theme.Green : isClaimable ? Theme.Gold : Theme.Raised;
        disc.Bordered(Data.IsCompleted ? Theme.Outline : IsLast ? Theme.Purple : Theme.Line, 6);

        float level = Data.Level;
        // Each bar covers half the way to a neighbour: with checkpoints at 6, 10 and 20, the left
        // one runs from 8 to 10 and the right one from 10 to 15. A reached level forces the left
        // bar to 1, as the formula alone stops just short of it.
        leftProgress.AnchorMax = new(Data.IsCompleted ? 1 : Progress(prev == 0 ? 0 : (level + prev) / 2, level), 1);
        rightProgress.AnchorMax = new(IsLast ? 0 : Progress(level, (level + next) / 2), 1);
    }

    public void OnTakeRewardClick()
    {
        // A checkpoint that is unreached or already taken ends here, so a repeated tap neither
        // pays nor publishes.
        if (!Data.TryClaim())
            return;

        // The crystals are paid; the counter shows them when they fly there from the alert's button.
        var flight = RewardFlight.Hold(CrystalController.Get, Data.Crystals);
        // On false the flight is launched from here, starting at the disc.
        if (!BoardOffers.Get.CheckpointPaid(Data.Crystals, flight))
            flight.Launch(disc.WorldBounds.Center);
        GameMessage.Publish(MessageID.UpdateCheckpoint);
    }

    // The record counts from 0 and the levels from 1; stretching the share by one level makes up for it.
    private static float Progress(float from, float to)
    {
        var span = to - from;
        // From 0 to 5 with a record of 3, this gives 3/5 * 6/5 = 0.72. A span of zero or less, as
        // when two checkpoints share a level, gives 0 instead of a division by zero.
        return span > 0 ? Math.Clamp((MinerShop.MaxEventLevelMiner - from) / span * (span + 1) / span, 0, 1) : 0;
    }

    private static Panel Track(Panel fill) => new Panel(Theme.Raised).Growing().Add(fill.Fill());

    /// <summary>
    /// The scale is 1 at time 0, 1.14 at 0.5 and 1 again at 1.
    /// </summary>
    private void Swell(float time) => disc.Scale = new(1 + (0.14f * float.SinPi(time)));
}

/*
 * Draws one miner and animates it through flags on two animators. The main animator poses the icon
 * for merging, unboxing and humming, while a second one floats the income text, so income can show
 * during any of those poses. Pointer feedback scales the body around the icon instead, which lets
 * it combine with the poses without overwriting them. Callers push in level, mining state and
 * income; the view keeps only the last income, to avoid formatting it again.
 */
namespace Radudi.Game.Board;

/// <summary>The picture of a miner with its level, and how it hums, sparks, pops and shows its income.</summary>
public sealed class MinerView : Node
{
    /// <summary>The side of the cell that a miner fits at scale 1.</summary>
    public const float Side = 228;

    private const string CraftFlag = "playCraft";
    private const string BoostFlag = "playX10";
    private const string IncomeFlag = "moveText";
    private const float PlateHeight = 54;

    private static readonly ParticleStyle Sparks = new("Effects/spark", 34)
    {
        Colors = [Theme.Gold, Theme.Text],
        Rate = 1.2f,
        Lifetime = 0.7f,
        Speed = (40, 90),
        Direction = (60, 120),
        EndScale = 0.4f,
    };

    /// <summary>
    /// Lifetime, direction and end scale carry over from Sparks, so a change there alters both
    /// styles.
    /// </summary>
    private static readonly ParticleStyle BoostSparks =
        Sparks with { Colors = [Theme.Gold, Theme.Red], Rate = 3, Speed = (80, 150) };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Sparks, whose colours it
    /// reads.
    /// </summary>
    private static readonly ParticleStyle MergeStars = new("Effects/spark", 60)
    {
        Colors = Sparks.Colors,
        Burst = 14,
        Lifetime = 0.45f,
        Speed = (260, 480),
        EndScale = 0.4f,
    };

    private readonly Image icon = new Image().Sized(Side * 0.94f);
    private readonly Node body;
    private readonly Label levelText = Ui.Text(Theme.Heading.Sized(37));
    private readonly Label scaleText = Ui.Text(Theme.Outlined.Sized(37).In(Theme.Gold)).Hidden();
    private readonly Panel levelPlate;
    private readonly Label incomeText = Ui.Text(Theme.Outlined.Sized(42).In(Theme.Gold)).Faded(0);
    private readonly ParticleEmitter sparks = new ParticleEmitter(Sparks).Sized(Side / 2);
    private readonly ParticleEmitter boostSparks = new ParticleEmitter(BoostSparks).Sized(Side / 2);
    private readonly Animator animator;
    private readonly Animator incomeAnimator;
    /// <summary>
    /// A random offset into the hum's cycle, so that miners that start together do not bob in step.
    /// </summary>
    private readonly float phase = CosmeticRandom.Current.NextSingle();
    private BigInteger shownIncome;

    /// <param name="size">The size of the cell at scale 1; level and multiplier sit in its corners.</param>
    public MinerView(Vector2 size)
    {
        body = new Node().Sized(Side).Add(icon);
        levelPlate = new Panel(Theme.Outline, 20) { MinSize = new(PlateHeight + 8, 0) }
            .AsRow(padding: new(12, 0)).Sized(0, PlateHeight).At(Anchor.BottomLeft, 12, 12).Add(levelText);
        scaleText.Sized(0, PlateHeight).At(Anchor.BottomRight, -16, 12);
        // The rest pose sets both position and scale, because humming moves the icon, merging
        // scales it and unboxing does both.
        animator = new Animator(
            () => (icon.Position, icon.Scale) = (default, Vector2.One),
            new(Anim.Merge, 0.32f, PoseMerge) { Left = Anim.MergeState },
            new(Anim.Unbox, 0.34f, PoseUnbox) { Left = Anim.UnboxState },
            new(BoostFlag, 0.45f, Hum) { Loops = true },
            new(CraftFlag, 1.3f, Hum) { Loops = true });
        // The state clears its own flag on leaving, so each income plays once and the flag can be
        // raised again.
        incomeAnimator = new Animator(
            () => incomeText.Alpha = 0,
            new AnimationState(IncomeFlag, 0.95f, PoseIncome) { Left = static self => self[IncomeFlag] = false });
        Size = size;
        this.Add(body, sparks, boostSparks, levelPlate, scaleText, incomeText).With(animator, incomeAnimator);
    }

    public void ShowLevel(int level, Sprite sprite)
    {
        icon.Sprite = sprite;
        levelText.Text = $"{level + 1}";
    }

    /// <param name="scale">The income multiplier.</param>
    public void ShowMining(bool isWorking, long scale)
    {
        // At most one loop runs: working at scale 1 sets the craft flag, working at scale 10 the
        // boost flag, and an idle miner neither.
        var isBoosted = isWorking && scale > 1;
        Switch(sparks, CraftFlag, isWorking && !isBoosted);
        Switch(boostSparks, BoostFlag, isBoosted);
        scaleText.Text = $"x{scale}";
        scaleText.Visible = isBoosted;
    }

    public void ShowIncome(BigInteger income)
    {
        if (income != shownIncome)
            (shownIncome, incomeText.Text) = (income, $"+{FormatDigits.Format(income)}");
        // The flag is raised only while the view is shown, though the text is kept current either
        // way.
        incomeAnimator[IncomeFlag] = IsShown;
    }

    /// <summary>Rises a little under the pointer, before it is known whether a drag follows.</summary>
    public void Lift(bool isLifted) => body.TweenScale(isLifted ? 1.1f : 1, 0.08f);

    /// <summary>A carried miner leaves its figures behind, so that they hide nothing of the board.</summary>
    public void Carry(bool isCarried) => levelPlate.Alpha = scaleText.Alpha = isCarried ? 0 : 1;

    public void PlayUnbox()
    {
        animator[Anim.Unbox] = true;
        // Posing at once shrinks the icon to 0.3 now, so it cannot appear at full size before the
        // animator's first frame.
        PoseUnbox(0);
    }

    public void PlayMerge()
    {
        animator[Anim.Merge] = true;
        var ring = Ui.Image("Effects/ring", Side).Tinted(Theme.Gold);
        ring.Scale = new(0.4f);
        ring.TweenScale(1.5f, 0.35f).Eased(Ease.OutCubic);
        ring.TweenAlpha(0, 0.35f).Then(ring.Destroy);
        // Index 0 puts the ring beneath the icon and the plates, while the stars are added on top.
        // Both are temporary; the ring destroys itself once faded.
        Insert(0, ring);
        this.Add(Puff.Of(MergeStars));
    }

    private void Switch(ParticleEmitter emitter, string flag, bool isOn)
    {
        animator[flag] = isOn;
        if (isOn)
            emitter.Play();
        else
            emitter.Stop();
    }

    // Only the position moves: a whole board of pictures that scale would be dear to draw.
    private void Hum(float time) => icon.Position = new(0, 3 + (3 * float.SinPi(2 * (time + phase))));

    /// <summary>
    /// The square root brings the peak forward: at time 0.25 the sine is 1 and the scale 1.38, then
    /// it eases back to 1 over the remaining three quarters.
    /// </summary>
    private void PoseMerge(float time) => icon.Scale = new(1 + (0.38f * float.SinPi(MathF.Sqrt(time))));

    private void PoseUnbox(float time)
    {
        // The easing overshoots full size before settling at 1, while the hop peaks at 36 halfway
        // and ends at 0.
        icon.Scale = new(float.Lerp(0.3f, 1, Ease.OutBack.At(time)));
        icon.Position = new(0, 36 * float.SinPi(time));
    }

    private void PoseIncome(float time)
    {
        incomeText.Position = new(0, 30 + (62 * Ease.OutCubic.At(time)));
        // The smaller ramp wins: fully visible from time 0.1 to 2/3, then fading, for example to
        // 0.6 at 0.8 and 0 at 1.
        incomeText.Alpha = Math.Min(Math.Min(time * 10, 1), (1 - time) * 3);
    }
}

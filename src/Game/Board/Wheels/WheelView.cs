using System.Collections.Immutable;

namespace Radudi.Game.Board;

/// <summary>A prize wheel on its stand: turning sectors with upright icons, a rim of bulbs and a pointer.</summary>
public sealed class WheelView : Node
{
    private const float RimSize = 960;
    private const float DiscSize = 836;
    private const float IconRadius = 284;
    private const float PegRadius = 404;
    private const float BulbRadius = 443;
    private const int BulbCount = 24;

    // The pointer is pushed aside over this many degrees before a peg slips past it, and springs back after.
    private const float PegReach = 5;
    private const float PointerSwing = 24;
    private const float PointerReturnSpeed = 220;

    private static readonly ImmutableArray<Color> Palette =
    [
        Color.Rgb(0x7B4FE0), Color.Rgb(0x2A8FE6), Color.Rgb(0x1FAE7E), Color.Rgb(0xE0476A), Color.Rgb(0x33509C),
    ];

    private readonly Pie disc = new Pie(Theme.Outline, 7).Sized(DiscSize);
    private readonly Image pointer = new Image("Wheel/pointer").Pivoted(new(0.5f, 0.66f)).At(0, 462);
    private readonly Image[] bulbs = [.. Enumerable.Range(0, BulbCount).Select(Bulb)];
    private readonly IReadOnlyList<Node> icons;
    private readonly Panel[] pegs;
    private float bulbPhase;
    private float bulbSpeed = 1.6f;

    public WheelView(IReadOnlyList<Node> icons)
    {
        this.icons = icons;
        pegs = [.. icons.Select(_ => new Panel(Theme.Text, Panel.Round).Bordered(Theme.Outline, 4).Sized(28))];
        this.Sized(RimSize)
            .Add(new Image("Wheel/stand").At(0, -500), disc.Add(icons), new Image("Wheel/rim"))
            .Add(pegs)
            .Add(bulbs)
            .Add(new Image("Wheel/hub"), pointer)
            .With(new EveryFrame(Animate));
        Angle = 0;
        Highlight(null);
    }

    /// <summary>Raised whenever a peg slips past the pointer, so that the sound keeps pace with the turn.</summary>
    public event Action? PegPassed;

    /// <summary>The degrees that one sector spans.</summary>
    public float AnglePos => 360f / Math.Max(icons.Count, 1);

    /// <summary>Degrees counter-clockwise; at 0 the first sector is under the pointer.</summary>
    public float Angle
    {
        get => disc.Angle;
        set
        {
            bulbPhase += Math.Abs(value - disc.Angle) / 60;
            var toNextPeg = Wrap(value + (AnglePos / 2), AnglePos);
            var pegSlippedPast = toNextPeg > Wrap(disc.Angle + (AnglePos / 2), AnglePos) && value < disc.Angle;
            var push = pegSlippedPast ? 1 : 1 - (toNextPeg / PegReach);
            if (pegSlippedPast)
                PegPassed?.Invoke();
            pointer.Rotation = Math.Max(pointer.Rotation, PointerSwing * push);
            disc.Angle = value;
            for (var sector = 0; sector < icons.Count; sector++)
            {
                icons[sector].Position = Polar(IconRadius, value + (sector * AnglePos));
                pegs[sector].Position = Polar(PegRadius, value + ((sector + 0.5f) * AnglePos));
            }
        }
    }

    public int SectorAtPointer => (int)(Wrap((AnglePos / 2) - Angle, 360) / AnglePos);

    /// <summary>Lights up the sector that won and darkens the others; with none, all look alike again.</summary>
    public void Highlight(int? winner)
    {
        disc.Sectors = [.. icons.Select((_, sector) =>
            sector == winner ? Theme.Gold : ColorOf(sector).Towards(Theme.Outline, winner is null ? 0 : 0.6f))];
        bulbSpeed = winner is null ? 1.6f : 9;
        for (var sector = 0; sector < icons.Count; sector++)
        {
            icons[sector].Alpha = winner is null || sector == winner ? 1 : 0.45f;
            icons[sector].TweenScale(sector == winner ? 1.18f : 1, 0.3f).Eased(Ease.OutBack);
        }
    }

    private static float Wrap(float value, float period) => value - (period * MathF.Floor(value / period));

    private static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(-float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    private static Image Bulb(int index) =>
        new("Wheel/bulb") { Position = Polar(BulbRadius, 360 * (index + 0.5f) / BulbCount) };

    // The last sector touches the first, so it must not come round to the first's colour.
    private Color ColorOf(int sector) =>
        Palette[sector == icons.Count - 1 && sector % Palette.Length == 0 ? 2 : sector % Palette.Length];

    private void Animate(float delta)
    {
        pointer.Rotation = Math.Max(0, pointer.Rotation - (PointerReturnSpeed * delta));
        bulbPhase = (bulbPhase + (bulbSpeed * delta)) % 3;
        for (var index = 0; index < bulbs.Length; index++)
            bulbs[index].Alpha = (index + (int)bulbPhase) % 3 == 0 ? 0 : 1;
    }
}

/*
 * Draws a box and animates it being pressed, landing and bursting. The sprite chosen from the box
 * type is also the stem of the names used in Burst, so each one needs an "_open" and a "_shard"
 * picture.
 */
namespace Radudi.Game.Board;

/// <summary>The picture of a box, and how it lands and bursts.</summary>
public sealed class BoxView : Node
{
    private const float Side = 196;
    private const float BurstSeconds = 1;

    private static readonly ParticleStyle Dust = new("Effects/smoke", 70)
    {
        Colors = [Theme.QuietText.WithAlpha(0.6f)],
        Burst = 7,
        Lifetime = 0.4f,
        Speed = (90, 200),
        Direction = (-10, 190),
        EndScale = 1.5f,
    };

    private readonly string sprite;
    private readonly Image picture;

    public BoxView(BoxType type)
    {
        sprite = SpriteOf(type);
        picture = Ui.Image(sprite, Side);
        this.Sized(Side).Add(picture);
        // The glow is 196 * 1.15 = 225.4 wide, so it shows around the box.
        if (type == BoxType.Surprise)
            this.Insert(0, Ui.Image("Effects/glow", Side * 1.15f).Tinted(Theme.Purple).Pulsing(0.1f));
    }

    public static Image Picture(BoxType type) => Ui.Image(SpriteOf(type), Side);

    public void Squeeze(bool isPressed) =>
        picture.TweenScale(isPressed ? new Vector2(1.06f, 0.88f) : Vector2.One, 0.06f);

    public void PlayLanding()
    {
        // The squash acts on the picture because the view's own Scale carries the board's piece
        // scale, set by CellBox.
        picture.Scale = new(1.25f, 0.7f);
        picture.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        Insert(0, Puff.Of(Dust).Sized(Side * 0.7f, 10).At(0, -Side * 0.28f));
    }

    /// <summary>Flies open and falls to pieces, which are thrown on a layer above the cells.</summary>
    public void Burst(Node layer)
    {
        picture.Sprite = Sprite.Get($"{sprite}_open");
        picture.TweenScale(1.3f, 0.25f).Eased(Ease.OutQuad);
        picture.TweenAlpha(0, 0.2f).Delayed(0.08f);
        // The picture has faded after 0.08 + 0.2 = 0.28 seconds; the view outlives it and then
        // destroys itself.
        this.Delay(BurstSeconds, Destroy);

        var shards = Puff.Of(new($"{sprite}_shard", 56)
        {
            Burst = 9,
            Lifetime = 0.55f,
            Speed = (260, 560),
            Direction = (20, 160),
            Gravity = 1700,
            Spin = 600,
        });
        // The shards hang on the given layer, so they must copy this view's world position and
        // scale to start where the box stood.
        layer.Add(shards.Sized(Side / 2));
        (shards.WorldPosition, shards.Scale) = (WorldPosition, Scale);
    }

    /// <summary>
    /// Surprise and Bonus share a picture, though only Surprise gets the glow; Norm and unlisted
    /// values take the last case.
    /// </summary>
    private static string SpriteOf(BoxType type) => type switch
    {
        BoxType.Surprise or BoxType.Bonus => "Boxes/surprise",
        BoxType.Sikret => "Boxes/secret",
        BoxType.FromShop => "Boxes/shop",
        _ => "Boxes/norm",
    };
}

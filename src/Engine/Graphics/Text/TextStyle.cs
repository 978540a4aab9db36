namespace Radudi.Engine.Graphics;

/// <summary>The weights that texts come in.</summary>
public enum FontWeight
{
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>The size, colour and weight of a text, and the outline that sets it off from a picture.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
